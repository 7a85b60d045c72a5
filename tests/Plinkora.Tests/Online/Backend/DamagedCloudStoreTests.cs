/*
 * Damages the SQLite file behind the cloud store, or one document in it, and checks that the game
 * carries on without losing the player. The tests first let the profile reach the store, then
 * break it through Damage or an SQL update, and then make the game use it again. An unreadable
 * store is renamed with the suffix unreadable-1 and a new one takes its place. The checks read the
 * ranks on screen, the profile in the cloud and the files on disk.
 */
using Microsoft.Data.Sqlite;
using static Plinkora.Tests.Online.Leaderboards.LeaderboardDriving;
using static Plinkora.Tools.Driving.SampleRivals;

namespace Plinkora.Tests.Online.Backend;

public sealed class DamagedCloudStoreTests
{
    // A day later the leaderboard's cache of the old store would still stand in; after three it is stale.
    [Theory]
    [InlineData("random bytes", 25)]
    [InlineData("cut short", 73)]
    public void A_damaged_store_is_set_aside_and_the_whole_profile_ranks_in_the_new_one(string damage, int hoursLater)
    {
        using var game = GameDriver.AtHome(new() { FrameRate = 10 }).AsRegular().WithRivals(Rival("Kim", 20_000));
        game.Wait(25).OpenRanks().ReopenRanks().Back().Quit();
        // The precondition for the test: a profile has been sent before, so a later send could
        // carry just the changes.
        Assert.NotEmpty(game.StoredPreferences.GetString("LastSyncProfileJsonKey"));
        var file = game.Run.Folder.CloudStore;
        Damage(file, damage);

        game.Host.Time.Now += TimeSpan.FromHours(hoursLater);
        game.Restart().WaitFor(ScreenType.DailyRewardRvScreen).Back().Wait(1);
        game.ChangeProfile(player => player.stars = 160).OpenRanks();

        Assert.False(game.Sees(Texts.noInternetMsg));
        // Kim was stored only in the old file, so Robin is now alone and first.
        Assert.Equal(["1 IE Robin 9,436"], game.Rows);
        Assert.True(File.Exists($"{file}.unreadable-1"));
        // Only stars was changed, so finding firstName as well shows that the whole profile was
        // sent to the new store.
        Assert.Equal(("Robin", "160"), ($"{game.CloudProfile?["firstName"]}", $"{game.CloudProfile?["stars"]}"));
    }

