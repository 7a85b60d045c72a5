/*
 * Lays out the wallpaper cards in rows of three, led by the card for having none. The cards are
 * built once, in id order, and both lookup and marking rely on that list.
 */
namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>A card for having no wallpaper, then one for each wallpaper.</summary>
public sealed class WallpaperGrid : ScrollView
{
    const int Columns = 3;
    const float Gap = 24;

    readonly List<Theme_BgItem> bgItems;

    public WallpaperGrid(Action<Theme_BgItem> onClick)
        : base(new Column(Gap) { Padding = new Vector2(0, 16) })
    {
        bgItems =
        [
            .. Enumerable
                .Range(ThemeManager.NoWallpaper, WallpaperFiles.Count + 1)
                .Select(id => new Theme_BgItem(id, onClick)),
        ];
        Content.With(bgItems.Chunk(Columns).Select(row => new Row(Gap).With(row)));
        // The cards must exist before this call, because its callback finds them by id to fade
        // their pictures in.
        WallpaperThumbnail.Preload(id => CardOf(id).Reveal());
    }

    protected override void OnDestroy() => WallpaperThumbnail.LetGo();

    /// <summary>
    /// Ids start at -1, so the index is the id plus one: wallpaper 1 is at index 2. An id outside
    /// the range throws.
    /// </summary>
    public Theme_BgItem CardOf(int wallpaperId) => bgItems[wallpaperId - ThemeManager.NoWallpaper];

    /// <summary>Frames the selected wallpaper's card in one colour, and all the others in another.</summary>
    public void MarkSelection(Color selected, Color others)
    {
        foreach (var card in bgItems)
        {
            var chosen = card.WallpaperId == ThemeManager.CurrentWallpaperId;
            card.Mark(chosen, chosen ? selected : others);
        }
    }

    public void scrolltoCurrentItem() =>
        ScrollTo(OffsetOf(CardOf(ThemeManager.CurrentWallpaperId)), 0.3f, Ease.OutQuad);
}
