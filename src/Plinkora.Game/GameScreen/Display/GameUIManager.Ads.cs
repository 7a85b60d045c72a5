namespace Plinkora.Game.GameScreen.Display;

// The ad break, the interstitial between two dialogs, and the video button.
public sealed partial class GameUIManager
{
    const float AdBreakDelaySeconds = 0.5f;
    const float AdBreakRewardDelaySeconds = 0.3f;
    const float VideoFadeSeconds = 0.5f;

    /// <summary>An interstitial that fails to display never reports that it has closed.</summary>
    const float InterstitialFallBackSeconds = 4;

    (Action Continuation, Tween FallBack)? afterIntAction;

    /// <summary>Goes on once an interstitial has closed, or at once when none is wanted or none shows.</summary>
    public void checkAndShowINT(Action onComplete, string placement, bool condition)
    {
        // An earlier wait ends here, so that its fall-back cannot cut this one short.
        onINTClosed();
        if (condition && AdsManager.instance.showInterstitial(placement))
            afterIntAction = (onComplete, this.After(InterstitialFallBackSeconds, onINTClosed));
        else
            onComplete();
    }

    public void showIntersialInGamePlay()
    {
        adBreakTimer.Reset();
        AdsManager.instance.showInterstitial(AdPlacements.OnAdBreak);
    }

    public void showAdbreakRewardAnim() => this.After(AdBreakRewardDelaySeconds, startAdbreakRewardAnim);

    void onINTClosed()
    {
        if (afterIntAction is not var (continuation, fallBack))
            return;
        afterIntAction = null;
        fallBack.Cancel();
        continuation();
    }

    void TakeAdBreak()
    {
        adBreakTimer.Reset();
        if (!AdsManager.instance.doShowIntersialForGame(AdPlacements.OnAdBreak))
            return;
        savePlayerProgress(true);
        var notice = new AdBreakScreenData { showInterstial = showIntersialInGamePlay, onPop = showAdbreakRewardAnim };
        this.After(AdBreakDelaySeconds, () => Screens.pushScreen(ScreenType.AdBreakScreen, notice));
    }

    void startAdbreakRewardAnim()
    {
        App.giveCurrency(Globals.adbreakRewardQty);
        movingStar.FlyFromAdBreak(Globals.adbreakRewardQty);
    }

    void onVideoAdloaded()
    {
        if (!IsTutorialOver || !App.doShowRVInGame() || !AdsManager.instance.isRewardedVideoAvailable())
            disableVideoAdButton();
        else if (!videoAdBtn.Active)
            enableVideoButton();
    }

    void enableVideoButton()
    {
        updateVideoRewardText();
        videoAdBtn.FadeIn(VideoFadeSeconds);
    }

    void disableVideoAdButton() => videoAdBtn.Active = false;

    void updateVideoRewardText() => videoAdBtn.Text = VideoReward.Caption;

    void onBtnVideoAdClick() =>
        Open(ScreenType.VideoAd, new VideoAdData { onPop = onVideoAdPop, adPlacement = AdPlacements.GameScreen });

    void onVideoAdPop(bool isGiveReward)
    {
        if (isGiveReward)
            VideoReward.Pay(onScreenPop);
        else
            onScreenPop();
    }
}
