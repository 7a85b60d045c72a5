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

    /// <summary>The height of the middle of a band that the scene keeps free of controls and titles, for toasts.</summary>
    public virtual float ToastY => -620;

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
