namespace Plinkora.Game.Ui;

/// <summary>A picture and a figure on a dark pill, as the diamonds and the level are shown.</summary>
public class CounterPill : Image
{
    public CounterPill(Sprite picture, string text = "", float width = 248)
        : base(Shapes.Pill, Style.Sunken)
    {
        this.Sized(width, 84);
        Picture = Add(Kit.Picture(picture, 60).AnchoredTo(Anchor.Left, 52));
        Label = Add(Kit.Counter(text).Stretched(left: 92, right: 24));
    }

    public Image Picture { get; }

    public Label Label { get; }

    /// <summary>Takes the look of the theme in use.</summary>
    public void Paint(Theme theme) =>
        (Sprite, Color, Label.Color) = (ThemeManager.getTopBGSprite(), Color.White, theme.textColor);
}
