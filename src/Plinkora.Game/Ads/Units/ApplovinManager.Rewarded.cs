/*
 * Keeps one rewarded video loaded, plays it, and reports its progress to AdsManager.
 * InitializeRewardedAds subscribes to the reports, loads, and starts the repeating check. A reward
 * sets isReward and settles the video at once; Hidden then settles only a video without a reward,
 * and loads the next one. isReward is cleared at every load and before every showing.
 */
namespace Plinkora.Game.Ads.Units;

public sealed partial class ApplovinManager
{
    /// <summary>
    /// Failures since the last successful load, from which Retry works out the wait.
    /// </summary>
    int rewardedRetryAttempt;

    /// <summary>The video on the display has granted its reward.</summary>
    bool isReward;

    public bool isRVLoaded() => IsInitialized && Mediation.Rewarded.IsReady;

    /// <summary>Plays the loaded video for the pending request of <see cref="AdsManager"/>.</summary>
    public void ShowRewardedAd(string placement)
    {
        if (!isRVLoaded())
            return;
        isReward = false;
        Show(Mediation.Rewarded, "RV", placement);
    }

    /// <summary>Plays the loaded video, and sends no events about it.</summary>
    public void ShowRewardedAd()
    {
        if (!isRVLoaded())
            return;
        // Cleared as in the other overload, because OnRewardedReport handles the reports of this
        // video too. Show is bypassed, so blockInterstitialAds is not set here.
        isReward = false;
        Mediation.Rewarded.Show();
    }

    /// <summary>Runs once for each video: at its reward, or else when it is hidden.</summary>
    static void onRewardedVideoClosed(bool isReward)
    {
        EventBusManager.publishEvent(EvtType.OnRvClosed);
        // Three cases: without a reward the request is told of an early close; with a reward and a
        // waiting callback the video is counted and paid; with a reward but no callback neither
        // happens.
        if (!isReward)
            AdsManager.instance.ReportVideoStatus(Constants.VideoClosedBeforePlay);
        else if (AdsManager.instance.statusCallBack is not null)
            setVariableOnRvFinished();
        // Undoes the block that Show set, and restarts the run of taps at 1, as after an
        // interstitial. The time of the last interstitial stays as it was.
        Globals.blockInterstitialAds = false;
        Globals.tapCount = 1;
    }

    /// <summary>The video is counted before its reward is paid, so that the reward's write takes the counts along.</summary>
    static void setVariableOnRvFinished()
    {
        DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.Video, 1);
        Prefs.SetInt("levelSinceLastRV", 0);
        Prefs.SetDate(AppManager.LastVideoKey, Clock.Now);
        AppManager.instance.updateTodayRvCount();
        Globals.rv++;
        // Must stay last: the success report pays the reward, and the counts above have to be in
        // place by then.
        AdsManager.instance.ReportVideoStatus(Constants.Success);
    }

    void InitializeRewardedAds()
    {
        Mediation.Rewarded.Reported += OnRewardedReport;
        LoadRewardedAd();
        Watch(requestRewardedVideo, nameof(requestRewardedVideo));
    }

    void LoadRewardedAd()
    {
        isReward = false;
        showLog("Rewarded ad loading...");
        Mediation.Rewarded.Load();
        // requestRewardedVideo measures from this stamp, so a retry also puts off the next check
        // by 180 seconds.
        Globals.RV_REQUEST_DT = Clock.Now;
    }

    /// <summary>
    /// Runs every 30 seconds, and loads again only when more than 180 seconds have passed without a
    /// ready video.
    /// </summary>
    void requestRewardedVideo()
    {
        showLog("requestRewardedVideo called");
        if (Clock.Now - Globals.RV_REQUEST_DT > LoadPatience && !isRVLoaded())
            LoadRewardedAd();
    }

    void OnRewardedReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                showLog("Rewarded ad loaded");
                rewardedRetryAttempt = 0;
                EventBusManager.publishEvent(EvtType.VideoAdLoaded);
                break;
            case AdEvent.LoadFailed:
                showLog($"Rewarded ad failed to load with error code: {report.Error}");
                // Retry returns the full wait, such as 8 for the third failure, although it
                // schedules the load half a second earlier.
                var seconds = Retry(LoadRewardedAd, ++rewardedRetryAttempt, nameof(LoadRewardedAd));
                showLog($"Retrying in {seconds}s...");
                break;
            case AdEvent.Displayed:
                showLog("Rewarded ad displayed");
                AdsManager.instance.ReportVideoStatus(Constants.VideoPlayStarts);
                break;
            case AdEvent.DisplayFailed:
                showLog($"Rewarded ad failed to display with error code: {report.Error}");
                AdsManager.instance.ReportVideoStatus(Constants.Failure);
                LoadRewardedAd();
                break;
            case AdEvent.RewardEarned:
                showLog("Rewarded ad received reward !");
                // Set before the call, so that the Hidden report which follows does not also
                // report an early close.
                isReward = true;
                onRewardedVideoClosed(true);
                break;
            case AdEvent.Hidden:
                showLog("Rewarded ad hidden !");
                if (!isReward)
                    onRewardedVideoClosed(false);
                // Comes after the check above, because loading clears isReward.
                LoadRewardedAd();
                break;
            case AdEvent.RevenuePaid:
                logAdRevenue(report.Info.AdUnitId, report.Info);
                break;
        }
    }
}
