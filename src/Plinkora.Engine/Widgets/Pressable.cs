namespace Plinkora.Engine.Widgets;

/// <summary>A node that can be clicked. It has no look of its own: subclasses show its <see cref="State"/>.</summary>
public class Pressable : Node
{
    bool hovered;
    bool held;

    public Pressable() => CatchesPointer = true;

    public event Action? Clicked;

    /// <summary>When off, clicks do nothing, but they still do not reach what lies below.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public PressState State { get; private set; }

    public override Cursor Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    protected virtual void OnStateChanged() { }

    /// <summary>A click has been accepted.</summary>
    protected virtual void Activate() => Clicked?.Invoke();

    protected internal override void OnClick()
    {
        if (Interactable)
            Activate();
    }

    protected internal override void OnPointerDown(Vector2 point) => Hold(true);

    protected internal override void OnPointerUp(Vector2 point) => Hold(false);

    protected internal override void OnPointerCancel() => Hold(false);

    protected internal override void OnHover(bool hovered)
    {
        this.hovered = hovered;
        Refresh();
    }

    void Hold(bool down)
    {
        held = down;
        Refresh();
    }

    void Refresh()
    {
        var state = (Interactable, hovered, held) switch
        {
            (false, _, _) => PressState.Disabled,
            (_, true, true) => PressState.Pressed,
            (_, true, _) => PressState.Hovered,
            _ => PressState.Normal,
        };
        if (state == State)
            return;
        State = state;
        OnStateChanged();
    }
}

public enum PressState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
