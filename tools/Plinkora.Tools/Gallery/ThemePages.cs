/*
 * Lists the gallery pages for Home in several themes, the theme and wallpaper selectors, the
 * buying and loading screens, and boards over wallpapers. Most start from one helper that opens
 * the selector and then tap on to the state wanted. The rest set theme, wallpaper, diamonds or web
 * condition first, because what is shown next depends on them.
 */
namespace Plinkora.Tools.Gallery;

sealed class ThemePages : IGallerySection
{
    /// <summary>
    /// The range starts at 702 and has four ids, so it yields HomeTheme702 to HomeTheme705.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new(SceneTable.Home, game => game.Playing().Load(SceneTable.Home)),
            .. Enumerable.Range(702, 4).Select(id => new GalleryPage($"HomeTheme{id}", game => ShowHome(game, id))),
            new(nameof(ScreenType.ThemeSelectorScreen), game => Themes(game).Tap("Wallpaper3").Wait(2)),
            new("ThemeSelectorScreenEnd", game => Themes(game).ScrollTo("Wallpaper20")),
            new("ThemeSelectorScreenThemes", game => Themes(game).Tap("Themes").Wait(1)),
            new("ThemeSelectorScreenApplied", game => Themes(game).Tap("Themes").Wait(1).Tap("Theme704").Wait(0.6)),
            new("ThemeSelectorScreenShort", game => Themes(Short(game)).Wait(1)),
            new(nameof(ScreenType.BackgroundBuyScreen), game => Themes(game).Tap("Wallpaper2").Wait(1)),
            new("BackgroundBuyScreenShort", game => Themes(Short(game)).Tap("Wallpaper2").Wait(1)),
            new(nameof(ScreenType.BackgroundLoader), ShowSlowDownload),
            GalleryPage.Of(ScreenType.ThemeSelector, new ThemeSelectorData { winMin = 20 }),
            new(
                nameof(ScreenType.BackgroundSelectorScreen),
                game => game.Open(ScreenType.ThemeSelector).Tap("Wallpapers").Wait(1).Tap("Wallpaper4").Wait(1)
            ),
            new("GameWallpaper", game => ShowWallpaper(game, 701, 0)),
            new("GameWallpaperOpenBoard", game => ShowWallpaper(game, 702, 6)),
            new("GameWallpaperLightTheme", game => ShowWallpaper(game, 705, 5)),
        ];

    static GameDriver Themes(GameDriver game) => game.Open(ScreenType.ThemeSelectorScreen);

    /// <summary>One diamond short of the wallpaper.</summary>
    static GameDriver Short(GameDriver game) => game.Do(() => Globals.userProfile.stars = 74);

    /// <summary>
    /// The theme is changed before the board is planted and Home loaded, so both come up in it.
    /// </summary>
    static void ShowHome(GameDriver game, int themeId)
    {
        ThemeManager.OnThemeChanged(themeId);
        game.Playing().Load(SceneTable.Home);
    }

    static void ShowSlowDownload(GameDriver game)
    {
        // The web is silenced before the wallpaper is tapped, so that its download gets no answer
        // and the loader stays up to be shown.
        Outside[ServiceKind.Web] = ServiceCondition.Silent;
        Themes(game).Tap("Wallpaper1").Back().Wait(4.2);
    }

    static void ShowWallpaper(GameDriver game, int themeId, int wallpaperId)
    {
        ThemeManager.OnThemeChanged(themeId);
        ThemeManager.OnWallpaperChanged(wallpaperId);
        game.Playing();
    }
}
