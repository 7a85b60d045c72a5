namespace Plinkora.Game.Developer.Pages;

/// <summary>A scrolling page of titled sections, as every developer page is.</summary>
public abstract class DeveloperPage<TData> : PageScreen<TData>
    where TData : new()
{
    const float Gap = 16;

    readonly Column sections;

    protected DeveloperPage(string title)
        : base(title) => List = Body.Add(Kit.List(out sections, gap: 48));

    protected ScrollView List { get; }

    /// <summary>The width of each of several things that share a line of the page.</summary>
    protected static float CellWidth(int perRow) => (Style.PageWidth - (perRow - 1) * Gap) / perRow;

    protected static Column Grid(int perRow, params IEnumerable<Node> cells) =>
        new Column(Gap) { Alignment = 0 }.With(cells.Chunk(perRow).Select(row => new Row(Gap).With(row)));

    /// <summary>A button that takes half a line.</summary>
    protected static RowButton Tile(Sprite icon, string title, Action onClick, bool isSilent = false) =>
        new(icon, title, onClick, Kit.Spacer(0), CellWidth(2)) { IsSilent = isSilent };

    /// <summary>A <see cref="Tile"/> that throws something away.</summary>
    protected static RowButton DeleteTile(string title, Action onClick)
    {
        var tile = Tile(Icons.Trash, title, onClick);
        tile.Icon.Color = tile.Label.Color = Style.Red;
        return tile;
    }

    /// <summary>A silent row that flips the switch at its end.</summary>
    protected static RowButton SwitchRow(Sprite icon, string title, bool isOn, Action<bool> onChanged)
    {
        var toggle = new Toggle(isOn, onChanged) { IsSilent = true };
        return new RowButton(icon, title, toggle.Flip, toggle) { IsSilent = true };
    }

    protected void Section(string title, params IEnumerable<Node> parts) =>
        sections.Add(new Column(Gap) { Breadth = Style.PageWidth, Alignment = 0 }).With([Kit.Eyebrow(title), .. parts]);

    protected void Note(string text) =>
        sections.Add(Kit.Paragraph(text, Style.PageWidth, Style.SmallSize).Tinted(Style.Muted));
}
