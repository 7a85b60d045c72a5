namespace Plinkora.Engine.Text;

/// <summary>Plain text that the player edits. It draws its text, caret and selection, and no frame.</summary>
public sealed partial class TextField : Node
{
    const float BlinkSeconds = 0.53f;

    readonly TextEditor editor = new();
    Tween? blinking;
    bool caretShown;

    public TextField() => CatchesPointer = true;

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has pressed Enter in a one-line field, which also ends the edit.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field has taken the keyboard.</summary>
    public event Action? EditBegan;

    /// <summary>The field has lost the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Setting it raises no event and ignores <see cref="MaxLength"/>.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            if (value == Text)
                return;
            editor.Load(value, value.Length);
            Reflow();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder
    {
        get;
        set => Reflow(Change(ref field, value));
    } = "";

    /// <summary>Wraps, and takes Enter as a line break.</summary>
    public bool Multiline
    {
        get => editor.Multiline;
        set
        {
            editor.Multiline = value;
            Reflow();
        }
    }

    /// <summary>Shows dots, and keeps the text off the clipboard.</summary>
    public bool Masked
    {
        get;
        set => Reflow(Change(ref field, value));
    }

    /// <summary>How long the player may make the text; 0 for no limit.</summary>
    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    public bool IsFocused => Stage.Keyboard.Focus == this;

    public override string Caption => Text == "" ? Placeholder : ShownText;

    public override Cursor Cursor => Cursor.Text;

    public void Focus() => Stage.Keyboard.Focus = this;

    protected internal override void OnFocusChanged(bool focused)
    {
        CaretMoved();
        if (focused)
        {
            EditBegan?.Invoke();
            return;
        }
        editor.MoveTo(editor.Caret);
        scroll.X = 0;
        EditEnded?.Invoke(Text);
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        editor.MoveTo(IndexAt(point));
        Focus();
        CaretMoved();
    }

    protected internal override void OnDrag(Vector2 point)
    {
        if (!IsFocused)
            return;
        editor.MoveTo(IndexAt(point), select: true);
        CaretMoved();
    }

    protected internal override bool ClaimsDrag(Vector2 movement) =>
        Multiline || MathF.Abs(movement.X) > MathF.Abs(movement.Y);

    protected internal override void OnTextInput(string text) => Edit(() => editor.Insert(text));

    protected internal override void OnKey(KeyStroke stroke)
    {
        if (stroke.Key == Key.Enter && !Multiline)
        {
            Stage.Keyboard.Focus = null;
            Submitted?.Invoke(Text);
        }
        else
            Edit(() => Apply(stroke.Key, stroke.Shift));
    }

    void Apply(Key key, bool select)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                editor.Step(key == Key.Left ? -1 : 1, select);
                break;
            case Key.Up or Key.Down:
                editor.MoveTo(IndexInNextLine(key == Key.Up ? -1 : 1), select);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(StopsOf(CaretLine)[key == Key.Home ? 0 : ^1], select);
                break;
            case Key.Backspace or Key.Delete:
                editor.Delete(key == Key.Backspace ? -1 : 1);
                break;
            case Key.Enter:
                editor.Insert("\n");
                break;
            case Key.SelectAll:
                editor.SelectAll();
                break;
            case Key.Copy or Key.Cut when editor.HasSelection && !Masked:
                Stage.Host.Clipboard = editor.SelectedText;
                if (key == Key.Cut)
                    editor.Insert("");
                break;
            case Key.Paste when Stage.Host.Clipboard is { Length: > 0 } pasted:
                editor.Insert(pasted);
                break;
        }
    }

    void Edit(Action edit)
    {
        var before = Text;
        edit();
        Reflow(Text != before);
        CaretMoved();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    /// <summary>Starts the blink afresh, so that a caret on the move is always seen.</summary>
    void CaretMoved()
    {
        blinking?.Cancel();
        caretShown = IsFocused && !editor.HasSelection;
        blinking = caretShown ? this.Every(BlinkSeconds, () => Change(ref caretShown, !caretShown)).Unscaled() : null;
        if (IsFocused)
            ScrollToCaret();
        Invalidate();
    }
}