    /// <summary>
    /// SQLite takes a file of zero length for a new, empty database, so that case is not set aside
    /// although its ranks are lost too.
    /// </summary>
    [Theory]
    [InlineData("random bytes", true)]
    [InlineData("cut short", true)]
    [InlineData("a folder", true)]
    [InlineData("an empty file", false)]
    public void A_store_damaged_while_the_game_runs_is_set_aside_at_its_next_request_and_once(
        string damage,
        bool isSetAside
    )
    {
        using var game = GameDriver.AtHome(new() { FrameRate = 10 }).AsRegular().WithRivals(Rival("Kim", 20_000));
        game.Wait(25).OpenRanks().Back().Wait(1);
        var file = game.Run.Folder.CloudStore;
        Damage(file, damage);

        game.Host.Time.Now += TimeSpan.FromHours(25);
        game.ChangeProfile(player => player.stars = 160).OpenRanks();

        Assert.False(game.Sees(Texts.noInternetMsg));
        Assert.Equal(["1 IE Robin 9,436"], game.Rows);
        Assert.Equal(("Robin", "160"), ($"{game.CloudProfile?["firstName"]}", $"{game.CloudProfile?["stars"]}"));
        // A second start on the new store must work without setting anything aside again; the
        // exact list of names below would show a second copy.
        game.Back().Quit().Restart().WaitFor(ScreenType.DailyRewardRvScreen).Back().Wait(1).OpenRanks();
        Assert.Equal(["1 IE Robin 9,436"], game.Rows);
        // The entries include folders, since the damaged store may be one. They are sorted because
        // the file system promises no order.
        Assert.Equal(
            isSetAside ? ["cloud.sqlite", "cloud.sqlite.unreadable-1"] : ["cloud.sqlite"],
            Directory
                .GetFileSystemEntries(game.Run.Folder.Root, "cloud.sqlite*")
                .Select(Path.GetFileName)
                .Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// Both texts are stored without complaint but do not read as a profile: one is an array, the
    /// other names a field twice.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("""{"stars":1,"stars":2}""")]
    public void The_players_own_document_that_cannot_be_read_is_written_whole_at_the_next_send(string document)
    {
        using var game = GameDriver.AtHome(new() { FrameRate = 10 }).AsRegular().WithRivals(Rival("Kim", 20_000));
        game.Wait(25).OpenRanks().Back().Quit();
        // Without pooling, closing the connection releases the file before the game opens it
        // again.
        using (var connection = new SqliteConnection($"Data Source={game.Run.Folder.CloudStore};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "UPDATE documents SET fields = @document WHERE id = @id";
            command.Parameters.AddWithValue("@document", document);
            command.Parameters.AddWithValue("@id", game.Player.userId);
            // One changed row proves that the player's document was there to be damaged.
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        game.Host.Time.Now += TimeSpan.FromHours(25);
        game.Restart().WaitFor(ScreenType.DailyRewardRvScreen).Back().Wait(1);
        game.ChangeProfile(player => player.stars = 160).OpenRanks();

        // Kim still ranks, because one unreadable document does not cost the rest of the store.
        Assert.Equal(["1 IE Kim 20,000", "2 IE Robin 9,436"], game.Rows);
        Assert.Equal(("Robin", "160"), ($"{game.CloudProfile?["firstName"]}", $"{game.CloudProfile?["stars"]}"));
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("cut short")]
    public void A_gift_check_a_sign_out_and_a_sign_in_on_a_damaged_store_keep_the_player(string damage)
    {
        // 777 marks this player's balance, unlike the 100 that a signed-out player has below.
        using var game = GameDriver.AtHome(new() { FrameRate = 10 }).AsRegular(diamonds: 777);
        game.SignInAs("Mira").CloseMessage().Wait(3).Quit();
        Damage(game.Run.Folder.CloudStore, damage);

        game.Restart().WaitForHome().Tap("Profile").Wait(2);
        Assert.DoesNotContain(game.Visible<Button>(), button => button.Name == "RestoreGift");
        game.Tap("Sign out of Facebook").Wait(4);
        // Closes however many messages the sign-out has left on the stack.
        while (game.Stack.Count > 0)
            game.CloseMessage();
        Assert.Equal(100, game.Player.stars);

        game.Tap("Profile").Wait(1).Tap("Sign in with Facebook").ChooseAccount("Mira").WaitFor("Welcome Mira");
        // The balance returns after the sign-in although the store it was first sent to can no
        // longer be read.
        Assert.Equal((777, "Mira"), (game.Player.stars, game.Player.firstName));
        Assert.True(File.Exists($"{game.Run.Folder.CloudStore}.unreadable-1"));
    }

    /// <summary>
    /// The name has to match one of the cases; any other leaves the file as it is.
    /// </summary>
    static void Damage(string file, string damage)
    {
        switch (damage)
        {
            case "a folder":
                // A folder cannot take the name of an existing file, so the file goes first. The
                // inner folder keeps the new one from being empty.
                File.Delete(file);
                Directory.CreateDirectory(Path.Combine(file, "inside"));
                break;
            case "an empty file":
                File.WriteAllBytes(file, []);
                break;
            case "random bytes":
                // The bytes follow a fixed formula and are the same in each run: 11, 48, 85 and so
                // on, wrapped at 256.
                File.WriteAllBytes(file, [.. Enumerable.Range(0, 20_000).Select(n => (byte)(n * 37 + 11))]);
                break;
            case "cut short":
                // OpenWrite keeps the existing content, so the first half, with the SQLite header,
                // survives and the later pages are gone.
                using (var stream = File.OpenWrite(file))
                    stream.SetLength(stream.Length / 2);
                break;
        }
    }
}
