using Plinkora.Tests.Ui;
using SkiaSharp;

namespace Plinkora.Tests.GameScreen.PowerUpIntro;

public sealed class IntroductionTests : IDisposable
{
    const string Rows = "9 7 5 0 0 / 6 0 0 0 0";

    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20, "Hammer", PowerUpTypes.HAMMER)]
    [InlineData(15, "Swap", PowerUpTypes.SWAP)]
    public void Tapping_the_unlocked_button_starts_its_lesson(int exp, string name, int type)
    {
        game.PlantAtUnlock(exp, Rows, current: 2, second: 3).Back().WaitFor($"{name} unlocked").ContinueToTryOut();
        Assert.True(game.Sees("Let's try it!"));

        game.Tap(name);

        Assert.Equal((type, 0), (game.Board.activePowerUpType, game.Stack.Count));
        Assert.False(Assert.IsType<PowerUpButton>(game.Target(name)).IsLocked);
    }

    [Theory]
    [InlineData(701)]
    [InlineData(705)]
    public void Its_words_stand_on_a_panel_through_which_no_block_shows(int themeId)
    {
        const string FullRows =
            "17 19 18 14 12 / 15 13 11 10 9 / 12 10 9 11 13 / 9 11 13 12 10 / 13 9 10 9 11 / 10 12 11 13 9";
        game.Do(() => ThemeManager.OnThemeChanged(themeId)).PlantAtUnlock(20, FullRows, current: 11, second: 12);
        List<string> faults = [.. Faults(game.WaitFor("Continue").Wait(1), "HAMMER", "Hammer unlocked")];
        faults.AddRange(Faults(game.ContinueToTryOut().Wait(1), "Let's try it!"));

        Assert.Empty(faults);
    }

    /// <summary>What of the board shows through the words, and which of them do not stand out from their ground.</summary>
    static IEnumerable<string> Faults(GameDriver game, params string[] words)
    {
        var labels = words.Select(word => (Label)game.Target(word)).ToList();
        var withBlocks = Pixels(game);
        var blocks = game.Visible<Block>().ToList();
        game.Do(() => blocks.ForEach(block => block.Active = false));
        var withoutBlocks = Pixels(game);
        game.Do(() => blocks.ForEach(block => block.Active = true));

        foreach (var label in labels)
        {
            var rect = GameDriver.RectOf(label);
            var showing = (
                from y in Enumerable.Range((int)rect.Top, (int)rect.Height)
                from x in Enumerable.Range((int)rect.Left, (int)rect.Width)
                let i = (y + (int)Canvas.Height / 2) * (int)Canvas.Width + x + (int)Canvas.Width / 2
                where withBlocks[i] != withoutBlocks[i]
                select i
            ).Count();
            if (showing > 0)
                yield return $"{showing} pixels of blocks show through \"{label.PlainText}\".";
            if (Strokes.ContrastAround(game, label) is var ratio && ratio < Strokes.Needed(label))
                yield return $"\"{label.PlainText}\" stands {ratio:F2} to 1 from its ground.";
        }
    }

    static SKColor[] Pixels(GameDriver game)
    {
        using var bitmap = SKBitmap.FromImage(game.Picture((int)Canvas.Width).Pixels);
        return bitmap.Pixels;
    }

    [Fact]
    public void The_delete_lesson_is_free_and_runs_once_however_eager_the_player_is()
    {
        game.PlantAtUnlock(10, Rows, current: 2, second: 3);
        var (layers, diamonds) = (DockLayers(), game.Run.Globals.userProfile.stars);
        var next = game.WaitFor("Continue").Target("Continue");
        game.Tap(next).Wait(0.3).Tap(next).WaitUntil(() => game.Visible<PointingHand>().Any());

        var delete = game.Target("Delete");
        game.Tap(delete).Back().Wait(0.72).Tap(delete).Wait(1);

        Assert.Equal((9, diamonds), (game.Board.newBlock?.ValueExp, game.Run.Globals.userProfile.stars));
        Assert.Empty(game.Stack);
        Assert.Equal(layers, DockLayers());
        Assert.Equal("9 7 5 0 9 / 6 0 0 0 0", game.Shoot(4).BoardRows);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.3)]
    [InlineData(true, 0.9)]
    public void Going_back_at_any_step_leaves_the_docks_in_place_and_the_button_unlocked(bool continues, double seconds)
    {
        game.PlantAtUnlock(10, Rows, current: 2, second: 3);
        var layers = DockLayers();
        game.WaitFor("Continue");
        if (continues)
            game.Tap("Continue");

        game.Wait(seconds).Back().Wait(2);

        Assert.Equal(layers, DockLayers());
        Assert.Equal((0, 2), (game.Stack.Count, game.Board.newBlock?.ValueExp));
        Assert.True(game.Display.btnPowerUpDelete is { IsLive: true, IsLocked: false });
    }

    List<string> DockLayers() => [.. game.Board.gameBoardRect.Children.Select(node => $"{node} {node.Position:F0}")];
}
