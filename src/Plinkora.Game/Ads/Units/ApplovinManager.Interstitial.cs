/*
 * Keeps one interstitial loaded and shows it on request. InitializeInterstitialAds subscribes to
 * the reports, sends the first load and starts a repeating check for loads that got no answer.
 * Each showing ends in a Hidden or DisplayFailed report, which sends the next load. The display
 * times and tap count go into Globals.
 */
namespace Plinkora.Game.Ads.Units;

public sealed partial class ApplovinManager
{
    /// <summary>
    /// Failures since the last successful load; it sets the length of the next wait in Retry.
    /// </summary>
    int interstitialRetryAttempt;

    public bool isInterstitialLoaded() => Mediation.Interstitial.IsReady;

    /// <summary>Shows the loaded interstitial, without asking the gate.</summary>
    public void ShowInterstitial(string placement)
    {
        showLog("Show Interstitial Called");
        if (!isInterstitialLoaded())
        {
            showLog("Can not Show Interstitial, INT not ready");
            return;
        }
        showLog("Showing Interstitial");
        Show(Mediation.Interstitial, "INT", placement);
    }

    static void LoadInterstitial()
    {
        Mediation.Interstitial.Load();
        // requestInterstitial measures its patience from this stamp, so each load restarts the 180
        // seconds.
        Globals.INT_REQUEST_DT = Clock.Now;
    }

    static void RestartIntervals() => (Globals.lastIntShownDT, Globals.tapCount) = (Clock.Now, 1);

    void InitializeInterstitialAds()
    {
        Mediation.Interstitial.Reported += OnInterstitialReport;
        LoadInterstitial();
        Watch(requestInterstitial, nameof(requestInterstitial));
    }

    /// <summary>
    /// Runs every 30 seconds. A load stamped exactly 180 seconds ago is still left alone, because
    /// the comparison is strict.
    /// </summary>
    void requestInterstitial()
    {
        showLog("requestInterstitial called");
        if (Clock.Now - Globals.INT_REQUEST_DT > LoadPatience && !isInterstitialLoaded())
            LoadInterstitial();
    }

    void OnInterstitialReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                showLog("Interstitial loaded");
                interstitialRetryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                showLog($"Interstitial failed to load with error code: {report.Error}");
                // Raised before the call, so the first failure gives 1 << 1 = 2 seconds, the
                // second 4, and the sixth and later ones 64.
                Retry(LoadInterstitial, ++interstitialRetryAttempt, nameof(LoadInterstitial));
                break;
            case AdEvent.Displayed:
                showLog("Interstitial Showing !");
                RestartIntervals();
                break;
            case AdEvent.Hidden:
                showLog("Interstitial hidden !");
                // Restarted again at closing, so that the time spent watching does not count
                // towards the next interval.
                RestartIntervals();
                // Cleared before the event goes out, so that listeners already find interstitials
                // unblocked.
                Globals.blockInterstitialAds = false;
                Globals.ints++;
                EventBusManager.publishEvent(EvtType.OnInterstitialClosed);
                LoadInterstitial();
                break;
            case AdEvent.DisplayFailed:
                Globals.blockInterstitialAds = false;
                showLog($"Interstitial failed to display with error code: {report.Error}");
                LoadInterstitial();
                break;
            case AdEvent.RevenuePaid:
                showLog("Interstitial revenue paid");
                logAdRevenue(report.Info.AdUnitId, report.Info);
                break;
        }
    }
}
