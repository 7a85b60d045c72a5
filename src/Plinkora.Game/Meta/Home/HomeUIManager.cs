using System.Text.Json;

namespace Plinkora.Game.Meta.Home;

/// <summary>The home scene: the player's state at a glance, and the way to everything else.</summary>
public sealed partial class HomeUIManager : GameScene
{
    /// <summary>Who was playing, and at which level, when a screen was last opened.</summary>
    (string UserId, int Exp) player;

    public static HomeUIManager? instance => Run.Current.Published<HomeUIManager>();

    /// <summary>The exponent of the saved game's highest block.</summary>
    public int maxBlockValue { get; private set; } = Exponents.Lowest;

    static AppManager App => AppManager.instance;

    // The highest block is a picture, and the room around it is free from the title down to the best score. A toast
    // stands just above the best score and grows upward: only one of three lines reaches the block's figure.
    public override float? ToastFoot => BestScoreY + BestScoreHeight / 2;

    static (string UserId, int Exp) CurrentPlayer => (Globals.userProfile.userId, Globals.userProfile.exp);

    /// <summary>Shows the profile as it is now, and starts the scene afresh when it is another player's or level's.</summary>
    public void updateCurrentScreen()
    {
        Globals.blockInterstitialAds = false;
        var profile = Globals.userProfile;
        Diamonds.ShowBalance();
        ShowBest();
        btnPlay.Subtitle = $"LEVEL {App.getUserLevelNo()}";
        onVideoAdloaded();
        checkForNoti();
        if (player != CurrentPlayer)
        {
            Prefs.SetInt(TutorialManager.tutorialStateKey, (int)TutorialState.Phase1Finished);
            Scenes.Reload();
        }
    }

    void ShowBest() =>
        bestScore.Text = AbbreviationUtility.AbbreviateScore(
            Globals.userProfile.maxScore,
            UIGlobals.noOfDigitDisplayUserScore
        );

    /// <summary>Flies a prize into the counter. Whoever awards it pays it, after this call.</summary>
    public void onWheelScreenPop(int qty)
    {
        if (qty <= 0)
            return;
        Screens.pushScreen(
            ScreenType.DiamondsColletionScreen,
            new DiamondsColletionScreenData
            {
                topBannerCoinPos = diaIcon.WorldCenter,
                topBannerCoinSize = diaIcon.Size,
                coinText = diaText,
                coinsAdded = qty,
                onPop = updateCurrentScreen,
            }
        );
    }

    protected override void OnStart()
    {
        EventBusManager.subscribe(EvtType.VideoAdLoaded, onVideoAdloaded, this);
        EventBusManager.subscribe(EvtType.VideoAdExpired, onVideoAdloaded, this);
        EventBusManager.subscribe(EvtType.ThemeChange, ApplyTheme, this);
        EventBusManager.subscribe(EvtType.ProfileRaised, ShowBest, this);
        player = CurrentPlayer;
        setMaxBlockValue();
        ApplyTheme();
        DailyQuestManager.instance.init(maxBlockValue);
        updateCurrentScreen();
        checkAndShowNewDailyReward();
    }

    void checkAndShowNewDailyReward()
    {
        if (App.isNewDailyRewardAvailable(true) && AdsManager.instance.isRewardedVideoAvailable())
            OpenDailyReward(isAnimOff: true);
    }

    void setMaxBlockValue()
    {
        if (Globals.userProfile.savedGame is not { Length: > 0 } saved)
            return;
        try
        {
            maxBlockValue = SavedGame.Parse(saved).maxBlockExp;
        }
        catch (JsonException error)
        {
            DebugLogManager.Instance.logException(error, LogType.Critical);
            App.logAnalyticsEvents("LGE_Home", true);
            InfoDialog.ShowToDeveloper("Load Game Exception", error);
        }
    }

    void checkForNoti()
    {
        dailyQuestNoti.Active = DailyQuestManager.instance.isAnyDailyQuestCompleted();
        dailyRewardBtnNoti.Active = App.doShowDRNoti();
    }

    void onVideoAdloaded()
    {
        btnVideo.Active = AdsManager.instance.isRewardedVideoAvailable();
        btnVideo.Text = VideoReward.Caption;
    }

    void onVideoAdPop(bool isGiveReward)
    {
        if (isGiveReward)
            VideoReward.Pay(updateCurrentScreen);
        else
            onVideoAdloaded();
    }

    void OnBtnPlayClick() => Scenes.Load(SceneTable.Game);

    void onBtnLevelsClick() => Scenes.Load(SceneTable.Levels);

    void onBtnLeaderboardIconClick() =>
        Open(ScreenType.LeaderBoard, new LeaderboardData { fromHome = true, onPop = OnLeaderboardPop });

    // The friends' tab offers a sign-in, which can bring another player.
    void OnLeaderboardPop()
    {
        if (player != CurrentPlayer)
            updateCurrentScreen();
    }

    void OnBtnQuestClick() =>
        Open(ScreenType.DailyQuestScreen, new DailyQuestScreenData { onPop = updateCurrentScreen });

    void OnBtnDailyDRClick() => OpenDailyReward(isAnimOff: false);

    void onBtnThemesClick() =>
        Open(ScreenType.ThemeSelectorScreen, new ThemeSelectorScreenData { onPop = updateCurrentScreen });

    void onBtnProfileClick()
    {
        App.updateUserProfile(Globals.userProfile, true);
        Open(ScreenType.Profile, new ProfileData { userId = Globals.userProfile.userId, onPop = updateCurrentScreen });
    }

    void onBtnVideoAdClick() =>
        Open(ScreenType.VideoAd, new VideoAdData { onPop = onVideoAdPop, adPlacement = AdPlacements.HomeScreen });

    void onBtnSettingsClick() => Open(ScreenType.Settings, new SettingsData { onPop = updateCurrentScreen });

    void OpenDailyReward(bool isAnimOff) =>
        Open(
            ScreenType.DailyRewardRvScreen,
            new DailyRewardRvScreenData { onPop = updateCurrentScreen, isAnimOff = isAnimOff }
        );

    void Open(ScreenType screen, object data)
    {
        player = CurrentPlayer;
        Globals.blockInterstitialAds = true;
        Screens.pushScreen(screen, data);
    }
}
