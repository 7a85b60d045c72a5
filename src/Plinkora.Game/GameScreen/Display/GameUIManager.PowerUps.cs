namespace Plinkora.Game.GameScreen.Display;

// The power-up buttons: their prices and locks, what a press starts, and the charge once the board has acted.
public sealed partial class GameUIManager
{
    /// <summary>The price of the power-ups that have no button of their own.</summary>
    const int UnlistedCost = 150;
    const float ButtonFadeSeconds = 0.4f;

    int powerupArrowCost = UnlistedCost;

    /// <summary>The running power-up was chosen to escape a full board.</summary>
    bool isGameEndPW;

    public PowerUpButton btnPowerUpDestroy { get; }
    public PowerUpButton btnPowerUpSwap { get; }
    public PowerUpButton btnPowerUpDelete { get; }
    public PowerUpButton btnPowerUpUndo { get; }

    PowerUpButton[] LockableButtons => [btnPowerUpDestroy, btnPowerUpSwap, btnPowerUpDelete];
    PowerUpButton[] powerUpBtns => [.. LockableButtons, btnPowerUpUndo];

    /// <summary>
    /// Whether the balance covers one of <see cref="PowerUpTypes"/>. The hammer and the swap are charged long after
    /// their button was pressed, so they ask again before they act.
    /// </summary>
    public bool CanPay(int type) => Globals.userProfile.stars >= CostOf(type);

    /// <summary>What the power-up under way on the board is still to be charged; 0 when none is.</summary>
    public int PriceUnderWay =>
        board is { isPowerUpActive: true, isPowerUpLesson: false } ? CostOf(board.activePowerUpType) : 0;

    public void updateAlertOutline(bool show) => alert.updateAlertOutline(show);

    public void onBtnPowerUpDestroy() => Press(PowerUpTypes.HAMMER, board.onPowerUpDestroyClick);

    public void onBtnPowerUpSwap() => Press(PowerUpTypes.SWAP, board.onPowerUpSwapClick);

    public void onBtnPowerUpDelete() => Press(PowerUpTypes.DELETE, () => board.onPowerUpDeleteClick(false));

    public void onBtnPowerUpUndo() => Press(PowerUpTypes.UNDO, board.onPowerUpUndoClick);

    public void onBtnPowerUp2x() => Press(PowerUpTypes.BLOCK_2X, board.onPowerUpBlock2xClick);

    public void onBtnPowerUpMissile() => Press(PowerUpTypes.MISSILE, board.onPowerUpBlockMissileClick);

    public void onBtnPowerUpBomb() => Press(PowerUpTypes.BOMB, board.onPowerUpBombClick);

    public void onBtnPowerUpArrows() => Press(PowerUpTypes.ARROWMISSIL, board.onPowerUpArrowClick);

    public void onPowerUpDestroyAvailed() => Charge(PowerUpTypes.HAMMER, TakeGameEndMark());

    public void onPowerUpSwapAvailed() => Charge(PowerUpTypes.SWAP, atGameEnd: false);

    public void onPowerUpDeleteAvailed() => Charge(PowerUpTypes.DELETE, atGameEnd: false);

    public void onPowerUpUndoAvailed()
    {
        isGameEndPW = false;
        Charge(PowerUpTypes.UNDO, atGameEnd: false);
    }

    public void onPowerUp2xAvailed() => Charge(PowerUpTypes.BLOCK_2X, TakeGameEndMark());

    public void onPowerUpMissileAvailed() => Charge(PowerUpTypes.MISSILE, TakeGameEndMark());

    public void onPowerUpBombAvailed() => Charge(PowerUpTypes.BOMB, TakeGameEndMark());

    /// <summary>The game's one video is stored as used with the rescue, so that a kill before then leaves it on offer.</summary>
    public void onPowerUpArrowsAvailed()
    {
        var usesTheVideo = isVideoOffered;
        isVideoOffered = false;
        Charge(
            PowerUpTypes.ARROWMISSIL,
            TakeGameEndMark(),
            () =>
            {
                if (usesTheVideo)
                    Prefs.SetInt(UIGlobals.noOfLivesKey, Prefs.GetInt(UIGlobals.noOfLivesKey, 1) + 1);
            }
        );
    }

    /// <summary>The level that a power-up is waiting for; none when the player may use it.</summary>
    static int? LockedUntil(int type) => App.isPowerupUnlocked(type) ? null : UnlockLevelOf(type);

    static int UnlockLevelOf(int type) => App.getLevelNo(AppManager.getUnlockExp(type));

    int CostOf(int type) =>
        type == PowerUpTypes.ARROWMISSIL
            ? powerupArrowCost
            : Array.Find(powerUpBtns, button => button.Type == type)?.Cost ?? UnlistedCost;

    void updatePowerUpCosts(int maxExp)
    {
        foreach (var button in powerUpBtns)
            button.Cost = App.getPowerUpCost(maxExp, button.Type);
        updateLockPowerupUI();
    }

    void updateLockPowerupUI()
    {
        foreach (var button in LockableButtons)
        {
            if (LockedUntil(button.Type) is { } level)
                button.Lock(level);
            // The padlock waits for the introduction to break it.
            else if (App.isIntroductionOwed(button.Type))
                button.Lock(UnlockLevelOf(button.Type));
            else
                button.Unlock();
        }
    }

    void initPowerUpButtons()
    {
        foreach (var button in LockableButtons.Where(button => App.isPowerupFeatureAvailable(button.Type)))
            button.FadeIn(ButtonFadeSeconds);
        btnPowerUpUndo.Active = Globals.isUndoFeatureActive;
        board.deactivateUndoButton();
    }

    void Press(int type, Action start)
    {
        var sound = SoundController.instance;
        if (LockedUntil(type) is { } level)
        {
            sound.playClickEffects();
            Screens.showInGameNoti($"Unlock at level {level}");
            return;
        }

        savePlayerProgress(false);
        if (!CanPay(type))
        {
            sound.playClickEffects();
            diamonds.Wiggle();
            return;
        }

        // The arrows are started by a dialog, whose button has clicked already.
        if (type != PowerUpTypes.ARROWMISSIL)
            sound.playPowerupClickSfx();
        start();
    }

    /// <param name="alongWith">What else the use changes, to be stored in the same write.</param>
    void Charge(int type, bool atGameEnd, Action? alongWith = null)
    {
        RecordWriter.instance.Together(() =>
        {
            alongWith?.Invoke();
            DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.powerup, 1);
            App.PowerUpUsed(CostOf(type), type, atGameEnd);
        });
        initUserProgress();
    }

    bool TakeGameEndMark()
    {
        var wasMarked = isGameEndPW;
        isGameEndPW = false;
        return wasMarked;
    }
}
