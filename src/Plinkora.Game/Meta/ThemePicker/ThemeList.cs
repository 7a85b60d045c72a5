namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>A card for every colour theme, in id order.</summary>
public sealed class ThemeList : ScrollView
{
    readonly List<Theme> themes = [.. ThemeManager.GameColorThemes.themes.OrderBy(theme => theme.themeId)];

    public ThemeList()
        : base(new Column(16) { Padding = new Vector2(0, 16) }) =>
        Cards = themes.ConvertAll(_ => Content.Add(new ThemeItem()));

    public IReadOnlyList<ThemeItem> Cards { get; }

    public void Fill(int winMin, Action<int> onClick)
    {
        foreach (var (card, theme) in Cards.Zip(themes))
            card.Set(theme, winMin, onClick);
    }

    public void MarkInUse(int themeId)
    {
        foreach (var card in Cards)
            card.SetInUse(card.themeId == themeId);
    }
}
