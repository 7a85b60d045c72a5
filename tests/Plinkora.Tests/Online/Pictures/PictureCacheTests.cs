/*
 * Checks how players' pictures are downloaded, kept on disk, shown and trimmed. The class is
 * itself the web client: a test puts it in the game's Outside.Web, after which a Get counts a
 * download and either answers at once or parks the answer in held until the test releases it. The
 * test over real HTTP uses a loopback server instead, and the trim test works on files alone.
 */
namespace Plinkora.Tests.Online.Pictures;

public sealed class PictureCacheTests : IWebClient, IDisposable
{
    /// <summary>
    /// Gives the social network's pictures a loopback host, so that a different loopback address
    /// counts as a foreign one.
    /// </summary>
    readonly GameDriver game = GameDriver.AtHome(
        new() { Settings = """{"Hosts":{"SocialPictures":"http://127.0.0.1"}}""" }
    );
    int downloads;
    /// <summary>
    /// While this is null, replies come at once; once it is a list, each reply waits there until a
    /// test calls it.
    /// </summary>
    List<Action>? held;
    /// <summary>
    /// Replaces the default picture in replies; null sends a valid PNG 108 pixels wide.
    /// </summary>
    byte[]? body;

    public void Dispose() => game.Dispose();

    void IWebClient.Get(string url, TimeSpan timeout, Action<WebReply> done)
    {
        downloads++;
        if (held is null)
            Answer();
        else
            held.Add(Answer);

        void Answer() => done(new(200, body ?? game.Picture(width: 108).ToPng()));
    }

    [Theory]
    [InlineData("http://127.0.0.1/12-34_a/picture?type=large", "12-34_a.jpg", 1)]
    [InlineData("http://127.0.0.1/../preferences/picture?type=large", null, 2)]
    [InlineData("http://127.0.0.2/123456/picture?facebook", null, 2)]
    public void Only_the_social_networks_pictures_are_kept_under_plain_names(string url, string? file, int fetches)
    {
        var shown = 0;
        game.Run.Outside.Web = this;
        PlayerPictures.getUserImage(url, _ => shown++);
        PlayerPictures.getUserImage(url, _ => shown++);

        // Both requests must show a picture. One download for two showings means the second came
        // from the kept copy; two downloads mean nothing was kept.
        Assert.Equal((2, fetches), (shown, downloads));
        Assert.Equal(
            file,
            Directory
                .GetFiles(game.DataDirectory, "*.jpg", SearchOption.AllDirectories)
                .Select(Path.GetFileName)
                .SingleOrDefault()
        );
    }

    [Fact]
    public void A_players_picture_comes_over_http_and_from_its_copy_the_next_time()
    {
        using var server = new LoopbackServer();
        server.Serve("/4711/picture?width=128&height=128", game.Picture(width: 108).ToPng());
        // Replaces the host from the settings, so that the request for this player's picture
        // reaches the server above.
        Deployment.Hosts.SocialPictures = server.Address;
        var player = new UserProfile { facebookId = AppManager.instance.Encrypt("4711") };

        // Two separate objects ask for the same player, so the single request can only be
        // explained by a copy kept outside them.
        foreach (var picture in new PlayerPicture[] { new(100), new(100) })
        {
            game.Do(() => picture.Show(player)).Wait(0.1);
            Assert.Equal(new Vector2(108, 192), Assert.IsType<BitmapSprite>(picture.Sprite).NaturalSize);
        }
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void An_answer_under_a_thousand_bytes_is_taken_for_no_picture(int length, bool shown)
    {
        var picture = game.Picture(width: 4).ToPng();
        // Pads the tiny PNG with zero bytes, so both cases carry the same image and differ in
        // length alone.
        Array.Resize(ref picture, length);
        (game.Run.Outside.Web, body) = (this, picture);
        var shownPictures = 0;

        PlayerPictures.getUserImage("http://127.0.0.2/ada", _ => shownPictures++);

        Assert.Equal(shown ? 1 : 0, shownPictures);
    }

    [Fact]
    public void A_file_address_in_a_players_document_is_never_opened()
    {
        var file = Path.Combine(game.DataDirectory, "private.png");
        File.WriteAllBytes(file, game.Picture(width: 108).ToPng());
        game.Run.Outside.Web = this;

        // The file exists and holds a valid picture, so opening it either by path or by file URI
        // would call back and fail the test.
        foreach (var address in new[] { file, new Uri(file).AbsoluteUri })
            PlayerPictures.getUserImage(address, _ => Assert.Fail(address));
    }

    [Fact]
    public void A_reused_picture_shows_neither_the_last_players_picture_nor_their_late_download()
    {
        game.Run.Outside.Web = this;
        var picture = new PlayerPicture(100);
        picture.Show(new LeaderBoard { userImgUrl = "http://127.0.0.2/ada", avatar = "1" });
        Assert.IsType<BitmapSprite>(picture.Sprite);

        held = [];
        picture.Show(new LeaderBoard { userImgUrl = "http://127.0.0.2/bo", avatar = "99" });
        // The second download is still held, so the guest avatar has to replace the first player's
        // picture without waiting for it.
        Assert.Same(Art.AvatarGuest, picture.Sprite);

        picture.Show(new LeaderBoard { userImgUrl = "0", avatar = "4" });
        // Only one reply is held, so the address "0" asked for no download. Releasing it now plays
        // the late arrival, which must not replace avatar 4.
        Assert.Single(held)();
        Assert.Same(Art.Avatars[4], picture.Sprite);
    }

    [Theory]
    [InlineData(500, 0, 500)]
    [InlineData(501, 0, 401)]
    [InlineData(3, 2, 3)]
    public void The_daily_trim_drops_old_pictures_and_then_the_least_recently_seen(int fresh, int old, int kept)
    {
        // Moves the clock by more than a day, so that the daily trim is due.
        var now = game.Host.Time.Now += TimeSpan.FromHours(25);
        var folder = Directory.CreateDirectory(game.Run.Folder.Images);
        for (var i = 0; i < fresh + old; i++)
        {
            var file = Path.Combine(folder.FullName, $"{i}.jpg");
            File.WriteAllBytes(file, []);
            // Write times fall an hour on either side of one day and decide what is old; access
            // times drop by a second per file, so the highest numbers were seen least recently.
            File.SetLastWriteTimeUtc(file, now.AddHours(i < fresh ? -23 : -25));
            File.SetLastAccessTimeUtc(file, now.AddSeconds(-i));
        }

        ImageCacheManager.instance.checkAndUpdateImagesStorage();

        // With 501 fresh files the trim leaves 401, numbered 0 to 400: the 100 least recently seen
        // go, not just the one too many.
        Assert.Equal(Enumerable.Range(0, kept), folder.GetFiles().Select(file => int.Parse(file.Name[..^4])).Order());
    }
}
