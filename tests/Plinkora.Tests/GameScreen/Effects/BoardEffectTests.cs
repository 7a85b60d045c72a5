/*
 * Runs the merge and destroy animations on a planted board and checks their position, colour,
 * timing and pooling. The constructor adds a second AnimationController and BlockAnimManager to
 * the overlay, so most tests start effects directly, without a merge on the board. Running effects
 * are direct children of these nodes while pooled ones sit deeper in the tree, and the counts rely
 * on that difference. The contrast tests read drawn pixels from the display instead of node
 * properties.
 */
using Plinkora.Tests.Ui;
using SkiaSharp;

namespace Plinkora.Tests.GameScreen.Effects;

public sealed class BoardEffectTests : IDisposable
{
    /// <summary>
    /// No two neighbours are equal, so nothing merges by itself and each block stays where the
    /// tests look for it.
    /// </summary>
    readonly GameDriver game = GameDriver.AtHome().AsRegular().Plant("5 6 5 6 5 / 6 7 6 7 6 / 5 6 5 6 5", 1);
    readonly AnimationController effects;
    readonly BlockAnimManager bursts;
    readonly Block anchor;

    public BoardEffectTests()
    {
        effects = game.Ask(() => game.Run.Overlay.Add(new AnimationController()));
        bursts = game.Ask(() => game.Run.Overlay.Add(new BlockAnimManager()));
        anchor = At(1, 2);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The list is built anew on each read. A test that needs a tail after it has gone back to the
    /// pool has to keep the earlier result.
    /// </summary>
    List<MergeAnim> Flowing => [.. effects.Children.OfType<MergeAnim>()];

    /// <summary>
    /// Descendants reach into the pool too, so this counts the tails ever made, whether they are
    /// running or free.
    /// </summary>
    int Made => effects.Descendants().OfType<MergeAnim>().Count();

    [Fact]
    public void Each_tail_turns_to_start_at_its_block_and_is_back_in_the_pool_before_it_takes_the_anchor_colour()
    {
        Block[] joining = [At(1, 1), At(1, 3), At(2, 2), At(0, 2)];

        game.Do(() => effects.runMergeAnimation(anchor, joining));

        var tails = Flowing;
        // The order follows the joining array: the blocks to the left, to the right, below and
        // above the anchor.
        Assert.Equal([-90f, 90f, 0f, 180f], tails.Select(tail => MathF.Round(tail.Rotation)));
        foreach (var (tail, block) in tails.Zip(joining))
            Assert.InRange(Vector2.Distance(Picture(tail).WorldCenter, block.WorldCenter), 0, block.Width / 2);

        game.Wait(0.2);
        Assert.Empty(Flowing);
        Assert.NotEqual(anchor.blockTheme.bgColor, Picture(tails[0]).Color);
    }

    [Theory]
    [InlineData(701)]
    [InlineData(705)]
    public void A_block_that_flies_into_its_anchor_carries_its_number_until_it_gets_there(int themeId)
    {
        // A shot of 2 under the 2 in the middle lane sets off a chain up the lane.
        game.Do(() => ThemeManager.OnThemeChanged(themeId))
            .Plant("10 9 4 7 6 / 8 7 3 6 2 / 6 5 2 0 0 / 0 0 1 0 0", current: 1)
            .TapLane(2)
            .WaitUntil(() => game.Visible<MergeAnim>().Any());
        var flying = game.Visible<MergeAnim>().Single();
        var number = ThemeManager.GetBlockTheme(1).textColor;

        List<float> inked = [];
        // The share is taken before each wait, so the first sample shows the frame in which the
        // flying block was found.
        for (var frame = 0; frame < 6; frame++, game.Wait(Motion.Frame))
            inked.Add(ShareInked(game, (Node)flying.Children[0], number));

        Assert.All(
            inked,
            share => Assert.True(share > 0.02f, $"Only {share:P1} of the block is in its number's colour.")
        );
    }

    [Theory]
    [InlineData(701, false)]
    [InlineData(701, true)]
    [InlineData(705, false)]
    public void A_light_number_flying_into_a_pale_anchor_reads_until_it_gets_there(int themeId, bool slower)
    {
        // A 128 beside a 256: in the dark theme a white number on red flies into a dark number on yellow.
        game.Do(() => ThemeManager.OnThemeChanged(themeId)).Plant("7 8 3 4 5 / 4 5 6 2 3", 1);
        var (block, pale) = (At(0, 0), At(0, 1));
        game.Do(() =>
        {
            if (slower)
                effects.sprite_runMergeAnimation(pale, [block]);
            else
                effects.runMergeAnimation(pale, [block]);
        });
        var number = ((BlockDummy)Flowing.Single().Children[0]).valueText;

        List<string> weak = [];
        // The loop runs until the tail has gone back to the pool, so each frame of the flight is
        // measured, however long it takes.
        for (var frame = 0; Flowing.Count > 0; frame++, game.NextFrame())
            if (Strokes.ContrastAround(game, number) is var ratio && ratio < Strokes.Needed(number))
                weak.Add($"frame {frame}: {ratio:F2} to 1");

        Assert.Empty(weak);
    }

    /// <summary>How much of a node's rectangle is drawn in a colour, on the display.</summary>
    static float ShareInked(GameDriver game, Node node, Color color)
    {
        var picture = Strokes.Pixels(game, (int)Canvas.Width);
        var pixels = Strokes.InRect(GameDriver.RectOf(node)).Select(i => picture[i]).ToList();
        // The distance adds up the three channel differences, so a pixel that is off by 10 in each
        // has 30 and still counts as the colour.
        return pixels.Count(pixel => Distance(pixel, color) < 40) / (float)pixels.Count;

        static int Distance(SKColor pixel, Color color) =>
            Math.Abs(pixel.Red - color.R) + Math.Abs(pixel.Green - color.G) + Math.Abs(pixel.Blue - color.B);
    }

    [Fact]
    public void The_slower_tails_take_the_anchor_colour_in_full()
    {
        game.Do(() => effects.sprite_runMergeAnimation(anchor, [At(1, 1)]));
        var tail = Flowing.Single();

        // The slower tail is still on its way after 0.3 seconds, when the ordinary ones have long
        // been put back, and is gone by 0.4.
        game.Wait(0.3);
        Assert.Single(Flowing);
        game.Wait(0.1);

        Assert.Empty(Flowing);
        Assert.Equal(anchor.blockTheme.bgColor, Picture(tail).Color);
    }

    /// <summary>
    /// With a wait between the runs the first tails are free again: 2 and then 3 need one more,
    /// making 3, and 3 and then 1 need none. Without the wait, 2 and 2 overlap and make 4.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, 3)]
    [InlineData(3, 1, true, 3)]
    [InlineData(2, 2, false, 4)]
    public void The_pool_makes_a_tail_only_when_none_is_free(int first, int second, bool waitBetween, int made)
    {
        Block[] around = [At(1, 1), At(1, 3), At(2, 2), At(0, 2)];

        game.Do(() => effects.runMergeAnimation(anchor, around[..first])).Wait(waitBetween ? 0.3 : 0);
        game.Do(() => effects.runMergeAnimation(anchor, around[..second])).Wait(0.3);

        Assert.Equal(made, Made);
        Assert.Empty(Flowing);
    }

    [Fact]
    public void Blocks_destroyed_together_burst_together_and_each_is_handed_back_once_it_has_faded()
    {
        Block[] row = [.. Enumerable.Range(0, 5).Select(col => At(2, col))];
        List<Block> handedBack = [];

        game.Do(() => Array.ForEach(row, block => bursts.sprite_runBlockDestroyAnim(block, handedBack.Add))).Wait(0.2);
        Assert.Equal(5, Bursting);
        // The blocks themselves turn invisible at once; what is still seen fading is drawn by the
        // burst nodes.
        Assert.All(row, block => Assert.Equal(0, block.Alpha));
        game.Wait(0.26);
        Assert.Equal(row, handedBack);
        Assert.Equal(0, Bursting);

        game.Do(() => bursts.sprite_runBlockDestroyAnim(At(1, 2), handedBack.Add)).Wait(0.5);
        // The sixth block gets one of the five burst nodes that have finished, so six blocks are
        // handed back with only five nodes made.
        Assert.Equal((6, 5), (handedBack.Count, bursts.Descendants().OfType<BlockDestroyAnimController>().Count()));
    }

    int Bursting => bursts.Children.OfType<BlockDestroyAnimController>().Count();

    /// <summary>
    /// The cell has to be filled, as an empty one gives null here.
    /// </summary>
    Block At(int row, int col) => game.Board.Grid[row, col]!;

    static Image Picture(MergeAnim tail) => ((BlockDummy)tail.Children[0]).bgImage;
}
