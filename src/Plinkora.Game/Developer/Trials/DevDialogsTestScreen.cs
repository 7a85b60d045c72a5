/*
 * Handles the presses of the dialog test page: most handlers build a data record and push the
 * matching screen through ScreensManager. Where a dialog depends on the player's state, as with
 * milestones, the push reward and the review prompt, the handler asks the game's own managers
 * first, and nothing may open. Other handlers change preferences or global flags directly, and two
 * of them end in LoadGame, which reloads the game scene.
 */
namespace Plinkora.Game.Developer.Trials;

public sealed record DevDialogsTestScreenData;

/// <summary>Opens the game's dialogs with fixed data. They run their ordinary code, side effects included.</summary>
public sealed partial class DevDialogsTestScreen : DeveloperPage<DevDialogsTestScreenData>
{
    /// <summary>
    /// Both milestone dialogs look up their milestone by this exponent, whatever block they show:
    /// OnBtnNextGoal shows Infinity - 1.
    /// </summary>
    const int MilestoneExp = 32;

    /// <summary>
    /// Indexed by UIGlobals.mergeTextAnimType. The length also sets where the cycle wraps, so a
    /// caption added here adds a step.
    /// </summary>
    static readonly string[] animText = ["Green", "Yellow", "light Blue"];

    static ScreensManager Screens => ScreensManager.instance;

    static string AnimCaption => $"Anim Type: {animText[UIGlobals.mergeTextAnimType]}";

    public override void OnBtnBack() => Close();

    protected override void OnOpen() => coins.Label.Text = Figures.Balance();

    static void OnBtnNextGoal() =>
        WithMilestone(milestone =>
            Screens.pushScreen(
                ScreenType.NewMileStoneAchievedScreen,
                new NewMileStoneAchievedScreenData { newBlockExp = Exponents.Infinity - 1, milestoneObj = milestone }
            )
        );

    static void OnBtnMiniMilestone() =>
        WithMilestone(milestone =>
            Screens.pushScreen(
                ScreenType.DoubleUpScreen,
                new DoubleUpScreenData
                {
                    blockExp = MilestoneExp,
                    isMaxDU = true,
                    milestoneObj = milestone,
                }
            )
        );

    /// <summary>
    /// The lookup can return null, so the dialog is opened through a callback that runs only with a
    /// real milestone; otherwise a message explains why nothing opened.
    /// </summary>
    static void WithMilestone(Action<MilestoneDef> open)
    {
        if (AppManager.instance.getMileStoneDefForNewBlock(MilestoneExp) is { } milestone)
            open(milestone);
        else
            InfoDialog.Show("No milestone", "This player has used up the milestone that the dialog would offer.");
    }

    /// <summary>
    /// The two exponents are fixed and are not taken from the board.
    /// </summary>
    static void OnBtnBlockElimination() =>
        Screens.pushScreen(
            ScreenType.NewBlockUnlockScreen,
            new NewBlockUnlockScreenData { eliminatedBlockExp = 87, addedBockExp = 93 }
        );

    /// <summary>
    /// The score is stored as text and parsed as a BigInteger, so it may exceed the range of the
    /// built-in integers.
    /// </summary>
    static void OnBtnGameOver() =>
        Screens.pushScreen(
            ScreenType.GameOverScreen,
            new GameOverScreenData { score = BigInteger.Parse(Globals.userProfile.score) }
        );

    /// <summary>
    /// Offers one free block and 28 paid ones. The two lists are matched by index and must stay
    /// equally long: step 0 is block 20 for 100, and step 27 is block 290 for 4150.
    /// </summary>
    static void OnBtnStarupScreen()
    {
        var paid = Enumerable.Range(0, 28);
        var offer = new BlockSelectionScreenData
        {
            blocksExp = [2, .. paid.Select(step => 20 + 10 * step)],
            blocksCost = [0, .. paid.Select(step => 100 + 150 * step)],
        };
        Log.Console($"expString: {NumberList.Write(offer.blocksExp)}");
        Log.Console($"expString: {NumberList.Write(offer.blocksCost)}");
        Screens.pushScreen(ScreenType.BlockSelectionScreen, offer);
    }

    static void OnBtnGDPR() =>
        Screens.pushScreen(
            ScreenType.GDPRScreen,
            new GDPRScreenData { acceptBtnCallback = () => Screens.popScreen(ScreenType.GDPRScreen) }
        );

