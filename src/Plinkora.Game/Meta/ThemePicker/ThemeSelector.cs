namespace Plinkora.Game.Meta.ThemePicker;

public sealed record ThemeSelectorData
{
    /// <summary>The lowest exponent that the previews may show.</summary>
    public int winMin;
    public Action? onPop;
}

/// <summary>The earlier theme picker, without prices. Its wallpaper tab is a screen of its own.</summary>
public sealed class ThemeSelector : ThemesPage<ThemeSelectorData>
{
    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        Tabs.Selected = ThemesTab;
        ThemeCards.Fill(Data.winMin, OnThemeItemClick);
    }

    protected override void OnClose() => ShowTab(ThemesTab);

    protected override void ShowTab(int tab)
    {
        var screens = ScreensManager.instance;
        if (tab == ThemesTab)
            screens.popScreen(ScreenType.BackgroundSelectorScreen);
        else if (!screens.IsOpen(ScreenType.BackgroundSelectorScreen))
            screens.pushScreen(
                ScreenType.BackgroundSelectorScreen,
                new BackgroundSelectorData { onPop = () => Tabs.Selected = ThemesTab }
            );
    }

    void OnThemeItemClick(int themeId)
    {
        ThemeManager.OnThemeChanged(themeId);
        ThemeCards.MarkInUse(themeId);
    }
}
