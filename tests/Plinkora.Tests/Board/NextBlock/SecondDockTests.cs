/*
 * Checks that the dock for the next block can show each exponent from 1 to Exponents.Infinity
 * legibly and within its face, and that it overlaps neither the main dock nor the delete button.
 */
namespace Plinkora.Tests.Board.NextBlock;

public sealed class SecondDockTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_next_block_shows_every_value_readably_in_a_dock_that_stays_clear_of_its_neighbours()
    {
        game.Plant("1 2 3", current: 2, second: 3);
        var manager = game.Board.secondBlockManager;
        // Failures are collected, so one run names each value that does not fit.
        var cramped = new List<string>();
        foreach (var exp in Enumerable.Range(1, Exponents.Infinity))
        {
            game.Do(() => manager.generateSecondBlock(exp)).Wait(0.6);
            var face = manager.secondBlock!.Children.OfType<BlockDummy>().Single();
            var (text, sign) = (face.valueText, face.InfinityImg);
            // Infinity is drawn as an image, so its scaled height stands in for the type size.
            var (size, width) = face.IsInfinity
                ? (sign.Height * sign.WorldScale.Y, sign.Width * sign.WorldScale.X)
                : (GameDriver.TypeSizeOf(text), text.TextSize.X * text.WorldScale.X);
            if (size < Style.LeastTypeSize || width > face.Width * face.WorldScale.X)
                cramped.Add($"{text.PlainText}: {size:F1} high, {width:F0} wide");
        }

        Assert.Empty(cramped);
        // The block measured here is the last one dealt, infinity.
        var (dock, block) = (Span(manager.secondDock), Span(manager.secondBlock!));
        Assert.True(dock.left <= block.left && block.right <= dock.right);
        Assert.True(Span(game.Target("Dock")).right < dock.left && dock.right < Span(game.Target("Delete")).left);
    }

    static (float left, float right) Span(Node node)
    {
        // Width is scaled to world size first, so nodes under differently scaled parents can be
        // compared.
        var half = node.Width * node.WorldScale.X / 2;
        return (node.WorldCenter.X - half, node.WorldCenter.X + half);
    }
}
