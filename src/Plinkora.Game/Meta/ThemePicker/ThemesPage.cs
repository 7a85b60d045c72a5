namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>
/// A page with a wallpaper tab and a theme tab, and the theme cards below them. It wears the theme in use, so that
/// choosing one shows at once what it does to a page.
/// </summary>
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
        EventBusManager.subscribe(EvtType.ThemeChange, WearTheme, this);
        WearTheme();
    }

    public override bool WearsTheme => true;

    protected Tabs Tabs { get; }

    protected ThemeList ThemeCards { get; }

    protected abstract void ShowTab(int tab);

    void WearTheme()
    {
        var theme = ThemeManager.CurrentTheme;
        Ground.Color = theme.gameBgColor.WithAlpha(1);
        Title.Color = theme.textColor;
        if (theme.IsLight)
        {
            BackButton.Paint(theme);
            // A strip lighter than the page keeps the captions that are not chosen legible on it.
            var track = Color.Lerp(theme.gameBgColor, theme.buttonBgColor, 0.4f).WithAlpha(1);
            Tabs.Paint(track, theme.buttonBgColor, theme.textColor, theme.textColor.WithAlpha(0.8f));
        }
        else
        {
            BackButton.Paint(Style.Panel, Style.Line, Style.Text);
            Tabs.Paint(Style.Sunken, Style.Neutral, Style.Text, Style.Muted);
        }
    }
}
