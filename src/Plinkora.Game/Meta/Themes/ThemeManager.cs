namespace Plinkora.Game.Meta.Themes;

/// <summary>Holds the chosen colour theme and wallpaper, and announces every change of them.</summary>
public sealed partial class ThemeManager
{
    public const int defaultThemeId = GameSettings.DefaultThemeId;

    public const string ThemeKey = "themeId";
    const float BoardRadius = 36;

    static readonly Sprite darkThemeDiaBGSprite = Plate(float.MaxValue, Color.Black.WithAlpha(0.4f));
    static readonly Sprite lightThemeDiaBGSprite = Plate(float.MaxValue, Color.White.WithAlpha(0.65f));
    static readonly Sprite defaultBoardBGSprite = Plate(BoardRadius, Color.Hex(0x1B1B1B));

    ColorThemes table = ThemeTable.getColorThemes();
    Theme? selected;

    public static ThemeManager Instance => Run.Current.Shared<ThemeManager>();

    public static ColorThemes GameColorThemes => Instance.table;

    /// <summary>The theme in use; the table's first until the stored choice has been loaded.</summary>
    public static Theme CurrentTheme => Instance.selected ?? GameColorThemes.themes[0];

    public IReadOnlyList<Sprite> blockSprites => BlockSprites.All;

    public static BlockTheme GetBlockTheme(int exp) => CurrentTheme.BlockOf(exp);

    /// <summary>Once in a run, takes up the theme that the settings name and starts loading the stored wallpaper.</summary>
    public static void loadAllThemes()
    {
        if (Instance.selected is not null)
            return;
        Select(Globals.gameSettings.selectedThemeId);
        Instance.LoadSelectedWallpaper();
    }

    /// <summary>Builds the table afresh off the frame thread, then takes up the chosen theme and announces it.</summary>
    public static void LoadTheme_async()
    {
        var run = Run.Current;
        run.Host.RunDetached(() =>
        {
            var table = ThemeTable.getColorThemes();
            run.Post(() =>
            {
                Instance.table = table;
                Select(Globals.gameSettings.selectedThemeId);
                EventBusManager.publishEvent(EvtType.ThemeChange);
            });
        });
    }

    /// <summary>Stores the default as the selection and returns the theme that stands in for an unknown one.</summary>
    public static Theme LoadDefaultTheme()
    {
        SaveThemeIdInPrefs(defaultThemeId);
        return ThemeTable.BuildFallback();
    }

    /// <summary>Selects, stores and announces a theme. The wallpaper goes.</summary>
    public static void OnThemeChanged(int newThemeId)
    {
        SaveThemeIdInPrefs(newThemeId);
        Select(newThemeId);
        ValidateTheme(newThemeId);
        Instance.SelectWallpaper(NoWallpaper);
        Announce($"Theme_{newThemeId}");
    }

    /// <exception cref="InvalidDataException">The current theme lacks the look of some block.</exception>
    public static void ValidateTheme(int themeId)
    {
        if (CurrentTheme.blockThemes.Count < Exponents.Infinity)
            throw new InvalidDataException($"Theme {themeId} has only {CurrentTheme.blockThemes.Count} blocks.");
    }

    public static void SaveThemeIdInPrefs(int themeId)
    {
        Globals.gameSettings.selectedThemeId = themeId;
        Prefs.SetInt(ThemeKey, themeId);
    }

    /// <summary>The pill behind the counters at the top of a scene. Draw it untinted.</summary>
    public static Sprite getTopBGSprite() => CurrentTheme.IsLight ? lightThemeDiaBGSprite : darkThemeDiaBGSprite;

    /// <summary>The default theme's board picture; the other themes have a plain board.</summary>
    public static Sprite? getBoardBGSprite() => CurrentTheme.themeId == defaultThemeId ? defaultBoardBGSprite : null;

    static void Select(int themeId)
    {
        Instance.selected = GameColorThemes.themes.Find(theme => theme.themeId == themeId) ?? LoadDefaultTheme();
        Run.Current.Background = CurrentTheme.gameBgColor;
    }

    static void Announce(string analyticsEvent)
    {
        AppManager.instance.logAnalyticsEvents(analyticsEvent, false);
        EventBusManager.publishEvent(EvtType.ThemeChange);
    }

    /// <summary>A rounded shape in a colour of its own, which takes only the opacity of its tint.</summary>
    static PaintedSprite Plate(float radius, Color color) =>
        new((painter, rect, tint) => painter.FillRounded(rect, radius, color.WithAlpha(color.Opacity * tint.Opacity)));
}
