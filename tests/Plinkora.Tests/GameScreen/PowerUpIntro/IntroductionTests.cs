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
