namespace Plinkora.Game.Meta.Themes;

public sealed partial class ThemeManager
{
    public const int NoWallpaper = -1;

    const string WallpaperKey = "WallpaperId";

    /// <summary>How far a light theme washes out a wallpaper, to keep its dark texts readable.</summary>
    const float LightThemeVeil = 0.6f;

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
        var (theme, picture) = (CurrentTheme, currentSprite);
        background.Fit = ImageFit.Cover;
        background.Color = picture is null ? theme.gameBgColor : Color.White;
        background.Sprite =
            picture is not null && theme.IsLight
                ? new VeiledSprite(picture, theme.gameBgColor.WithAlpha(LightThemeVeil))
                : picture;
        board.Sprite = getBoardBGSprite();
        board.Color = picture is null || board.Sprite is not null ? theme.boardColor : Color.Clear;
    }
}
