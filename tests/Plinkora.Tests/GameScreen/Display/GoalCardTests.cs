namespace Plinkora.Tests.GameScreen.Display;

public sealed class GoalCardTests : IDisposable
{
    const string SixRows = "7 5 10 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6";

    // The block in the top left corner lies beside the card, and the one in the fifth row, second lane, under it.
    static readonly Vector2 BesideTheCard = new(-328, 648);
    static readonly Vector2 UnderTheCard = new(-200, -60);

    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_a_level_the_goal_is_one_card_on_a_dimmed_board_which_is_bright_again_once_it_has_gone()
    {
        game.AsRegular().Plant(SixRows, current: 1).Wait(1);
        var before = Brightness(BesideTheCard);

        game.Do(game.Display.showLevelInfoScreen).Wait(0.6);
        Assert.True(game.Sees("NEXT GOAL"));
        Assert.InRange(Brightness(BesideTheCard), 0, 0.3f * before);
        Assert.Equal(Style.Panel, game.ColorAt(UnderTheCard));

        game.Wait(2);
        Assert.False(game.Sees("NEXT GOAL"));
        Assert.Equal(before, Brightness(BesideTheCard), 0.01);
    }

    float Brightness(Vector2 point) => game.ColorAt(point).Brightness;
}
