/*
 * Fetches a header bid for the banner, passes the bid or its error to the mediation, and then
 * creates the banner. The path runs from loadAmazonBannerAds through OnBid to InitializeBannerAds,
 * which subscribes OnBannerReport before it loads. Showing and hiding do nothing until the
 * mediation is initialized.
 */
namespace Plinkora.Game.Ads.Units;

public sealed partial class ApplovinManager
{
    const int BidWidth = 320;
    const int BidHeight = 50;

    /// <summary>
    /// Set before the first load and never cleared here, so a second call can neither subscribe
    /// OnBannerReport again, which would count each load and its revenue twice, nor start another
    /// load.
    /// </summary>
    bool isMAxBannerCreated;

    public void showBanner()
    {
        showLog("Show Banner Called!");
        if (IsInitialized)
            Mediation.Banner.Show();
    }

    public void hideBanner()
    {
        showLog("Hide Banner Called!");
        if (IsInitialized)
            Mediation.Banner.Hide();
    }

    /// <summary>Asks for the header bid, and creates the banner whatever the answer.</summary>
    void loadAmazonBannerAds()
    {
        var slot = Deployment.Ads.AMAZON_BANNER_SLOT_ID;
        // A false result means the request itself failed, so the banner is created here without
        // waiting for OnBid.
        if (!Log.Guard("Amazon Ad Load", () => Outside.HeaderBidding.RequestBid(slot, BidWidth, BidHeight, OnBid)))
            InitializeBannerAds();
    }

    void OnBid(Outcome<AdBid> bid)
    {
        if (bid.Succeeded)
            Mediation.Banner.SetLocalExtra("amazon_ad_response", bid.Value);
        else
            Mediation.Banner.SetLocalExtra("amazon_ad_error", bid.Error);
        // Comes after the extra is set, so that the load can carry the bid.
        InitializeBannerAds();
    }

    void InitializeBannerAds()
    {
        if (isMAxBannerCreated)
            return;
        isMAxBannerCreated = true;
        Mediation.Banner.Reported += OnBannerReport;
        Mediation.Banner.Load();
    }

    void OnBannerReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                // Listeners hear of the banner one second later through the scheduler, while the
                // counter below rises at once.
                SchedulerManager.instance.addNewEvent(
                    () => EventBusManager.publishEvent(EvtType.OnBannerLoaded),
                    1,
                    repeatIt: false,
                    "OnBannerAdLoadedEvent"
                );
                Globals.bnr++;
                showLog("Banner ad loaded");
                break;
            case AdEvent.LoadFailed:
                showLog($"Banner ad failed to load with error code: {report.Error}");
                break;
            case AdEvent.Clicked:
                showLog("Banner ad clicked");
                break;
            case AdEvent.RevenuePaid:
                showLog("Banner ad revenue paid");
                logAdRevenue(report.Info.AdUnitId, report.Info);
                break;
        }
    }
}