    static void OnBtnATTSettingsDialog() =>
        Screens.pushScreen(ScreenType.ATTSettingsPopup, new ATTSettingsPopupData { onPop = onATTDialogPop });

    /// <summary>
    /// Runs when the dialog closes and stores a shown date 49 hours in the past, so the dialog
    /// counts as shown just over two days ago rather than now.
    /// </summary>
    static void onATTDialogPop()
    {
        const int hoursAgo = 49;
        Prefs.SetDate(ATTSettingsPopup.ShownKey, Clock.Now.AddHours(-hoursAgo));
    }

    static void ShowCampaign(string type) =>
        Screens.pushScreen(
            ScreenType.AdsPopup,
            new AdsPopupData { popupObj = AppManager.instance.GetPopUpByType(type) }
        );

    /// <summary>
    /// Nothing returned by the check is used, so the stack size before and after tells whether it
    /// opened a screen. This relies on the screen being pushed before the check returns.
    /// </summary>
    static void onBtnPush()
    {
        var open = Screens.stackCount;
        PushNotificationsManager.instance.checkForNotification();
        if (Screens.stackCount == open)
            Notice.Show("The notification reward is not due.");
    }

    static void onBtnTestAmazonAds()
    {
        Log.Console(nameof(onBtnTestAmazonAds));
        Notice.Show("Written to the console.");
    }

    /// <summary>
    /// The flag is set before the scene reload, so the reloaded game finds the new position.
    /// </summary>
    static void OnBtnBannerPosChange(bool isOnTop)
    {
        Globals.isTopBanner = isOnTop;
        ApplovinManager.instance.hideBanner();
        LoadGame();
    }

    static void OnBtnShowPopupData() =>
        NativeShareOlder.textShare(
            $"PopupTimer: {Prefs.GetString(InGamePopupManager.popupControllerTimeDataKey)}\n"
                + $"MergeExp: {Prefs.GetString(InGamePopupManager.popupControllerMergeDataKey)}",
            "data"
        );

    /// <summary>
    /// Removes only the two keys that OnBtnShowPopupData shares, and does not reload the game.
    /// </summary>
    static void OnBtnClearPopupData()
    {
        Prefs.DeleteKey(InGamePopupManager.popupControllerTimeDataKey);
        Prefs.DeleteKey(InGamePopupManager.popupControllerMergeDataKey);
        InfoDialog.Show("Data cleared", "Data cleared");
    }

    /// <summary>
    /// The deletion is saved before the reload, so that it is on record when the scene starts
    /// again.
    /// </summary>
    static void OnBtnDealeteAlPlayerPrefs()
    {
        Prefs.DeleteAll();
        Prefs.Save();
        LoadGame();
    }

    static void LoadGame()
    {
        // The screens below this one go without closing, so they cannot lift their hold on interstitials.
        Globals.blockInterstitialAds = false;
        Scenes.Load(SceneTable.Game);
    }

    /// <summary>
    /// Ends without a message if there is no prompt or its doShow is false. With no review
    /// instance, the flow is not started and isNative is false, but the dialog still opens.
    /// </summary>
    void onBtnNativeRatePopup()
    {
        const float delay = 0.3f;
        if (AppManager.instance.getRatePopUp() is not { doShow: true } prompt)
            return;

        // Set before the delay, so that interstitials are already held back during the 0.3 seconds
        // before the dialog appears.
        Globals.blockInterstitialAds = true;
        var review = InAppReviewAndroid.instance;
        review?.initFlow();
        var data = new ReviewUsScreenData { isNative = review is not null, popupObj = prompt };
        Opening.After(delay, () => Screens.pushScreen(ScreenType.ReviewUsScreen, data));
    }

    void OnBtnDiamondsAnim() =>
        Screens.pushScreen(
            ScreenType.DiamondsAnimScreen,
            new DiamondsAnimScreenData
            {
                source = diamondTile.Icon,
                destination = coins.Picture,
                targetText = coins.Label,
                coinsAdded = 200,
            }
        );

    /// <summary>
    /// Steps through the captions and wraps at the end: from 2, (2 + 1) % 3 gives 0, which is
    /// "Green" again.
    /// </summary>
    void onBtnAnimChnageClick()
    {
        UIGlobals.mergeTextAnimType = (UIGlobals.mergeTextAnimType + 1) % animText.Length;
        animSwitch.Label.Text = AnimCaption;
    }
}
