namespace Plinkora.Game.Ui;

/// <summary>A red badge on its parent's top right corner: a dot, or a pill as wide as its text needs.</summary>
public sealed class NotiSpriteChanger : Image
{
    const float DotSize = 36;

    readonly Label label;

    public NotiSpriteChanger(string text = "")
        : base(Shapes.Pill, Style.Red)
    {
        this.AnchoredTo(Anchor.TopRight, -10, -10);
        label = Add(Kit.Counter(fontSize: 28).Tinted(Style.InkOn(Style.Red)));
        updateText(text);
    }

    public void updateText(string text)
    {
        label.Text = text;
        Size = text.Length switch
        {
            0 => new Vector2(DotSize),
            <= 2 => new Vector2(52),
            3 => new Vector2(76, 52),
            _ => new Vector2(96, 52),
        };
        label.MaxWidth = Width - 12;
    }
}
