/*
 * Damages the stored preferences between two launches and checks what the player keeps, which
 * message appears and which files remain. The constructor prepares a known player and launches
 * twice, so that a good current file and a good previous one exist. A test then replaces one or
 * both with text from Damaged, restarts, looks at the running game, quits and reads the files.
 * Three outcomes are told apart: carrying on from the previous file, mending single values, and
 * starting anew.
 */
using System.Text.Json.Nodes;

namespace Plinkora.Tests.App.Storage;

/// <summary>A preference file that parses, but that the game cannot have written.</summary>
public sealed class DamagedPreferenceFileTests : IDisposable
{
    const string Restored =
        "Your saved progress was damaged, so you carry on from the copy saved just before. The damaged one is kept in the data folder.";

    const string Lost =
        "Your saved progress was damaged, so you are starting anew. A copy of it is kept in the data folder.";

    const string Rebuilt = "A part of your saved progress was damaged";

    readonly GameDriver game = GameDriver.AtHome();
    readonly UserProfile player;

    public DamagedPreferenceFileTests()
    {
        // Quitting comes before the read below, so that the stored profile is complete.
        game.AsRegular(exp: 13, diamonds: 1234, bestScore: 56_789).Quit();
        player = game.StoredProfile!;
        // A second launch keeps the first one's last file as the previous one.
        game.Restart().WaitForHome().Quit();
    }

    string Folder => game.DataDirectory;

    string FilePath => game.Run.Folder.Preferences;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In these cases the file as a whole is given up, either because its profile is unusable or
    /// because it is no object with the game's keys.
    /// </summary>
    [Theory]
    [InlineData("the profile as a number")]
    [InlineData("a key twice")]
    [InlineData("only keys that the game never writes")]
    [InlineData("without the profile")]
    [InlineData("the profile as an empty text")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("7")]
    public void The_player_carries_on_from_the_previous_file_and_is_told(string damage)
    {
        var damaged = Damaged(damage);
        File.WriteAllText(FilePath, damaged);

        game.Restart().WaitForHome();

        var now = game.Run.Globals.userProfile;
        Assert.Equal((player.userId, 1234, 13, player.maxScore), (now.userId, now.stars, now.exp, now.maxScore));
        Assert.True(game.Sees("1,234") && game.Sees(Restored), string.Join(" | ", game.Texts));
        game.Quit();
        // The set-aside copy must match the damaged text exactly, while the current and the
        // previous file both hold the player again.
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Equal(player.userId, StoredProfileIn(FilePath + ".previous")?.userId);
        Assert.Equal(player.userId, game.StoredProfile?.userId);
        AssertNoOldDatabase();
    }

    // The previous file is as good as the damaged one, and the other way round: neither holds a later moment.
    [Theory]
    [InlineData("the profile as an object", true)]
    [InlineData("the profile as an object", false)]
    [InlineData("the install version as a text", true)]
    [InlineData("the install version as a text", false)]
    [InlineData("a list among the values", false)]
    [InlineData("a boolean among the values", true)]
    [InlineData("a boolean among the values", false)]
    [InlineData("a null among the values", false)]
    public void A_value_of_the_wrong_kind_is_mended_alone_and_the_player_is_kept_and_told(
        string damage,
        bool withPrevious
    )
    {
        var damaged = Damaged(damage);
        File.WriteAllText(FilePath, damaged);
        // The result is the same without a previous file, so the mending has to work from the
        // damaged file itself.
        if (!withPrevious)
            File.Delete(FilePath + ".previous");

        game.Restart().WaitForHome();

        var now = game.Run.Globals.userProfile;
        Assert.Equal((player.userId, 1234, 13, player.maxScore), (now.userId, now.stars, now.exp, now.maxScore));
        // Matters most where the version was stored as a text: it must be readable as a number
        // again.
        Assert.Equal(player.installVersion, game.Run.Prefs.GetInt("installVersion"));
        Assert.True(
            game.Sees("1,234") && game.Texts.Any(text => text.StartsWith(Rebuilt, StringComparison.Ordinal)),
            string.Join(" | ", game.Texts)
        );
        game.Quit();
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable-1"));
        // Holds even where the previous file was deleted above, so this run must have written a
        // new one.
        Assert.Equal(player.userId, StoredProfileIn(FilePath + ".previous")?.userId);
        Assert.Equal(player.userId, game.StoredProfile?.userId);
        AssertNoOldDatabase();
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("damaged too")]
    public void Without_a_good_previous_file_the_player_is_told_that_the_progress_is_lost(string previous)
    {
        // The two files are damaged in different ways, and neither may be used. A new user id
        // below shows that a new player was made.
        var damaged = Damaged("a key twice");
        File.WriteAllText(FilePath, damaged);
        if (previous == "missing")
            File.Delete(FilePath + ".previous");
        else
            File.WriteAllText(FilePath + ".previous", Damaged("only keys that the game never writes"));

        game.Restart().WaitForHome();

        Assert.NotEqual(player.userId, game.Run.Globals.userProfile.userId);
        Assert.True(game.Sees(Lost), string.Join(" | ", game.Texts));
        game.Quit();
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable-1"));
        AssertNoOldDatabase();
    }

