namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>A page with a wallpaper tab and a theme tab, and the theme cards below them.</summary>
public abstract class ThemesPage<TData> : PageScreen<TData>
    where TData : new()
{
    protected const int WallpapersTab = 0;
    protected const int ThemesTab = 1;
    protected const float TabsRoom = Style.Target + 16;

    protected ThemesPage()
        : base("THEMES", keepsToastBand: true)
    {
        Tabs = Body.Add(new Tabs(["Wallpapers", "Themes"], ShowTab).Pinned(Anchor.Top));
        ThemeCards = Body.Add(new ThemeList().Stretched(top: TabsRoom));
    }

    protected Tabs Tabs { get; }

    protected ThemeList ThemeCards { get; }

    protected abstract void ShowTab(int tab);
}
