/*
 * Answers both ad queries with false, so callers see no rewarded video ready and no interstitial
 * shown.
 */
namespace Plinkora.Game.Seams;

public sealed class AdsManager
{
    public static AdsManager instance => Run.Current.Shared<AdsManager>();

    public void ResetInterstitialOnBG() { }

    public bool isRewardedVideoAvailable() => false;

    public bool showInterstitial(string placement) => false;
}