    [Theory]
    [InlineData("a byte order mark")]
    [InlineData("a damaged previous file")]
    public void A_good_file_is_read_as_it_is(string oddity)
    {
        // Has to be built while the current file is still good, as Damaged starts from it.
        var damagedPrevious = Damaged("a key twice");
        if (oddity == "a byte order mark")
            File.WriteAllText(FilePath, $"\ufeff{File.ReadAllText(FilePath)}");
        else
            File.WriteAllText(FilePath + ".previous", damagedPrevious);

        game.Restart().WaitForHome();

        Assert.Equal((player.userId, 1234), (game.Run.Globals.userProfile.userId, game.Run.Globals.userProfile.stars));
        Assert.False(game.Sees(Restored) || game.Sees(Lost));
        game.Quit();
        // The pattern does not match preferences.json.previous.unreadable-1, so a previous file
        // that was set aside does not fail this check.
        Assert.Empty(Directory.GetFiles(Folder, "preferences.json.unreadable-*"));
        Assert.Equal(player.userId, StoredProfileIn(FilePath + ".previous")?.userId);
        if (oddity == "a damaged previous file")
            Assert.Equal(damagedPrevious, File.ReadAllText(FilePath + ".previous.unreadable-1"));
    }

    /// <summary>
    /// In the first two rows the folder gets a new name. In the third it already has the name meant
    /// for damaged copies, so it stays and the damaged file has to go elsewhere.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "preferences.json.unreadable-1")]
    [InlineData("preferences.json.previous", "preferences.json.previous.unreadable-1")]
    [InlineData("preferences.json.unreadable-1", "preferences.json.unreadable-1")]
    public void A_folder_under_a_name_of_the_store_is_moved_aside_and_saves_go_on(string name, string keptAs)
    {
        // Without damage there would be nothing to set aside, and the occupied name would never be
        // tried.
        if (name == "preferences.json.unreadable-1")
            File.WriteAllText(FilePath, Damaged("a key twice"));
        // A folder cannot be created while a file has its name. Deleting a file that does not
        // exist does nothing, as in the third row.
        File.Delete(Path.Combine(Folder, name));
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, name)).FullName, "mine"), "");

        game.Restart().WaitForHome();
        // 1240 differs from the 1234 of the set-up, so seeing it in the file proves that a new
        // save reached the disk.
        game.Do(() => AppManager.instance.updateUserProfile(Globals.userProfile with { stars = 1240 }, false))
            .WaitUntil(() => game.StoredProfile?.stars == 1240);

        Assert.False(game.Sees("Your progress could not be saved. The disk is full or read-only."));
        // Only a lost current file makes the game fall back and say so; a folder in place of the
        // previous one goes unmentioned.
        Assert.Equal(name != "preferences.json.previous", game.Sees(Restored));
        Assert.True(File.Exists(Path.Combine(Folder, keptAs, "mine")));
    }

    /// <summary>
    /// Returns the current file's text with the named damage and writes nothing. Call it before the
    /// file is overwritten, since it parses what is there.
    /// </summary>
    string Damaged(string damage)
    {
        var good = File.ReadAllText(FilePath);
        var store = JsonNode.Parse(good)!.AsObject();
        switch (damage)
        {
            case "the profile as an object":
                // The profile is stored as a text that holds JSON; parsing it puts a real object
                // under the key.
                store[PlayerPrefManager.ProfileKey] = JsonNode.Parse($"{store[PlayerPrefManager.ProfileKey]}");
                break;
            case "the profile as a number":
                store[PlayerPrefManager.ProfileKey] = 7;
                break;
            case "the profile as an empty text":
                store[PlayerPrefManager.ProfileKey] = "";
                break;
            case "without the profile":
                store.Remove(PlayerPrefManager.ProfileKey);
                break;
            case "the install version as a text":
                store["installVersion"] = "377";
                break;
            case "a list among the values":
                store["owned"] = new JsonArray(1, 2);
                break;
            case "a boolean among the values":
                store["music"] = true;
                break;
            case "a null among the values":
                store["installDt"] = null;
                break;
            case "a key twice":
                // Built as text because a JsonObject cannot hold a key twice. The opening brace is
                // cut off and a new one put in front with an empty profile, so the good profile
                // comes second.
                return $"{{\"{PlayerPrefManager.ProfileKey}\": \"\",{good.TrimStart()[1..]}";
            case "only keys that the game never writes":
                return "{\"Baner\": 1, \"Clowd\": \"yes\"}";
            default:
                // Any other name is itself the content of the file, such as {} or null.
                return damage;
        }
        return store.ToJsonString();
    }

    /// <summary>
    /// Reads through the game's own store class, so the file must be usable as preferences and not
    /// merely contain the id somewhere.
    /// </summary>
    static UserProfile? StoredProfileIn(string file) =>
        Json.Read<UserProfile>(
            new Preferences(file, _ => { }, StoreShape.OfPreferences).GetString(PlayerPrefManager.ProfileKey)
        );

    /// <summary>
    /// Any .sqlite file other than cloud.sqlite fails the check, and its name appears in the
    /// message.
    /// </summary>
    void AssertNoOldDatabase() =>
        Assert.Equal(
            [],
            Directory.GetFiles(Folder, "*.sqlite").Select(Path.GetFileName).Where(name => name != "cloud.sqlite")
        );
}
