namespace Plinkora.Game.App.Screens;

/// <summary>
/// A screen of the stack. It fills the canvas, blocks what lies below and never moves: transitions fade its
/// <see cref="Backdrop"/> and move its <see cref="Content"/>, so a node lent to the screen itself stays in place.
/// </summary>
public abstract class Screen : Node, IScreen
{
    protected Screen()
    {
        Size = Canvas.Size;
        Backdrop = Add(
            new Image(Color.Clear) { Name = "Backdrop", CatchesPointer = true }
                .Stretched()
                .Shading()
        );
        Content = Add(new Node().Stretched());
        Opening = Add(new Node());
    }

    public ScreenType Type { get; internal set; }

    public Image Backdrop { get; }

    public Node Content { get; }

    /// <summary>False from the moment the screen is closed, also while it is still sliding out.</summary>
    public bool IsOpen { get; internal set; }

    /// <summary>True of a full screen that has arrived: nothing below it needs drawing.</summary>
    internal bool FillsCanvas { get; set; }

    /// <summary>
    /// The height of the middle of a band that the screen keeps free of controls and titles, where toasts stand. None
    /// leaves them where the scene has them.
    /// </summary>
    public virtual float? ToastY => null;

    /// <summary>Drawn in the colours of the theme, as the scenes are, rather than as dark as the other pages.</summary>
    public virtual bool WearsTheme => false;

    /// <summary>While true, the back key neither clicks nor reaches <see cref="OnBtnBack"/>.</summary>
    public virtual bool IgnoresBack => false;

    /// <summary>
    /// Owns the waits and subscriptions of one opening: it is destroyed at the close and made anew at the next opening.
    /// Keep it in a local to tell, when an answer comes late, whether the opening that asked is still there.
    /// </summary>
    protected Node Opening { get; private set; }

    public abstract void Init(object? data);

    /// <summary>The stack has played the click already.</summary>
    public abstract void OnBtnBack();

    /// <summary>
    /// Another player has taken over. A screen that can show them does so and stays; one whose content belongs to the
    /// player before is closed, as a launch of the new player would not show it.
    /// </summary>
    /// <returns>Whether the screen stays.</returns>
    protected internal virtual bool ShowAnotherPlayer() => false;

    public void CleanUp()
    {
        if (Opening.IsDestroyed)
            return;
        Opening.Destroy();
        OnClose();
    }

    /// <summary>The screen has been closed, by itself or by anyone else.</summary>
    protected virtual void OnClose() { }

    protected void Close()
    {
        if (IsOpen)
            ScreensManager.instance.popScreen(Type);
    }

    /// <summary>Stops drawing what lies below, for a full screen that has played an entrance of its own.</summary>
    protected void Cover()
    {
        FillsCanvas = true;
        ScreensManager.instance.updateScreensPosition();
    }

    /// <summary>Has what lies below drawn again, for a full screen that plays an exit of its own.</summary>
    protected void Uncover()
    {
        FillsCanvas = false;
        ScreensManager.instance.updateScreensPosition();
    }

    /// <summary>The usual way out: tells the opener, then closes. It does nothing a second time.</summary>
    protected void Dismiss(Action? onPop)
    {
        if (!IsOpen)
            return;
        onPop?.Invoke();
        Close();
    }

    /// <summary>
    /// Lifts the scene's diamond counter, if it has one, above this screen. It goes back by itself when the screen
    /// closes, and asking again before that changes nothing.
    /// </summary>
    protected DiamondCounter? BorrowDiamondCounter()
    {
        var counter = DiamondCounter.InScene;
        counter?.LendTo(this, Opening);
        return counter;
    }

    private protected void BeginOpening()
    {
        if (Opening.IsDestroyed)
            Opening = Add(new Node());
    }
}

/// <summary>A screen that is opened with a record of type <typeparamref name="TData"/>.</summary>
public abstract class Screen<TData> : Screen
    where TData : new()
{
    /// <summary>The record of the latest opening.</summary>
    protected TData Data { get; private set; } = new();

    /// <param name="data">The screen's record; none stands for an empty one.</param>
    public sealed override void Init(object? data)
    {
        BeginOpening();
        if ((data ?? new TData()) is not TData record)
        {
            Data = new TData();
            Log.Console("The passed object is not of expected type");
            return;
        }
        Data = record;
        OnOpen();
    }

    /// <summary>Fills the screen from <see cref="Data"/>. A screen that is kept must also undo its last opening.</summary>
    protected abstract void OnOpen();
}
