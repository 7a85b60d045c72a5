/*
 * Builds the three ad units on shared settings and one channel, and hands the full-screen ones
 * TryPresent as their way to the display. That method allows one card between the two and adds the
 * mute and privacy choices, while the banner calls the presenter itself. Reports from all three
 * units also reach Remember, which stores the latest for the debugger while IsVerbose is on.
 */
namespace Plinkora.Services.Ads;

/// <summary>A mediation with a single network, the game's own tips. It sends nothing anywhere and earns nothing.</summary>
sealed class LocalMediation : IAdMediation
{
    const int VerboseEvents = 6;

    readonly AdSettings settings;
    readonly IAdPresenter presenter;
    readonly ServiceChannel channel;
    readonly LocalFullScreenUnit interstitial;
    readonly LocalFullScreenUnit rewarded;
    readonly LocalBannerUnit banner;
    readonly Queue<AdReport> latest = [];

    public LocalMediation(AdSettings settings, IAdPresenter presenter, ServiceChannel channel)
    {
        (this.settings, this.presenter, this.channel) = (settings, presenter, channel);
        // TryPresent reads both full-screen units, so it must not run until both are assigned;
        // here it is only handed over.
        interstitial = new(AdFormat.Interstitial, settings, channel, TryPresent);
        rewarded = new(AdFormat.Rewarded, settings, channel, TryPresent);
        banner = new(settings, channel, presenter);
        foreach (var unit in Units)
            unit.Reported += Remember;
    }

    public bool IsInitialized { get; private set; }
    public bool IsGdprRegion => settings.GdprRegion;
    public bool IsMuted { get; set; }
    public bool IsVerbose { get; set; }
    public bool? HasUserConsent { get; set; }
    public bool? DoNotSell { get; set; }
    public IAdUnit Interstitial => interstitial;
    public IAdUnit Rewarded => rewarded;
    public IBannerUnit Banner => banner;

    LocalAdUnit[] Units => [interstitial, rewarded, banner];

    public void Initialize(Action<Outcome> ready) =>
        channel.Answer(
            () => true,
            outcome =>
            {
                // An earlier success is kept: if a second call fails, the flag stays true.
                IsInitialized |= outcome.Succeeded;
                ready(new(outcome.Error));
            }
        );

    /// <summary>
    /// Closing the form answers with a value that is dropped, so the caller learns only whether
    /// there was an error.
    /// </summary>
    public void ShowPrivacyChoices(Action<Outcome> finished) =>
        channel.Ask<bool>(
            answer => presenter.ShowPrivacyChoices(() => answer(new(true))),
            outcome => finished(new(outcome.Error))
        );

    /// <summary>
    /// The facts are turned into text at the call, so later changes do not alter a list already
    /// handed over.
    /// </summary>
    public void ShowDebugger() =>
        presenter.ShowDebugger([
            ("Initialised", Describe(IsInitialized)),
            ("Muted", Describe(IsMuted)),
            ("User consent", Describe(HasUserConsent)),
            ("Do not sell", Describe(DoNotSell)),
            ("GDPR region", Describe(IsGdprRegion)),
            ("Verbose", Describe(IsVerbose)),
            .. Units.Select(unit => ($"{unit.Format}", $"{unit.Fill}, {(unit.IsReady ? "ready" : "not ready")}")),
            ("Banner bid", banner.Bid is { } bid ? $"{bid.Width} x {bid.Height}, {bid.Price:0.00} USD" : "None"),
            .. latest.Select(report => ($"Event: {report.Info.Format}", $"{report.Event}")),
        ]);

    static string Describe(bool? flag) =>
        flag switch
        {
            true => "Yes",
            false => "No",
            null => "Not set",
        };

    bool TryPresent(AdFormat format, Action<AdEvent> report)
    {
        // Either unit blocks both: a rewarded ad asked for during an interstitial is refused, and
        // its unit reports AlreadyShowing.
        if (interstitial.IsShowing || rewarded.IsShowing)
            return false;
        // DoNotSell decides alone once it is set: false personalises even if HasUserConsent is
        // false. While it is null, only a consent of true personalises.
        var isPersonalised = DoNotSell is { } refused ? !refused : HasUserConsent == true;
        presenter.ShowCard(new(format, IsMuted, isPersonalised, report));
        return true;
    }

    void Remember(AdReport report)
    {
        // Turning IsVerbose off stops the recording but keeps the reports already stored.
        if (!IsVerbose)
            return;
        latest.Enqueue(report);
        // A seventh report pushes out the oldest. One removal is enough, since each call adds one.
        if (latest.Count > VerboseEvents)
            latest.Dequeue();
    }
}
