using static Plinkora.Game.App.Screens.ScreenType;

namespace Plinkora.Tests.Tools;

public sealed class GalleryTests
{
    // csharpier-ignore
    static readonly ScreenType[] WithoutScreen =
    [
        PublicPolicy, ThemeEditor, DeveloperScreen, ChoiceDialog, GameOver8xScreen, NewLifeScreen,
        ChoiceDialogSmallSingleBtn, ChoiceDialogVariHeight, NextGoalScreen, TileEliminationScreen, ScoringHelpScreen,
        DailyGiftScreen, FortuneWheelScreen, DailyRewardScreen, GoogleSignInTest,
    ];

    [Fact]
    public void Every_screen_can_be_opened_and_has_a_page_of_its_name()
    {
        var screens = ScreenTable.Entries.Keys;

        Assert.Equal(WithoutScreen, Enum.GetValues<ScreenType>().Except(screens));
        Assert.Empty(screens.Select(screen => $"{screen}").Except(GalleryPage.All.Select(page => page.Name)));
    }
}
