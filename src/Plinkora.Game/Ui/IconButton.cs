/*
 * Stacks a fill, an outline and an icon on the button's face, and hangs the caption from the
 * button itself, below the square. Paint recolours all four, and Covers widens the tap area to
 * take in the caption.
 */
namespace Plinkora.Game.Ui;

/// <summary>An outlined square with an icon, and optionally a caption below it.</summary>
public class IconButton : Button
{
    readonly Image fill;
    readonly Image outline;

    /// <param name="name">What the button is found by, since it may show no text.</param>
    public IconButton(string name, Sprite icon, Action? onClick = null, float size = Style.Target)
        : base(onClick)
    {
        this.Named(name).Sized(size);
        var radius = size * 0.26f;
        fill = Face.Add(Kit.Card(Style.Panel, radius).Stretched());
        outline = Face.Add(Kit.Outline(Style.Line, radius));
        Icon = Face.Add(Kit.Icon(icon, size * 0.58f));
        Label = Add(Kit.Small(maxWidth: size + 32).Tinted(Style.SoftText).AnchoredTo(Anchor.Bottom, 0, -34));
    }

    public Image Icon { get; }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>
    /// Goes through the overload below, so a subclass that overrides that one also changes how
    /// themes are applied.
    /// </summary>
    public void Paint(Theme theme) => Paint(theme.buttonBgColor, theme.outlineColor.WithAlpha(0.2f), theme.textColor);

    public virtual void Paint(Color background, Color line, Color ink)
    {
        (fill.Color, outline.Color, Icon.Color) = (background, line, ink);
        Label.Color = ink.WithAlpha(0.8f);
    }

    /// <summary>
    /// Moves the point to the label's origin and flips Y, as the bounds count downward: with the
    /// label at -100, a tap at -110 becomes 10. An empty caption adds no tap area.
    /// </summary>
    protected override bool Covers(Vector2 local) =>
        base.Covers(local) || (Text != "" && Label.Bounds.Contains(local.X - Label.X, Label.Y - local.Y));
}
