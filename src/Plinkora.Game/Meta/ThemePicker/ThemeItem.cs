/*
 * Draws one theme as a card with its name, nine sample tiles, a select pill and a price tag. The
 * constructor lays out the pieces; Set then gives the card its theme, tiles and click handler, and
 * ends in SetInUse, which styles the pill and border. Whether the card is unlocked is read from
 * the tag's price, so SetInUse must run again after a price change for the caption to follow.
 */
namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>The card of one colour theme, in that theme's colours.</summary>
public sealed class ThemeItem : Button
{
    const int TilesPerSide = 3;
    const float TileSize = 60;
    /// <summary>
    /// Leaves a gap of 68 - 60 = 8 between neighbouring tiles.
    /// </summary>
    const float TilePitch = 68;

    /// <summary>How many exponents, from the window's lowest on, the preview draws from.</summary>
    const int PreviewSpan = 13;

    readonly Image background = Kit.Card();
    readonly Image border = Kit.Outline();
    readonly Image separator = new Image().Sized(Style.Hairline, 200);
    readonly Label txtName = Kit.Heading(maxWidth: 356);
    readonly Image btnSelect = new Image(Shapes.Pill).Sized(248, Style.LeastTarget);
    readonly Image btnSelectOutline = new(Shapes.Ring(Style.Hairline));
    readonly Label caption = Kit.Text(maxWidth: 200);
    readonly BlockDummy[] previewBlocks = [.. Enumerable.Range(0, TilesPerSide * TilesPerSide).Select(Tile)];
    /// <summary>
    /// A blank theme keeps themeId readable before the first Set.
    /// </summary>
    Theme theme = new();
    Action<int>? OnClickEvent;

    public ThemeItem()
    {
        this.Sized(Style.PageWidth, 232);
        // Subscribed once. The handler and the id are looked up at the click, so Set can run again
        // without stacking callbacks.
        Clicked += () => OnClickEvent?.Invoke(themeId);
        txtName.Align = TextAnchor.MiddleLeft;
        txtName.LineSpacing = 0.9f;
        Face.With(
            background.Stretched(),
            border,
            new Node().AnchoredTo(Anchor.Left, 140).With(previewBlocks),
            separator.AnchoredTo(Anchor.Left, 280),
            txtName.Pinned(Anchor.Left, 316),
            btnSelect.AnchoredTo(Anchor.Right, -160).With(btnSelectOutline.Stretched(), caption),
            Tag.Pinned(Anchor.TopRight, -8, -8)
        );
    }

    public PriceTag Tag { get; } = new();

    public int themeId => theme.themeId;

    public bool isUnlock => Tag.Price == 0;

    /// <param name="winMin">The lowest exponent that the preview may show.</param>
    public void Set(Theme theme, int winMin, Action<int> onClick)
    {
        (this.theme, OnClickEvent, Name) = (theme, onClick, $"Theme{theme.themeId}");
        background.Color = theme.gameBgColor;
        (txtName.Text, txtName.Color) = (theme.themeName, theme.textColor);
        btnSelectOutline.Color = theme.outlineColor;
        separator.Color = theme.outlineColor.WithAlpha(0.25f);
        SetPreviewBlocks(winMin);
        SetInUse(themeId == ThemeManager.CurrentTheme.themeId);
    }

    public void SetInUse(bool isInUse)
    {
        // A locked theme is not marked even if it is in use: with a price of 50 the card reads
        // "Buy", with 0 it reads "IN USE" on green.
        var chosen = isUnlock && isInUse;
        caption.Text =
            !isUnlock ? "Buy"
            : isInUse ? "IN USE"
            : "SELECT";
        caption.Color = chosen ? Style.InkOn(Style.Green) : theme.textColor;
        btnSelect.Color = chosen ? Style.Green : Color.Clear;
        btnSelectOutline.Active = !chosen;
        // The plain border is drawn against the page, so it follows the theme in use and not the
        // card's own.
        border.Color = chosen ? Style.Green : EdgeOn(ThemeManager.CurrentTheme, Style.Line);
    }

    /// <summary>The edge of a card on a page in the given theme: a light page's outline, else the dark one given.</summary>
    internal static Color EdgeOn(Theme page, Color onDark) =>
        page.IsLight ? page.outlineColor.WithAlpha(0.25f) : onDark;

    /// <summary>
    /// Places the tiles row by row around the centre: index 0 lands at (-68, 68), 4 at (0, 0) and 8
    /// at (68, -68).
    /// </summary>
    static BlockDummy Tile(int index) =>
        new BlockDummy(TileSize).At((index % TilesPerSide - 1) * TilePitch, (1 - index / TilesPerSide) * TilePitch);

    void SetPreviewBlocks(int winMin)
    {
        // Cuts the window to exponents from 1 to Infinity - 2. With winMin 0 it spans 0 to 12 and
        // loses the 0, which leaves twelve for nine tiles.
        var exponents = Enumerable
            .Range(winMin, PreviewSpan)
            .Where(exp => exp is >= 1 and < Exponents.Infinity - 1)
            .ToArray();
        // Shuffling and then reading from the front gives a random choice without repeats.
        Rng.Shuffle(exponents);
        foreach (var (index, tile) in previewBlocks.Index())
        {
            // Near the top of the range fewer than nine exponents can remain; the spare tiles are
            // hidden.
            tile.Active = index < exponents.Length;
            if (tile.Active)
                tile.Set(exponents[index], theme.BlockOf(exponents[index]), hideText: true);
        }
    }
}
