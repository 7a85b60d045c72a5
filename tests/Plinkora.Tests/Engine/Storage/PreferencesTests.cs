namespace Plinkora.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("plinkora-").FullName;
    readonly List<Action> background = [];

    string FilePath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_read_as_the_fallback_under_another_type()
    {
        var before = Open();
        before.SetInt("stars", int.MinValue);
        before.SetFloat("volume", 0.3f);
        before.SetString("name", "Zoë \"∞\"");
        before.SetString("gone", "soon");
        before.SetString("halfEmoji", "\ud83d");
        before.DeleteKey("gone");
        before.Flush();

        var after = Open();

        Assert.Equal(["halfEmoji", "name", "stars", "volume"], after.Keys.Order());
        Assert.Equal(
            (int.MinValue, 0.3f, "Zoë \"∞\""),
            (after.GetInt("stars"), after.GetFloat("volume"), after.GetString("name"))
        );
        Assert.Equal(
            (7, 7, "none"),
            (after.GetInt("name", 7), after.GetInt("volume", 7), after.GetString("stars", "none"))
        );
    }

    [Fact]
    public void Saves_share_one_background_write_and_an_unchanged_store_writes_nothing()
    {
        var preferences = Open();
        foreach (var stars in new[] { 1, 2, 3 })
        {
            preferences.SetInt("stars", stars);
            preferences.Save();
        }
        Assert.False(File.Exists(FilePath));

        Assert.Single(background)();
        preferences.SetInt("stars", 3);
        preferences.Save();

        Assert.Single(background);
        Assert.Equal(3, Open().GetInt("stars"));
    }

    [Fact]
    public void A_write_that_comes_in_the_middle_of_changes_made_together_holds_none_of_them()
    {
        var preferences = Open();
        Store(preferences, stars: 1);

        preferences.Together(() =>
        {
            preferences.SetInt("claimed", 1);
            preferences.Save();
            Assert.Single(background)();
            preferences.SetInt("stars", 6);
        });
        Assert.Equal((0, 1), (Open().GetInt("claimed"), Open().GetInt("stars")));

        Assert.Equal(2, background.Count);
        background[^1]();
        Assert.Equal((1, 6), (Open().GetInt("claimed"), Open().GetInt("stars")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"stars\": 2, \"na")]
    [InlineData("\0\0\u00ff garbage")]
    [InlineData("[2]")]
    public void An_unreadable_file_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        var preferences = Open();
        Store(preferences, stars: 1);
        Store(preferences, stars: 2);

        // Twice, since neither the first damaged file nor the good one may be overwritten by the recovery.
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(FilePath, damage);
            var recovered = Open();
            Assert.Equal(1, recovered.GetInt("stars"));
            recovered.Flush();
        }

        Assert.Equal([damage, damage], Directory.GetFiles(folder, "*.unreadable-*").Select(File.ReadAllText));
        Assert.Contains("\"stars\": 1", File.ReadAllText(FilePath));
    }

    [Fact]
    public void The_previous_files_texts_stay_readable_after_the_store_has_replaced_it()
    {
        var preferences = Open();
        foreach (var name in new[] { "Ann", "Bo" })
        {
            preferences.SetString("name", name);
            preferences.Flush();
        }

        var reopened = Open();
        reopened.SetString("name", "Cy");
        reopened.Flush();

        Assert.Equal(("Ann", null), (reopened.GetPreviousString("name"), reopened.GetPreviousString("stars")));
        Assert.Equal("Bo", Open().GetPreviousString("name"));
    }

    [Theory]
    [InlineData("a folder in the way", "")]
    [InlineData("a full disk", "No space left on device")]
    public void A_failing_disk_is_reported_once_leaves_the_file_whole_and_is_tried_again(string fault, string reason)
    {
        var preferences = Open();
        List<string> messages = [];
        preferences.WriteFailed += messages.Add;
        Store(preferences, stars: 1);
        Store(preferences, stars: 2);
        var temporary = FilePath + ".tmp";
        if (fault is "a full disk")
            File.CreateSymbolicLink(temporary, "/dev/full");
        else
            Directory.CreateDirectory(temporary);

        Store(preferences, stars: 3);
        Store(preferences, stars: 4);
        Assert.Contains("could not be saved", Assert.Single(messages));
        Assert.Contains(reason, messages[0]);
        Assert.Equal(
            (2, 1),
            (Open().GetInt("stars"), new Preferences(FilePath + ".previous", background.Add).GetInt("stars"))
        );

        if (fault is "a full disk")
            File.Delete(temporary);
        else
            Directory.Delete(temporary);
        preferences.Flush();
        Assert.Equal(4, Open().GetInt("stars"));
    }

    Preferences Open() => new(FilePath, background.Add);

    static void Store(Preferences preferences, int stars)
    {
        preferences.SetInt("stars", stars);
        preferences.Flush();
    }
}
