namespace Plinkora.Game.GameScreen.Diamonds;

/// <summary>The two ways to pay for something, as buttons.</summary>
public static class Offers
{
    /// <summary>Shows a price once it is given one as its text.</summary>
    public static SlabButton Diamonds(string name, Action onClick) =>
        new("", Style.Green, onClick) { Name = name, Picture = Art.Diamond };

    /// <summary>Plays a rewarded video, and tells whether it was watched to its end.</summary>
    public static SlabButton Video(string caption, string placement, Action<bool> onPop) =>
        new(caption, Style.Purple, () => VideoAd.Play(placement, onPop)) { Name = "Video", Icon = Icons.Play };
}
