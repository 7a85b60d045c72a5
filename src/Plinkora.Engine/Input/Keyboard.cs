namespace Plinkora.Engine.Input;

/// <summary>Sends keys and typed text to the focused node, and the back key to whoever wants it.</summary>
public sealed class Keyboard(Stage stage)
{
    public Node? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var former = field;
            field = value;
            stage.Host.SetTextInput(value is not null);
            stage.Guard(() => former?.OnFocusChanged(false));
            stage.Guard(() => value?.OnFocusChanged(true));
        }
    }

    public void Press(KeyStroke stroke) => stage.Guard(() => Focus?.OnKey(stroke));

    public void Type(string text) => stage.Guard(() => Focus?.OnTextInput(text));

    public void Back() => stage.Guard(() => OfferBack(stage.Root));

    internal void Release(Node node)
    {
        if (Focus == node)
            Focus = null;
    }

    static bool OfferBack(Node node) => node.IsLive && (node.Children.Reverse().Any(OfferBack) || node.OnBack());
}

/// <summary>An editing key. The host turns its platform's shortcuts into the commands at the end of <see cref="Key"/>.</summary>
public readonly record struct KeyStroke(Key Key, bool Shift = false);

public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
