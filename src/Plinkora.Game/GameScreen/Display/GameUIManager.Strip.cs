/*
 * Each handler packs its screen's data with onScreenPop as the way back and hands it to Open,
 * which readies the game before pushing the screen.
 */
namespace Plinkora.Game.GameScreen.Display;

// The row of buttons at the bottom, each of which opens a screen over the game.
public sealed partial class GameUIManager
{
    void onBtnPauseClick() => Open(ScreenType.PauseScreen, new PauseScreenData { onPop = onScreenPop });

    void onBtnThemesClick() =>
        Open(ScreenType.ThemeSelectorScreen, new ThemeSelectorScreenData { onPop = onScreenPop });

    void onBtnProfileClick() =>
        Open(ScreenType.Profile, new ProfileData { userId = Globals.userProfile.userId, onPop = onScreenPop });

    void onBtnLeaderboardClick()
    {
        App.updateUserProfile(Globals.userProfile, true);
        Open(ScreenType.LeaderBoard, new LeaderboardData { onPop = onScreenPop });
    }

    void onBtnSettingsClick() =>
        Open(
            ScreenType.Settings,
            new SettingsData { playTime = (int)Math.Round(adBreakTimer.adBreakTimeCounter), onPop = onScreenPop }
        );

    void Open(ScreenType screen, object data)
    {
        // Comes before the push because it saves the board and notes the current user id, which
        // onScreenPop later compares to tell whether the player changed meanwhile.
        bottomStripBtnClickConfig();
        Screens.pushScreen(screen, data);
    }
}
