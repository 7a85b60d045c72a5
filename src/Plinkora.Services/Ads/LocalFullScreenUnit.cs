/*
 * Show uses up the ad and asks the channel to present it; the card's events then come back through
 * OnCardEvent, the channel and Report. One showing can therefore answer several times, starting
 * with Displayed and RevenuePaid.
 */
namespace Plinkora.Services.Ads;

/// <summary>The interstitial or the rewarded unit.</summary>
/// <param name="tryPresent">Puts a card on the display, unless one is there already.</param>
sealed class LocalFullScreenUnit(
    AdFormat format,
    AdSettings settings,
    ServiceChannel channel,
    Func<AdFormat, Action<AdEvent>, bool> tryPresent
) : LocalAdUnit(format, settings, channel)
{
    public bool IsShowing { get; private set; }

    public override void Show()
    {
        // Under Silence the ad is not used up: IsReady keeps its value and no event follows.
        if (Fill == AdFill.Silence)
            return;
        // Read before the flag is cleared, as Present would otherwise find every ad not ready.
        var wasReady = IsReady;
        IsReady = false;
        Channel.Ask<(AdEvent Event, AdError Error)>(
            answer => Present(wasReady, (happened, error) => answer(new((happened, error)))),
            outcome =>
            {
                var (happened, error) = outcome.Succeeded
                    ? outcome.Value
                    : (AdEvent.DisplayFailed, AdError.NetworkError);
                Report(happened, error);
            }
        );
    }

    void Present(bool wasReady, Action<AdEvent, AdError> report)
    {
        if (!wasReady)
            report(AdEvent.DisplayFailed, AdError.NotReady);
        else if (Fill == AdFill.DisplayFailure)
            report(AdEvent.DisplayFailed, AdError.RenderFailed);
        else if (!tryPresent(Format, OnCardEvent))
            report(AdEvent.DisplayFailed, AdError.AlreadyShowing);
        else
        {
            // Set only after tryPresent has agreed, because the mediation refuses a card while
            // this flag is true.
            IsShowing = true;
            OnCardEvent(AdEvent.Displayed);
            OnCardEvent(AdEvent.RevenuePaid);
        }

        void OnCardEvent(AdEvent happened)
        {
            // Hidden clears the flag; any other event leaves it as it was, so a late click cannot
            // set it again.
            IsShowing &= happened != AdEvent.Hidden;
            report(happened, AdError.None);
        }
    }
}
