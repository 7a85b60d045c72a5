namespace Plinkora.Game.App.Screens;

/// <summary>A panel over the dimmed scene. Add the dialog's parts to <see cref="Panel"/>, from the top down.</summary>
public abstract class DialogScreen<TData> : Screen<TData>
    where TData : new()
{
    /// <param name="gap">The space between the panel's parts.</param>
    protected DialogScreen(float gap = 32)
    {
        Backdrop.Color = Style.Dim;
        Panel = Content.Add(new DialogPanel(gap));
    }

    protected DialogPanel Panel { get; }

    /// <summary>Halfway between the panel and the banner.</summary>
    public override float? ToastY => (Panel.Y - Panel.Height / 2 + Style.BannerHeight - Canvas.Height / 2) / 2;

    /// <summary>The entrance of an offer: the panel springs open, and the given parts fade in after a delay.</summary>
    protected void Unfold(float fadeDelay, params IEnumerable<Node> parts)
    {
        Content.GrowIn(0, Motion.FadeSeconds);
        Panel.Spring(0.056f, Motion.SpringSeconds);
        foreach (var part in parts)
            part.Reveal(fadeDelay);
    }

    /// <summary>Grows the panel from nothing, beside whatever the stack's transition does.</summary>
    protected Tween initAnim()
    {
        Panel.CancelTweens();
        (Panel.X, Panel.Scale) = (0, 0);
        return Panel.ScaleTo(1, 0.464f, Ease.OutBack);
    }
}
