namespace Plinkora.Game.Ui;

/// <summary>A main button: a coloured slab with a caption, and optionally an icon before it and a picture after it.</summary>
public sealed class SlabButton : Button
{
    const float Lip = 12;
    const float Gap = 16;

    readonly Image slab;
    readonly Image icon = new Image().Hidden();
    readonly Image picture = new Image().Hidden();
    readonly Label subtitle = Kit.Eyebrow().Hidden();

    public SlabButton(string text, Color color, Action? onClick = null)
        : base(onClick)
    {
        Label = Kit.Heading(text);
        slab = Face.Add(new Image(new PaintedSprite(DrawSlab)).Stretched());
        Face.Add(new Column().At(0, Lip / 2).With(new Row(Gap).With(icon, Label, picture), subtitle));
        Size = new Vector2(640, 136);
        Color = color;
    }

    public Label Label { get; }

    /// <summary>The least room between the caption and either end. It counts from the next change of size.</summary>
    public float SidePadding { get; init; } = 28;

    /// <summary>The caption, which has no shorter form unless it names a price (see <see cref="Ask"/>).</summary>
    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.ShortText) = (value, "");
    }

    /// <summary>A second, smaller line.</summary>
    public string Subtitle
    {
        get => subtitle.Text;
        set => (subtitle.Text, subtitle.Active) = (value, value != "");
    }

    /// <summary>Stands before the caption, in the caption's colour.</summary>
    public Sprite? Icon
    {
        get => icon.Sprite;
        set => Show(icon, value);
    }

    /// <summary>Stands after the caption in its own colours, like the diamond after a price.</summary>
    public Sprite? Picture
    {
        get => picture.Sprite;
        set => Show(picture, value);
    }

    public Color Color
    {
        get => slab.Color;
        set
        {
            slab.Color = value;
            Label.Color = icon.Color = Style.InkOn(value);
            subtitle.Color = Label.Color.WithAlpha(0.75f);
        }
    }

    /// <summary>Names a price in the caption, where <c>{0}</c> stands, and asks the player for it.</summary>
    public void Ask(int price, string caption = "{0}")
    {
        Label.ShowPrice(price, caption);
        Price = price;
    }

    protected override void OnResized()
    {
        var fontSize = Height switch
        {
            >= 160 => 64,
            >= 120 => Style.HeadingSize,
            _ => Style.BodySize,
        };
        Label.FontSize = fontSize;
        icon.Size = picture.Size = new Vector2(fontSize * 1.1f);
        var taken = (icon.Active ? icon.Width + Gap : 0) + (picture.Active ? picture.Width + Gap : 0);
        Label.MaxWidth = MathF.Max(Width - 2 * SidePadding - taken, fontSize);
    }

    static void DrawSlab(Painter painter, SkiaSharp.SKRect rect, Color tint) =>
        Shapes.DrawSlab(painter, rect, tint, rect.Height * 0.28f, MathF.Min(Lip, rect.Height * 0.08f));

    void Show(Image slot, Sprite? sprite)
    {
        (slot.Sprite, slot.Active) = (sprite, sprite is not null);
        OnResized();
    }
}
