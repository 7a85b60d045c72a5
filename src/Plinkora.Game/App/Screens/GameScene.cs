namespace Plinkora.Game.App.Screens;

/// <summary>A scene with a screen stack. Its own picture goes into <see cref="World"/>, below the screens.</summary>
public abstract class GameScene : Node
{
    protected GameScene()
    {
        Size = Canvas.Size;
        World = Add(new Node().Named("World").Stretched());
        Screens = Add(new ScreensManager(this).Stretched());
    }

    public Node World { get; }

    public ScreensManager Screens { get; }

    /// <summary>Below the middle, where toasts stand unless a scene or a screen keeps a band for them.</summary>
    public const float PlainToastY = -620;

    /// <summary>The height of the middle of a band that the scene keeps free of controls and titles, for toasts.</summary>
    public virtual float ToastY => PlainToastY;

    /// <summary>
    /// A line that toasts stand on and grow upward from, for a scene whose free band has a picture above it that a
    /// long toast may cover, but that a short one should leave in view. None centres them on <see cref="ToastY"/>.
    /// </summary>
    public virtual float? ToastFoot => null;

    /// <summary>False keeps the banner hidden, whatever the screens ask for.</summary>
    public virtual bool AllowsBanner => true;

    /// <summary>The back key was pressed while no screen was open.</summary>
    protected virtual void OnBtnBack() { }

    protected sealed override bool OnBack()
    {
        OnBtnBack();
        return true;
    }
}
