/*
 * Makes one card per theme and updates them together: Fill gives the cards their themes and must
 * run before they show anything, and MarkInUse moves the mark.
 */
namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>A card for every colour theme, in id order.</summary>
public sealed class ThemeList : ScrollView
{
    readonly List<Theme> themes = [.. ThemeManager.GameColorThemes.themes.OrderBy(theme => theme.themeId)];

    public ThemeList()
        : base(new Column(16) { Padding = new Vector2(0, 16) }) =>
        themeItems = themes.ConvertAll(_ => Content.Add(new ThemeItem()));

    public IReadOnlyList<ThemeItem> themeItems { get; }

    public void Fill(int winMin, Action<int> onClick)
    {
        // Cards and themes pair by position, which holds because the cards were made from this
        // same sorted list.
        foreach (var (card, theme) in themeItems.Zip(themes))
            card.Set(theme, winMin, onClick);
    }

    public void MarkInUse(int themeId)
    {
        foreach (var card in themeItems)
            card.SetInUse(card.themeId == themeId);
    }
}
