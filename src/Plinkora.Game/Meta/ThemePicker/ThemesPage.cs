namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>
/// A page with a wallpaper tab and a theme tab, and the theme cards below them. The lists end above a band that is
/// kept free for toasts.
/// </summary>
public abstract class ThemesPage<TData> : PageScreen<TData>
    where TData : new()
{
    protected const int WallpapersTab = 0;
    protected const int ThemesTab = 1;
    protected const float TabsRoom = Style.Target + 16;

    /// <summary>The free band at the foot of the page.</summary>
    protected const float ToastRoom = 136;

    protected ThemesPage()
        : base("THEMES")
    {
        Tabs = Body.Add(new Tabs(["Wallpapers", "Themes"], ShowTab).Pinned(Anchor.Top));
        ThemeCards = Body.Add(new ThemeList().Stretched(top: TabsRoom, bottom: ToastRoom));
    }

    public override float? ToastY => Style.BannerHeight - Canvas.Height / 2 + ToastRoom / 2;

    protected Tabs Tabs { get; }

    protected ThemeList ThemeCards { get; }

    protected abstract void ShowTab(int tab);
}
