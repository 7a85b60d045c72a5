/*
 * Plays through the reward dialogs on a running game and checks that the listed dialogs can open
 * without data. The player starts with 100 diamonds, which the profile keeps as stars, and
 * interstitials are off so that none comes between the steps. Blocks are given by exponent, so 9
 * stands for 512.
 */
namespace Plinkora.Tests.GameScreen;

public sealed class DialogsInPlayTests : IDisposable
{
    readonly GameDriver game = GameDriver
        .AtHome(new() { Settings = AdPlay.NoInterstitials })
        .AsRegular(exp: 8, diamonds: 100);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_512_pays_what_its_dialog_promised_and_another_can_be_doubled()
    {
        game.Plant("8", current: 8).TapLane(0).WaitFor("LEVEL UP").Wait(2.3).WaitFor("Claim x4").Tap("Video");
        game.WatchVideo().Tap("Claim").Wait(5);
        // The reward of five diamonds is paid fourfold after the video: 100 + 20.
        Assert.Equal(120, Globals.userProfile.stars);
        Assert.True(game.Sees("120"));

        game.Plant("9 0 0 0 8", current: 8).TapLane(4).WaitFor("Double for 60").Wait(1).Tap("Double");
        game.Wait(2);

        // Doubling costs 60 of the 120 and lifts the new 9 to a 10.
        Assert.Equal(60, Globals.userProfile.stars);
        Assert.Contains(game.Board.Grid.Tiles, block => block.ValueExp == 10);
    }

    [Theory]
    [InlineData(SceneTable.Home)]
    [InlineData(SceneTable.Game)]
    public void Each_dialog_opens_with_an_empty_record_and_closes_again(string scene)
    {
        ScreenType[] dialogs =
        [
            ScreenType.BlockDoubleUpSreen,
            ScreenType.BlockSelectionScreen,
            ScreenType.DiamondsAnimScreen,
            ScreenType.DiamondsColletionScreen,
            ScreenType.DoubleUpScreen,
            ScreenType.GameShareDialog,
            ScreenType.MiniMilestoneScreen,
            ScreenType.MutiMergeInfoScreen,
            ScreenType.NewBlockAchvScreen,
            ScreenType.NewBlockUnlockScreen,
            ScreenType.NewMileStoneAchievedScreen,
            ScreenType.NextBlockUIUnlockScreen,
            ScreenType.PowerUpDestroyDialog,
            ScreenType.GameOverScreen,
        ];
        game.Load(scene).Wait(3);

        // One game serves the whole list, so a dialog that doesn't leave the stack empty fails
        // here and can't disturb the next one unnoticed.
        Assert.All(dialogs, dialog => Assert.Empty(game.Open(dialog).Wait(2).Back().Wait(3).Stack));
    }
}
