namespace Plinkora.Engine.Text;

/// <summary>Text that never leaves its box. It is laid out only when its size or its picture is needed.</summary>
public sealed class Label : Graphic
{
    // In em of the font size that the label was given, so that text that shrank to fit keeps as wide a rim.
    const float ShadeSpread = 0.09f;
    const float ShadeBlur = 0.03f;

    ShapedText? shaped;
    ShapedText? shapedShort;
    TextLayout? layout;
    bool isShortened;
    Vector2 laidOutSize;

    public Label(string text = "", float fontSize = 38)
    {
        (Text, FontSize) = (text, fontSize);
        Fit = TextFit.Content;
    }

    public string Text
    {
        get;
        set => Reshape(Change(ref field, value));
    } = "";

    /// <summary>A shorter way to say the same, which stands in for a text that would have to be cut.</summary>
    public string ShortText
    {
        get;
        set => Reshape(Change(ref field, value));
    } = "";

    /// <summary>The size of the text when it has room.</summary>
    public float FontSize
    {
        get;
        set => Reshape(Change(ref field, value));
    }

    /// <summary>Text that would have to be smaller than this ends in an ellipsis instead.</summary>
    public float MinFontSize
    {
        get;
        set => Reflow(Change(ref field, value));
    } = 12;

    public FontWeight Weight
    {
        get;
        set => Reshape(Change(ref field, value));
    } = FontWeight.SemiBold;

    public TextAnchor Align
    {
        get;
        set => Reflow(Change(ref field, value));
    } = TextAnchor.MiddleCenter;

    /// <summary>Breaks lines that are too long. A "\n" always breaks.</summary>
    public bool Wrap
    {
        get;
        set => Reflow(Change(ref field, value));
    }

    /// <summary>Reads inline tags. Turn it off for anything that a player wrote.</summary>
    public bool Markup
    {
        get;
        set => Reshape(Change(ref field, value));
    } = true;

    /// <summary>Gives all figures one width, so that a counter does not jitter.</summary>
    public bool TabularFigures
    {
        get;
        set => Reshape(Change(ref field, value));
    }

    /// <summary>Extra room for each letter, in em.</summary>
    public float Tracking
    {
        get;
        set => Reshape(Change(ref field, value));
    }

    /// <summary>The distance between lines, as a multiple of the usual one.</summary>
    public float LineSpacing
    {
        get;
        set => Reflow(Change(ref field, value));
    } = 1;

    /// <summary>Starts as <see cref="TextFit.Content"/>, which turns into Shrink when the label is given a size.</summary>
    public TextFit Fit
    {
        get;
        set => Reflow(Change(ref field, value));
    } = TextFit.Shrink;

    /// <summary>How wide the label may make itself; longer text wraps or shrinks.</summary>
    public float MaxWidth
    {
        get;
        set => Reflow(Change(ref field, value));
    } = float.PositiveInfinity;

    /// <summary>The opacity of a soft dark rim around the strokes, which keeps light text legible on a pale ground.</summary>
    public float Shade
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => IsShortened ? Plain(ShortText) : Plain(Text);

    public override string Caption => PlainText;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Layout.Scale;

    /// <summary>Whether the text had to be cut short, and ends in an ellipsis.</summary>
    public bool IsCut => Layout.IsCut;

    /// <summary>Whether the short text is shown, because the text would have been cut.</summary>
    public bool IsShortened
    {
        get
        {
            if (ShortText == "")
                return false;
            _ = Layout;
            return isShortened;
        }
    }

    TextLayout Layout => layout ??= LayOut();

    protected override void Draw(Painter painter)
    {
        if (Color.A == 0 || Text == "")
            return;
        var origin = Layout.OriginIn(Bounds);
        if (Shade > 0)
        {
            var (shade, em) = (Color.Black.WithAlpha(Shade * Color.Opacity), FontSize / Layout.Scale);
            Layout.Draw(painter.Canvas, origin, painter.Soft(shade, em * ShadeSpread, em * ShadeBlur));
        }
        Layout.Draw(painter.Canvas, origin, painter.Fill(Color));
    }

    protected override void OnResized()
    {
        if (Size == laidOutSize)
            return;
        laidOutSize = Size;
        if (Fit == TextFit.Content)
            Fit = TextFit.Shrink;
        else
            Reflow();
    }

    protected override void OnDestroy() => layout?.Dispose();

    void Reshape(bool changed)
    {
        if (changed)
            shaped = shapedShort = null;
        Reflow(changed);
    }

    TextLayout LayOut()
    {
        var full = new TextLayout(shaped ??= new(Styled(Text)), Box());
        isShortened = full.IsCut && ShortText != "";
        if (!isShortened)
            return full;
        full.Dispose();
        return new(shapedShort ??= new(Styled(ShortText)), Box());
    }

    string Plain(string text) => Markup ? MarkupParser.Strip(text) : text;

    void Reflow(bool changed = true)
    {
        if (!changed)
            return;
        layout?.Dispose();
        layout = null;
        if (Fit != TextFit.Shrink)
            Size = laidOutSize = Fit == TextFit.Content ? TextSize : new(Width, TextSize.Y);
    }

    StyledText Styled(string text)
    {
        var style = new TextStyle(FontSize, Weight) { TabularFigures = TabularFigures, Tracking = Tracking };
        return Markup ? MarkupParser.Parse(text, style) : StyledText.Plain(text, style);
    }

    TextBox Box()
    {
        const float Unbounded = float.PositiveInfinity;
        var room = Fit switch
        {
            TextFit.Content => new(MaxWidth, Unbounded),
            TextFit.Height => new(Width > 0 ? Width : Unbounded, Unbounded),
            _ => Vector2.Max(Size, Vector2.Zero),
        };
        return Fit == TextFit.Height
            ? new(room, Align, Wrap: true, LineSpacing)
            : new(room, Align, Wrap, LineSpacing, MinFontSize / FontSize);
    }
}
