/*
 * Follows a wallpaper from its choice through download, decoding and cache file to the scene.
 * HeldWeb takes the place of the web client and keeps each request unanswered, so a test decides
 * with Answer when and in which order replies arrive. Choose and Answer both act inside the game
 * and then let it run for 0.2 seconds, so the assertions see the settled state. One test puts the
 * real client back and talks to a local server.
 */
namespace Plinkora.Tests.Meta.Wallpapers;

public sealed class WallpaperTests : IDisposable
{
    const string Store =
        """{ "Wallpapers": { "Host": "http://127.0.0.1:9", "Bucket": "art", "Tokens": ["a", "b", "c", "d"] } }""";

    static readonly byte[] Jpeg = WallpaperArt.Paint(0, 0.05f).ToJpeg();

    readonly GameDriver game = GameDriver.AtHome(new() { Settings = Store });
    readonly HeldWeb web = new();
    readonly IWebClient realWeb;

    /// <summary>
    /// The right side is evaluated first, so realWeb gets the client that was there before HeldWeb
    /// replaces it. The game field is already built, as field initialisers run before this body.
    /// </summary>
    public WallpaperTests() => (realWeb, Outside.Web) = (Outside.Web, web);

    /// <summary>
    /// The folder may not exist yet, and GetFiles would throw on it, so a missing folder counts as
    /// empty.
    /// </summary>
    IEnumerable<string> Cached =>
        Directory.Exists(game.Run.Folder.Wallpapers)
            ? new DirectoryInfo(game.Run.Folder.Wallpapers).GetFiles().Select(file => file.Name)
            : [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wallpaper_is_downloaded_once_and_again_only_when_its_copy_is_damaged()
    {
        // Ids count from 0 and file names from 1, so id 3 asks for background_04 with the fourth
        // token.
        Choose(3);
        Assert.Equal(
            "http://127.0.0.1:9/v0/b/art/o/Backgrounds%2Fbackground_04.jpg?alt=media&token=d",
            web.Requests.Single().Url
        );
        Answer(0, new(200, Jpeg));
        Assert.Equal(["background_04.jpg"], Cached);

        // Choosing -1 drops the current picture, so the second choice has to load it again; with
        // still one request, it came from the cache.
        Choose(-1).Choose(3);
        Assert.NotNull(ThemeManager.currentSprite);
        Assert.Single(web.Requests);

        // The broken copy leads to a second request, index 1, whose reply replaces the file with
        // one that decodes.
        File.WriteAllText(WallpaperFiles.CachePath(3), "not a picture");
        Choose(-1).Choose(3).Answer(1, new(200, Jpeg));
        Assert.NotNull(ThemeManager.currentSprite);
        Assert.NotNull(BitmapSprite.Decode(File.ReadAllBytes(WallpaperFiles.CachePath(3))));
    }

    [Fact]
    public void A_wallpaper_comes_over_http_and_one_that_the_store_lacks_fails()
    {
        using var server = new LoopbackServer();
        // Only the file of id 1 is served, so id 2 finds nothing later on. The real client and
        // this server's address then take over from HeldWeb and the configured host.
        server.Serve("/v0/b/art/o/Backgrounds%2Fbackground_02.jpg?alt=media&token=b", Jpeg);
        (Outside.Web, Deployment.Wallpapers.Host) = (realWeb, server.Address);

        Choose(1);
        Assert.NotNull(ThemeManager.currentSprite);

        Choose(2);
        Assert.Equal(DownloadState.Failed, ThemeManager.isImageDownloading);
        Assert.Equal(["background_02.jpg"], Cached);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Not Found")]
    public void The_end_of_a_superseded_load_changes_nothing(string? error)
    {
        // Id 6 replaces id 5 while the first request is open. Its late end, good or bad, must not
        // stop the loading or set a picture, and the file list below shows that it is not cached
        // either.
        Choose(5).Choose(6).Answer(0, new(200, Jpeg, error));
        Assert.Equal(DownloadState.Loading, ThemeManager.isImageDownloading);
        Assert.Null(ThemeManager.currentSprite);

        Answer(1, new(200, Jpeg));
        Assert.Equal(DownloadState.Idle, ThemeManager.isImageDownloading);
        Assert.Equal(["background_07.jpg"], Cached);
    }

    [Fact]
    public void A_card_can_fetch_its_whole_wallpaper_without_choosing_it()
    {
        // Fetching from the card fills its thumbnail and the cache but leaves the current
        // wallpaper at none.
        var card = game.Tap("Themes").Wait(1).Visible<Theme_BgItem>().Single(card => card.WallpaperId == 2);

        game.Do(card.getImage).Wait(0.1);
        Answer(0, new(200, Jpeg));

        Assert.IsType<BitmapSprite>(card.Thumbnail);
        Assert.Equal(["background_03.jpg"], Cached);
        Assert.Equal(ThemeManager.NoWallpaper, ThemeManager.CurrentWallpaperId);
    }

    /// <summary>
    /// The end marker has to follow the start marker. In the last case both are present in the
    /// wrong order, which gives 123 just as a missing marker does.
    /// </summary>
    [Theory]
    [InlineData("/o/%2Fsky.jpg?alt", "sky")]
    [InlineData("/o/sky.jpg?alt", "123")]
    [InlineData("a.jpg/%2Fsky", "123")]
    public void A_name_is_cut_out_of_an_address_only_between_both_markers(string address, string name) =>
        Assert.Equal(name, WallpaperFiles.getMiddleString(address, "%2F", ".jpg"));

    [Fact]
    public void An_answer_that_is_no_picture_fails_and_is_not_cached()
    {
        // The status is a success, so it is the failed decoding of the three bytes that makes this
        // a failure.
        Choose(0).Answer(0, new(200, [1, 2, 3]));

        Assert.Equal(DownloadState.Failed, ThemeManager.isImageDownloading);
        Assert.Empty(Cached);
    }

    [Theory]
    [InlineData(701, 255)]
    [InlineData(702, 0)]
    public void A_late_wallpaper_reaches_the_open_scene_where_only_the_default_board_covers_it(
        int themeId,
        int boardAlpha
    )
    {
        var (background, board) = (new Image(), new Image());
        ThemeManager.OnThemeChanged(themeId);
        // The scene is handed over while the download is open, so it first shows the theme's
        // background colour. The reply then sets picture and white on the same Image, and the
        // board turns transparent except under theme 701.
        Choose(0);
        ThemeManager.setGameWallpaper(background, board);
        Assert.Equal(ThemeManager.CurrentTheme.gameBgColor, background.Color);

        Answer(0, new(200, Jpeg));

        Assert.Equal(
            ThemeManager.currentSprite?.NaturalSize,
            Assert.IsAssignableFrom<Sprite>(background.Sprite).NaturalSize
        );
        Assert.Equal((Color.White, boardAlpha), (background.Color, board.Color.A));
    }

    WallpaperTests Choose(int id)
    {
        game.Do(() => ThemeManager.OnWallpaperChanged(id)).Wait(0.2);
        return this;
    }

    /// <summary>
    /// The number is the position of the request in the order made, counted over the whole test.
    /// The callback is run inside the game.
    /// </summary>
    void Answer(int request, WebReply reply) => game.Do(() => web.Requests[request].Done(reply)).Wait(0.2);

    sealed class HeldWeb : IWebClient
    {
        public List<(string Url, Action<WebReply> Done)> Requests { get; } = [];

        /// <summary>
        /// Only records the request; done is not called until a test does so.
        /// </summary>
        public void Get(string url, TimeSpan timeout, Action<WebReply> done) => Requests.Add((url, done));
    }
}
