/*
 * Drives the asset downloader against a loopback HTTP server and then looks at the files on disk.
 * A test serves paths on the server, asks through Answer, which runs the request in the game and
 * collects its single reply, and compares the reply with Kept, the sorted list of files in the
 * assets folder. The count of server requests tells an answer from disk apart from a fetched one.
 * Each test gets a new game and a new server, so folders and request counts start afresh.
 */
using System.IO.Compression;
using static Plinkora.Game.Online.Downloads.AssetDownloader;
using Status = Plinkora.Game.Online.Downloads.AssetDownloader.Status;

namespace Plinkora.Tests.Online.Downloads;

public sealed class AssetDownloaderTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();
    readonly LoopbackServer server = new();

    /// <summary>
    /// Asks for the downloader of the server's address on each use, so tests that write Store
    /// several times rely on getting the same instance back.
    /// </summary>
    AssetDownloader Store => game.Ask(() => Downloader(server.Address));

    /// <summary>
    /// Paths are relative, with forward slashes and sorted, so one expected list fits each
    /// platform. A folder that was never created counts as empty, and empty directories do not
    /// show.
    /// </summary>
    string[] Kept =>
        Directory.Exists(game.Run.Folder.Assets)
            ?
            [
                .. Directory
                    .GetFiles(game.Run.Folder.Assets, "*", SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(game.Run.Folder.Assets, file).Replace('\\', '/'))
                    .Order(),
            ]
            : [];

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("http://a/b", "c/d", "http://a/b/c/d")]
    [InlineData("http://a/b/", "//c", "http://a/b/c")]
    [InlineData("", "/c", "/c")]
    [InlineData(null, null, "")]
    [InlineData("http://a", "", "http://a")]
    public void Addresses_are_joined_with_one_slash(string? baseUrl, string? relative, string joined) =>
        Assert.Equal(joined, PathCombineURL(baseUrl, relative));

    [Fact]
    public void A_base_address_has_one_downloader()
    {
        game.Do(() => DebugLogManager.Instance.ConsoleEnabled = true);
        Assert.Same(Store, Store);
        Assert.Single(
            game.Host.ConsoleLines,
            line => line.StartsWith("AssetDownloader:BaseURL:", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_file_is_kept_once_it_has_come_and_an_error_page_is_not()
    {
        // Nothing is served yet, so this is a 404 whose body still reaches the caller. The next
        // request succeeding shows that the error page was not kept under the name.
        var missing = Answer(Store.GetAsset, "news/today.txt");
        Assert.Equal(
            (Status.Failed, "HTTP 404: Not Found", "Nothing here"),
            (missing.Status, missing.Message, missing.DataToString)
        );

        server.Serve("/news/today.txt", "Grüße");
        var fetched = Answer(Store.GetAsset, "news/today.txt");
        Assert.Equal((Status.Success, "OK", "Grüße"), (fetched.Status, fetched.Message, fetched.DataToString));

        // The reply is read without any wait, so a kept file must be answered before GetAsset
        // returns. The count stays at 2: the 404 and the one real download.
        Response? kept = null;
        Store.GetAsset("news/today.txt", response => kept = response);
        Assert.Equal(("Persistent File", "Grüße", 2), (kept?.Message, kept?.DataToString, server.Requests.Count));
    }

    /// <summary>
    /// The second name climbs out into a sibling called Assets2, which a bare comparison of path
    /// beginnings could take for the folder itself. The others are a parent step, a rooted path, a
    /// null character and no name.
    /// </summary>
    [Theory]
    [InlineData("../settings.json")]
    [InlineData("a/../../Assets2/b")]
    [InlineData("/settings.json")]
    [InlineData("a\0b")]
    [InlineData("")]
    public void A_name_that_leaves_the_folder_is_neither_read_nor_fetched(string name)
    {
        File.WriteAllText(game.Run.Folder.Settings, "{}");

        Assert.Equal(Status.Failed, Answer(Store.GetAsset, name).Status);
        Assert.Equal(Status.Failed, Answer(Store.GetZipAndExtract_Firebase, name).Status);
        Assert.Equal(Status.Failed, Answer(Store.GetAssetZip_Firebase, name).Status);
        Assert.False(Store.isFileExistLocal(name));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_answered_as_failed()
    {
        server.Serve("/taken", "text");
        // A directory already holding the file's name makes the write fail. Kept lists files only,
        // so the directory does not spoil the check that no partial file remains.
        Directory.CreateDirectory(Path.Combine(game.Run.Folder.Assets, "taken"));

        Assert.Equal(Status.Failed, Answer(Store.GetAsset, "taken").Status);
        Assert.Empty(Kept);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("../escaped.txt")]
    public void An_archive_that_is_damaged_or_leaves_the_folder_leaves_nothing_behind(string? entry)
    {
        // Three bytes are no archive at all. In the other case the harmless entry comes first, so
        // it has to be gone again after the second one is refused.
        server.Serve("/pack.zip", entry is null ? [1, 2, 3] : Zip("fine.txt", entry));

        var response = Answer(Store.GetZipAndExtract_Firebase, "pack.zip");

        Assert.Equal(Status.Failed, response.Status);
        Assert.StartsWith("Unzip error: ", response.Message);
        Assert.Empty(Kept);
        Assert.False(File.Exists(game.Run.Folder.PathOf("escaped.txt")));
    }

    [Fact]
    public void An_archive_is_extracted_beside_its_copy_and_fetched_anew_when_that_is_damaged()
    {
        server.Serve("/packs/one.zip", Zip("a.txt", "deep/b.txt"));
        Assert.Equal("OK", Answer(Store.GetZipAndExtract_Firebase, "packs/one.zip").Message);
        // Entries land relative to the archive's own folder, packs, and the archive stays there as
        // the copy for later calls.
        Assert.Equal(["packs/a.txt", "packs/deep/b.txt", "packs/one.zip"], Kept);

        var copy = Answer(Store.GetZipAndExtract_Firebase, "packs/one.zip");
        Assert.Equal("Persistent File", copy.Message);

        // The tag of the reply is the path of the kept copy. The damaged copy fails one call, and
        // the call after it must go back to the server to get "OK".
        File.WriteAllText(copy.tag, "damaged");
        Assert.Equal(Status.Failed, Answer(Store.GetZipAndExtract_Firebase, "packs/one.zip").Status);
        Assert.Equal("OK", Answer(Store.GetZipAndExtract_Firebase, "packs/one.zip").Message);
    }

    /// <summary>
    /// The bare address yields metadata and the address with alt=media yields the bytes. The token
    /// "t&amp;1" must travel as "t%261", or its ampersand would start a new query parameter.
    /// Without a usable token nothing is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"size":"9","downloadTokens":"t&1"}""", "OK", "a.txt", "packs/one.zip")]
    [InlineData("""{"size":"9"}""", "Missing download token")]
    [InlineData("<html>", "Metadata parse error: ")]
    public void A_stored_archive_is_fetched_with_the_token_from_its_metadata(
        string metadata,
        string message,
        params string[] kept
    )
    {
        server.Serve("/packs/one.zip", metadata);
        server.Serve("/packs/one.zip?alt=media&token=t%261", Zip("a.txt"));

        Assert.StartsWith(message, Answer(Store.GetAssetZip_Firebase, "packs/one.zip").Message);
        Assert.Equal(kept, Kept);
    }

    static byte[] Zip(params string[] entries)
    {
        // The archive writes its directory of entries when disposed, so the inner using must end
        // before the bytes are taken. ToArray still works on the closed stream.
        using var file = new MemoryStream();
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
            Array.ForEach(entries, entry => archive.CreateEntry(entry));
        return file.ToArray();
    }

    Response Answer(Action<string, Action<Response>> request, string name)
    {
        List<Response> answers = [];
        game.Do(() => request(name, answers.Add)).Wait(0.2);
        return Assert.Single(answers);
    }
}
