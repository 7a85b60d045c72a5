namespace Plinkora.Game.GameScreen.Diamonds;

/// <summary>The two ways to pay for something, as buttons.</summary>
public static class Offers
{
    /// <summary>Shows a price once it is given one as its text.</summary>
    public static SlabButton Diamonds(string name, Action onClick) =>
        new("", Style.Green, onClick) { Name = name, Picture = Art.Diamond };

    /// <summary>Plays a rewarded video, and tells whether it was watched to its end.</summary>
    public static SlabButton Video(string caption, string placement, Action<bool> onPop)
    {
        var video = new VideoAdData { adPlacement = placement, onPop = onPop };
        return new(caption, Style.Purple, () => ScreensManager.instance.pushScreen(ScreenType.VideoAd, video))
        {
            Name = "Video",
            Icon = Icons.Play,
        };
    }
}
