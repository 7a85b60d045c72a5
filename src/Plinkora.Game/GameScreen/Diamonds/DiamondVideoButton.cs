namespace Plinkora.Game.GameScreen.Diamonds;

/// <summary>Offers a video for diamonds, and shows waiting dots for as long as none is ready.</summary>
public sealed class DiamondVideoButton : Node
{
    readonly SlabButton btnVideo;
    readonly DotsLoaderController videoLoader = new();

    /// <param name="onPaid">Called when the notice of the reward has been closed.</param>
    /// <param name="onGivenUp">Called when the video was not watched to its end.</param>
    public DiamondVideoButton(string placement, Action onPaid, Action? onGivenUp = null)
    {
        btnVideo = Offers.Video(VideoReward.Caption, placement, onVideoAdPop);
        btnVideo.Picture = Art.Diamond;
        this.Sized(btnVideo.Width, btnVideo.Height).With(btnVideo, videoLoader.AnchoredTo(Anchor.Right, -88, 6));
        EventBusManager.subscribe(EvtType.VideoAdLoaded, updateVideoBtnStatus, this);
        updateVideoBtnStatus();

        void onVideoAdPop(bool isGiveReward)
        {
            if (isGiveReward)
                VideoReward.Pay(onPaid + updateVideoBtnStatus);
            else
                onGivenUp?.Invoke();
        }
    }

    void updateVideoBtnStatus()
    {
        var isReady = AdsManager.instance.isRewardedVideoAvailable();
        (btnVideo.Interactable, videoLoader.Active) = (isReady, !isReady);
        btnVideo.Icon = isReady ? Icons.Play : null;
    }
}
