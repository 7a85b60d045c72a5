namespace Plinkora.Game.Meta.Themes;

public sealed partial class ThemeManager
{
    public const int NoWallpaper = -1;

    public const string WallpaperKey = "WallpaperId";

    // They tone a wallpaper down, so that the theme's blocks and texts stand out on it.
    static readonly Color LightVeil = Color.White.WithAlpha(0.58f);
    static readonly Color DarkVeil = Color.Black.WithAlpha(0.35f);

    /// <summary>The newest load. Only it may show its picture or report its failure.</summary>
    WallpaperLoad? load;
    (Image Background, Image Board)? gameScene;

    public static int CurrentWallpaperId
    {
        get => Prefs.GetInt(WallpaperKey, NoWallpaper) is var id && WallpaperFiles.Exists(id) ? id : NoWallpaper;
        set => Prefs.SetInt(WallpaperKey, value);
    }

    /// <summary>The picture of the selected wallpaper, once it has arrived.</summary>
    public static Sprite? currentSprite => Instance.SelectedLoad?.Picture;

    public static DownloadState isImageDownloading => Instance.SelectedLoad?.State ?? DownloadState.Idle;

    // A sign-out deletes the stored selection without telling anybody.
    WallpaperLoad? SelectedLoad => load?.Id == CurrentWallpaperId ? load : null;

    /// <summary>Selects, stores and announces a wallpaper, or <see cref="NoWallpaper"/>.</summary>
    public static void OnWallpaperChanged(int id)
    {
        Instance.SelectWallpaper(id);
        Announce($"Wallpaper_{id}");
    }

    /// <summary>Paints the game scene's background and board now, and again when a wallpaper arrives.</summary>
    public static void setGameWallpaper(Image background, Image board)
    {
        Instance.gameScene = (background, board);
        Instance.LoadSelectedWallpaper();
        Instance.PaintGameScene();
    }

    /// <inheritdoc cref="WallpaperLoad.StopWaiting"/>
    public static void StopWaitingForWallpaper() => Instance.SelectedLoad?.StopWaiting();

    void SelectWallpaper(int id)
    {
        CurrentWallpaperId = id;
        LoadSelectedWallpaper();
    }

    void LoadSelectedWallpaper()
    {
        if (SelectedLoad is { State: not DownloadState.Failed })
            return;
        load?.Abandon();
        load = CurrentWallpaperId == NoWallpaper ? null : WallpaperLoad.Start(CurrentWallpaperId, PaintGameScene);
    }

    void PaintGameScene()
    {
        if (gameScene is not ({ IsDestroyed: false } background, var board))
            return;
        var theme = CurrentTheme;
        (background.Sprite, background.Color) = (null, theme.gameBgColor);
        (board.Sprite, board.Color) = (getBoardBGSprite(), theme.boardColor);
        if (currentSprite is not { } picture)
            return;
        (background.Sprite, background.Color, background.Fit) = (Backdrop(picture, theme), Color.White, ImageFit.Cover);
        if (board.Sprite is null)
            board.Color = Color.Clear;
    }

    /// <summary>
    /// What the game scene shows of a wallpaper under a theme. Only a board with a picture of its own stays; on the
    /// others the blocks stand right on the wallpaper, which is toned down for them.
    /// </summary>
    public static Sprite Backdrop(Sprite wallpaper, Theme theme) =>
        theme.themeId == defaultThemeId ? wallpaper : new VeiledSprite(wallpaper, theme.IsLight ? LightVeil : DarkVeil);
}
