namespace Plinkora.Game.Ui;

/// <summary>A row of a list: an icon, a title, and at its right end a chevron or a control.</summary>
public class RowButton : Button
{
    const float Padding = 36;

    public RowButton(Sprite icon, string title, Action? onClick, Node? trailing = null, float width = Style.PageWidth)
        : base(onClick)
    {
        this.Sized(width, 128);
        trailing ??= Kit.Icon(Icons.ChevronRight, 44, Style.Muted);
        Face.Add(Kit.Card().Stretched());
        Icon = Face.Add(Kit.Icon(icon).Pinned(Anchor.Left, Padding));
        var textLeft = Padding + Icon.Width + 28;
        Label = Face.Add(
            Kit.Text(title, width - textLeft - trailing.Width - Padding - 24).Pinned(Anchor.Left, textLeft)
        );
        Face.Add(trailing.Pinned(Anchor.Right, -Padding));
    }

    public Image Icon { get; }

    public Label Label { get; }
}
