namespace Plinkora.Game.Ui;

/// <summary>
/// A picture and a figure on a dark pill, as the diamonds and the level are shown. A long figure first shrinks, down
/// to the small type size, and then widens the pill from its pivot; <see cref="Resized"/> tells those beside it.
/// </summary>
public class CounterPill : Image
{
    /// <summary>From the pill's left edge to where the figure's room begins: the picture's place.</summary>
    const float Lead = 92;
    const float Trail = 24;

    readonly float usualWidth;
    bool isFitting;

    public CounterPill(Sprite picture, string text = "", float width = 248)
        : base(Shapes.Pill, Style.Sunken)
    {
        usualWidth = width;
        this.Sized(width, 84);
        Picture = Add(Kit.Picture(picture, 60).AnchoredTo(Anchor.Left, 52));
        Label = Add(Kit.Counter(text, maxWidth: width - Lead - Trail));
        FitFigure();
    }

    /// <summary>The pill has widened or narrowed for its figure.</summary>
    public event Action? Resized;

    public Image Picture { get; }

    public Label Label { get; }

    /// <summary>Takes the look of the theme in use.</summary>
    public void Paint(Theme theme) =>
        (Sprite, Color, Label.Color) = (ThemeManager.getTopBGSprite(), Color.White, theme.textColor);

    // The pill hears of its first children while it is still being built.
    protected override void OnChildLayoutChanged()
    {
        if (Label is not null && !isFitting)
            FitFigure();
    }

    void FitFigure()
    {
        isFitting = true;
        Label.MaxWidth = float.PositiveInfinity;
        var fullWidth = Label.TextSize.X;
        Label.MaxWidth = MathF.Max(usualWidth - Lead - Trail, fullWidth * Style.SmallSize / Label.FontSize);
        var width = MathF.Max(usualWidth, Lead + Label.Width + Trail);
        Label.AnchoredTo(Anchor.Left, Lead + (width - Lead - Trail) / 2);
        isFitting = false;
        if (width == Width)
            return;
        Width = width;
        Resized?.Invoke();
    }
}
