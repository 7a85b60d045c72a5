/*
 * Load asks the channel for the fill setting, turns the answer into readiness and a report, and
 * leaves showing to the subclasses. Events go out through the virtual Report, so a subclass can
 * drop or add some before Reported is raised.
 */
namespace Plinkora.Services.Ads;

/// <summary>What the local units share: loading as their fill setting says, and reporting.</summary>
abstract class LocalAdUnit(AdFormat format, AdSettings settings, ServiceChannel channel) : IAdUnit
{
    const string NetworkName = "Tips";

    public event Action<AdReport>? Reported;

    public bool IsReady { get; protected set; }

    public AdFormat Format => format;

    public AdFill Fill => settings.Of(format).Fill;

    protected ServiceChannel Channel => channel;

    public void Load() =>
        channel.Answer(
            () => Fill,
            outcome =>
            {
                // DisplayFailure and Silence pass as loaded here; the subclasses act on them.
                if (!outcome.Succeeded || outcome.Value == AdFill.NoFill)
                {
                    Report(AdEvent.LoadFailed, outcome.Succeeded ? AdError.NoFill : AdError.NetworkError);
                    return;
                }
                // Set before the report, so that a listener which calls Show at once finds the ad
                // ready.
                IsReady = true;
                Report(AdEvent.Loaded);
            }
        );

    public abstract void Show();

    protected virtual void Report(AdEvent happened, AdError error = AdError.None) =>
        Reported?.Invoke(new(happened, new(settings.Of(format).UnitId, format, NetworkName, Revenue: 0), error));
}
