namespace Plinkora.Tests.Online.Pictures;

public sealed class PictureCacheTests : IWebClient, IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(
        new() { Settings = """{"Hosts":{"SocialPictures":"http://127.0.0.1"}}""" }
    );
    int downloads;

    public void Dispose() => game.Dispose();

    void IWebClient.Get(string url, TimeSpan timeout, Action<WebReply> done)
    {
        downloads++;
        done(new(200, game.Picture(width: 18).ToPng()));
    }

    [Theory]
    [InlineData("http://127.0.0.1/123456/picture?type=large", "123456.jpg", 1)]
    [InlineData("http://127.0.0.1/../preferences/picture?type=large", null, 2)]
    [InlineData("http://127.0.0.2/123456/picture?facebook", null, 2)]
    public void Only_the_social_networks_pictures_are_kept_under_plain_names(string url, string? file, int fetches)
    {
        var shown = 0;
        game.Run.Outside.Web = this;
        PlayerPictures.Load(url, _ => shown++);
        PlayerPictures.Load(url, _ => shown++);

        Assert.Equal((2, fetches), (shown, downloads));
        Assert.Equal(
            file,
            Directory
                .GetFiles(game.DataDirectory, "*.jpg", SearchOption.AllDirectories)
                .Select(Path.GetFileName)
                .SingleOrDefault()
        );
    }

    [Theory]
    [InlineData(500, 0, 500)]
    [InlineData(501, 0, 401)]
    [InlineData(3, 2, 3)]
    public void The_daily_trim_drops_old_pictures_and_then_the_least_recently_seen(int fresh, int old, int kept)
    {
        var now = game.Host.Time.Now += TimeSpan.FromHours(25);
        var folder = Directory.CreateDirectory(game.Run.Folder.Images);
        for (var i = 0; i < fresh + old; i++)
        {
            var file = Path.Combine(folder.FullName, $"{i}.jpg");
            File.WriteAllBytes(file, []);
            File.SetLastWriteTimeUtc(file, now.AddHours(i < fresh ? -23 : -25));
            File.SetLastAccessTimeUtc(file, now.AddSeconds(-i));
        }

        ImageCacheManager.instance.checkAndUpdateImagesStorage();

        Assert.Equal(Enumerable.Range(0, kept), folder.GetFiles().Select(file => int.Parse(file.Name[..^4])).Order());
    }
}
