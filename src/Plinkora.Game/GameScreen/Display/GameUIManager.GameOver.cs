namespace Plinkora.Game.GameScreen.Display;

// A full board: the offer to go on, and the end of the game when it is declined.
public sealed partial class GameUIManager
{
    const float LockedNoticeSeconds = 1.5f;

    /// <summary>The out-of-moves offer has shown the game's one video, which the rescue uses up once it is paid for.</summary>
    bool isVideoOffered;

    public void OnGameOver()
    {
        gameCompleted = true;
        SoundController.instance.Vibrate(HapticTypes.LightImpact);
        SoundController.instance.playGameOverSfx();
        if (Globals.doContinueGameOnRV)
            Screens.pushScreen(
                ScreenType.PowerUpDestroyDialog,
                new PowerUpDestroyDialogData { onPop = onPowerUpDestroyDialogPop }
            );
        else
            Screens.pushScreen(
                ScreenType.OOMPowerupScreen,
                new OOMPowerupScreenData { onPop = onOOMDialogPop, onVideoOffered = () => isVideoOffered = true }
            );
        GameAnalysisManager.instance.onOOM();
    }

    public void onGameOverPop() => gameCompleted = false;

    void onOOMDialogPop(int powerUpType, int cost)
    {
        if (powerUpType != PowerUpTypes.ARROWMISSIL)
        {
            showGameOver();
            return;
        }
        (gameCompleted, powerupArrowCost) = (false, cost);
        onBtnPowerUpArrows();
    }

    void onPowerUpDestroyDialogPop(int powerUpType)
    {
        (string Event, Action Start)? rescue = powerUpType switch
        {
            PowerUpTypes.HAMMER => ("OOM_Hammer", onBtnPowerUpDestroy),
            PowerUpTypes.SWAP => ("OOM_Swap", onBtnPowerUpSwap),
            PowerUpTypes.BOMB => ("OOM_Bomb", onBtnPowerUpBomb),
            PowerUpTypes.MISSILE => ("OOM_Missile", onBtnPowerUpMissile),
            _ => null,
        };
        if (rescue is not var (name, start))
        {
            showGameOver();
            return;
        }
        (gameCompleted, isGameEndPW) = (false, true);
        App.logAnalyticsEvents(name, true);
        start();

        // A locked power-up only says so, which would leave the board full and the game without an end.
        if (LockedUntil(powerUpType) is not null)
            OpenAfter(LockedNoticeSeconds, OnGameOver);
    }

    /// <summary>Level, score and diamonds stay; the scene comes back with a new board.</summary>
    void showGameOver()
    {
        DailyQuestManager.instance.saveDailyQuestData();
        GameAnalysisManager.instance.onGameOver();
        AdsManager.instance.showInterstitial(AdPlacements.OnGameOver);
        App.deleteSavedGame(false);
        ReloadWithoutSaving();
    }
}
