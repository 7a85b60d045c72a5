namespace Plinkora.Game.GameScreen.Display;

/// <summary>Everything around the board: the counters, the buttons, and what follows the end of each turn.</summary>
public sealed partial class GameUIManager : Node
{
    /// <summary>Long enough for the second half of a double click that closed a dialog to miss the board.</summary>
    const float CoverSeconds = 0.5f;

    static readonly TimeSpan SceneLifetime = TimeSpan.FromMinutes(15);

    readonly GameCore board;

    /// <summary>Who was playing when a dialog was last opened.</summary>
    string userId = Globals.userProfile.userId;

    public static GameUIManager? instance => Run.Current.Published<GameUIManager>();

    /// <summary>The board is full, and the player has not bought a way out.</summary>
    public bool gameCompleted { get; set; }

    static AppManager App => AppManager.instance;
    static ScreensManager Screens => ScreensManager.instance;

    bool IsTutorialOver => board.tutorialManager.CurrentState >= TutorialState.Phase1Finished;

    /// <summary>Gets the screen ready for a game that has been loaded or begun.</summary>
    public void initialization(bool isStartScreenShow)
    {
        disableVideoAdButton();
        adBreakTimer.updateGamePlayTime();
        initUserProgress();
        initPowerUpButtons();
        if (isStartScreenShow && UIGlobals.gameStartScreenEnable)
            showStartScreen(isOnBor: false);
        UIGlobals.gameStartScreenEnable = true;
        onVideoAdloaded();
    }

    /// <summary>Starts the emptied board at the player's level.</summary>
    public void onNewGameStart()
    {
        const int lastBeginnerExp = 5;
        initialization(true);
        board.onNewBlockSelectionAtStartup(Globals.userProfile.exp);
        if (!isNewGameStarted() && Globals.userProfile.exp <= lastBeginnerExp)
            return;
        Log.Console("New Game");
        App.logAnalyticsEvents("Replay", true);
    }

    /// <summary>Starts the emptied board with a block that the player has chosen.</summary>
    public void onBlockSelectionScreenPop(int exp)
    {
        initialization(false);
        DailyQuestManager.instance.resetMaxBlock(exp);
        board.onNewBlockSelectionAtStartup(exp);
    }

    public void onTutorialFinished()
    {
        board.onTutorialFinished();
        StartupMergesTracker.instance?.disableBlockScreen();
        bottomBtns.Active = true;
        loadBottomBanner();
        initialization(false);
    }

    /// <summary>The first step before a dialog opens over the game. Close it with <see cref="onScreenPop"/>.</summary>
    public void bottomStripBtnClickConfig()
    {
        HoldInterstitials();
        savePlayerProgress(false);
    }

    public void onScreenPop()
    {
        CoverBoard(CoverSeconds);
        Globals.blockInterstitialAds = false;
        UIGlobals.isDeveloperUser = App.isDeveloper();
        if (ReloadIfProgressReplaced())
            return;
        initUserProgress();
        onVideoAdloaded();
    }

    /// <summary>Starts the scene afresh when the board belongs to another player, or to progress that is gone.</summary>
    public bool ReloadIfProgressReplaced()
    {
        if (!IsBoardOutdated && userId == Globals.userProfile.userId)
            return false;
        Globals.blockInterstitialAds = false;
        ReloadWithoutSaving();
        return true;
    }

    /// <summary>Leaves this board behind, and opens whatever the profile holds.</summary>
    public void ReloadWithoutSaving()
    {
        board.gameCanSave = false;
        Scenes.Reload();
    }

    protected override void OnStart()
    {
        UIGlobals.sceneLoadTime = Clock.Now;
        EventBusManager.subscribe(EvtType.GoesToBGEarly, checkAndReloadScene, this);
        EventBusManager.subscribe(EvtType.VideoAdLoaded, onVideoAdloaded, this);
        EventBusManager.subscribe(EvtType.VideoAdExpired, onVideoAdloaded, this);
        EventBusManager.subscribe(EvtType.OnInterstitialClosed, onINTClosed, this);
        EventBusManager.subscribe(EvtType.ThemeChange, ApplyTheme, this);
        App.setNextBlockPriceFeatureStatus();
        loadBottomBanner();
        bottomBtns.Active = IsTutorialOver;
        if (IsTutorialOver)
            checkAndShowPopUpsAndDR();
    }

    /// <summary>Builds a scene that has been up for long anew, with the game going on where it is.</summary>
    void checkAndReloadScene()
    {
        if (Clock.Now <= UIGlobals.sceneLoadTime + SceneLifetime)
            return;
        savePlayerProgress(false);
        UIGlobals.gameStartScreenEnable = false;
        App.logAnalyticsEvents("ReloadScene", true);
        Globals.nextScene = Scenes.CurrentName;
        Scenes.Load(SceneTable.Empty);
    }

    void checkAndShowPopUpsAndDR()
    {
        if (App.getPopUp() is not { doShow: true } prompt)
            return;
        HoldInterstitials();
        Screens.pushScreen(ScreenType.AdsPopup, new AdsPopupData { onPop = onScreenPop, popupObj = prompt });
    }

    void HoldInterstitials()
    {
        Globals.blockInterstitialAds = true;
        userId = Globals.userProfile.userId;
    }

    /// <summary>Keeps the pointer from the board for a while. The buttons stay within reach.</summary>
    void CoverBoard(float seconds) => Shield(boardBlockingPanel, seconds);

    /// <summary>Keeps the pointer from the board and from the buttons, until a dialog that is on its way opens.</summary>
    void OpenAfter(float seconds, Action open) => Shield(this, seconds).Then(open);

    Tween Shield(Node layer, float seconds)
    {
        // A press that is already down would still shoot at its release.
        Stage.Pointer.Cancel();
        return this.After(seconds, layer.Add(Kit.Blocker()).Destroy);
    }
}
