namespace Plinkora.Game.Ui;

/// <summary>The texts and plain pictures that screens are built from. Labels size themselves unless given a size.</summary>
public static class Kit
{
    /// <summary>The largest type: a score, or the title of a celebration.</summary>
    public static Label Display(string text = "", float maxWidth = Style.DialogInnerWidth) =>
        Line(text, Style.DisplaySize, FontWeight.Bold, Style.Text, maxWidth);

    public static Label Heading(string text = "", float maxWidth = Style.DialogInnerWidth) =>
        Line(text, Style.HeadingSize, FontWeight.Bold, Style.Text, maxWidth);

    /// <summary>One line of body type, as in a row or on a button.</summary>
    public static Label Text(string text = "", float maxWidth = Style.DialogInnerWidth) =>
        Line(text, Style.BodySize, FontWeight.SemiBold, Style.Text, maxWidth);

    public static Label Small(string text = "", float maxWidth = Style.DialogInnerWidth) =>
        Line(text, Style.SmallSize, FontWeight.SemiBold, Style.Muted, maxWidth);

    /// <summary>Small spaced capitals above or below what they name.</summary>
    public static Label Eyebrow(string text = "", float maxWidth = Style.DialogInnerWidth)
    {
        var label = Small(text, maxWidth);
        label.Tracking = 0.12f;
        return label;
    }

    /// <summary>Bold figures of equal width, which do not jitter while they count.</summary>
    public static Label Counter(
        string text = "",
        float fontSize = Style.BodySize,
        float maxWidth = Style.DialogInnerWidth
    )
    {
        var label = Line(text, fontSize, FontWeight.Bold, Style.Text, maxWidth);
        label.TabularFigures = true;
        return label;
    }

    /// <summary>Wrapped text that grows downward to fit.</summary>
    public static Label Paragraph(
        string text = "",
        float width = Style.DialogInnerWidth,
        float fontSize = Style.BodySize
    ) =>
        new(text, fontSize)
        {
            Width = width,
            Fit = TextFit.Height,
            Weight = FontWeight.Medium,
            LineSpacing = 1.1f,
            Color = Style.SoftText,
        };

    /// <summary>One of <see cref="Icons"/>, in the text colour unless another is given.</summary>
    public static Image Icon(Sprite icon, float size = 56, Color? color = null) =>
        new Image(icon, color ?? Style.Text).Sized(size);

    /// <summary>One of <see cref="Art"/>, in its own colours.</summary>
    public static Image Picture(Sprite picture, float size) => new Image(picture).Sized(size);

    /// <summary>An icon on a tinted disc, to head a dialog.</summary>
    public static Image Emblem(Sprite icon, Color color, float size = 160) =>
        new Image(Shapes.Pill, color.WithAlpha(0.16f)).Sized(size).With(Icon(icon, size * 0.52f, color));

    /// <summary>A rounded surface to group things on.</summary>
    public static Image Card(Color? color = null, float radius = Style.Radius) =>
        new(Shapes.Rounded(radius), color ?? Style.Raised);

    /// <summary>A thin outline that follows its parent's edge.</summary>
    public static Image Outline(Color? color = null, float radius = Style.Radius, float width = Style.Hairline) =>
        new Image(Shapes.Outline(radius, width), color ?? Style.Line).Stretched();

    public static Image Divider() => new Image(Style.Line).Sized(Style.DialogInnerWidth, 2);

    /// <summary>Extra room in a row or a column.</summary>
    public static Node Spacer(float size) => new Node().Sized(size);

    /// <summary>Fills its parent and swallows the pointer, unseen.</summary>
    public static Node Blocker() => new Node { Name = "Blocker", CatchesPointer = true }.Stretched();

    /// <summary>A scrolling column for the body of a page, with room at both ends.</summary>
    public static ScrollView List(out Column rows, float gap = 16) =>
        new ScrollView(rows = new Column(gap) { Padding = new Vector2(0, 24) }).Stretched();

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    static Label Line(string text, float fontSize, FontWeight weight, Color color, float maxWidth) =>
        new(text, fontSize)
        {
            Weight = weight,
            Color = color,
            MaxWidth = maxWidth,
        };
}
