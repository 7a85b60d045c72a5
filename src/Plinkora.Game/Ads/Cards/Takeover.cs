namespace Plinkora.Game.Ads.Cards;

/// <summary>
/// Stands above everything, takes all input and suspends game time until it is closed. Its own tweens must therefore
/// be unscaled.
/// </summary>
public abstract class Takeover : Image
{
    const float FadeSeconds = 0.2f;

    readonly float formerTimeScale = Clock.TimeScale;
    readonly Action? closed;
    Node[] covered = [];

    /// <param name="backdrop">An opaque one spares drawing what lies below.</param>
    protected Takeover(Color backdrop, Action? closed = null)
        : base(backdrop)
    {
        this.closed = closed;
        (Size, CatchesPointer, Alpha) = (Canvas.Size, true, 0);
        Clock.TimeScale = 0;
        Stage.Pointer.Cancel();
        Stage.Keyboard.Focus = null;
        this.FadeTo(1, FadeSeconds).Then(backdrop.Opacity < 1 ? null : CoverGame).Unscaled();
    }

    public virtual bool CanClose => true;

    protected void Close()
    {
        if (!CanClose || IsDestroyed)
            return;
        Clock.TimeScale = formerTimeScale;
        foreach (var node in covered)
            node.Alpha = 1;
        Destroy();
        closed?.Invoke();
    }

    protected sealed override bool OnBack()
    {
        Close();
        return true;
    }

    void CoverGame()
    {
        var scenes = Stage.Root.Children.Where(layer => layer != Stage.Overlay);
        covered = [.. scenes.Concat(Stage.Overlay.Children.OfType<TipBanner>()).Where(node => node.Alpha > 0)];
        foreach (var node in covered)
            node.Alpha = 0;
    }
}
