/*
 * Show and Hide record whether the banner is wanted, and the Report override shows a wanted one
 * once a load succeeds. Showing leaves IsReady set, so the banner can be hidden and shown again
 * without another load.
 */
namespace Plinkora.Services.Ads;

/// <summary>The banner unit. A banner that is asked for before it has loaded appears when it has.</summary>
sealed class LocalBannerUnit(AdSettings settings, ServiceChannel channel, IAdPresenter presenter)
    : LocalAdUnit(AdFormat.Banner, settings, channel),
        IBannerUnit
{
    readonly Dictionary<string, object> extras = [];
    bool isWanted;

    public AdBid? Bid => extras.Values.OfType<AdBid>().FirstOrDefault();

    public void SetLocalExtra(string key, object value) => extras[key] = value;

    public override void Show()
    {
        isWanted = true;
        if (IsReady && Fill == AdFill.Fill)
            presenter.ShowBanner(() => Report(AdEvent.Clicked));
    }

    public void Hide()
    {
        isWanted = false;
        presenter.HideBanner();
    }

    protected override void Report(AdEvent happened, AdError error = AdError.None)
    {
        // Silence drops every event, and with it the late showing at the end of this method.
        if (Fill == AdFill.Silence)
            return;
        base.Report(happened, error);
        if (happened != AdEvent.Loaded)
            return;
        if (Fill == AdFill.DisplayFailure)
            base.Report(AdEvent.DisplayFailed, AdError.RenderFailed);
        else
            base.Report(AdEvent.RevenuePaid);
        // Show checks the fill again, so under DisplayFailure the banner stays off the display.
        if (isWanted)
            Show();
    }
}
