/*
 * Runs the preferences store on real files in a temporary folder that is deleted after each test.
 * Background writes are only collected in a list, and a test invokes one when the write should
 * happen, whereas Flush writes at once. Opening the same path again plays the part of a restart.
 * Beside the current file there may be a ".previous" one with the contents before it, and
 * ".unreadable-" ones with damaged contents that were set aside. Many tests store stars 1 and then
 * 2, so the number read back tells which file was used.
 */
namespace Plinkora.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("plinkora-").FullName;
    /// <summary>
    /// Holds the writes handed over by each store a test opens. Entries stay after they have run,
    /// so its count is the number of writes ever asked for.
    /// </summary>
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
        // Half a surrogate pair has no valid UTF-8 form. Only its key is checked below, which
        // shows that such a text does not spoil the rest of the file.
        before.SetString("halfEmoji", "\ud83d");
        before.DeleteKey("gone");
        before.Flush();

        var after = Open();

        Assert.Equal(["halfEmoji", "name", "stars", "volume"], after.Keys.Order());
        Assert.Equal(
            (int.MinValue, 0.3f, "Zoë \"∞\""),
            (after.GetInt("stars"), after.GetFloat("volume"), after.GetString("name"))
        );
        // Each key is read as a type it was not stored as: a text as a number, 0.3 as a whole
        // number, a number as a text. The fallback must come back, so 0.3 is not cut down to 0.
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

        // Assert.Single returns the only entry, which is then invoked: three saves asked for one
        // write.
        Assert.Single(background)();
        preferences.SetInt("stars", 3);
        preferences.Save();

        // Stars was 3 on disk already. The single entry is still the write that ran above, so the
        // second save added none.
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
            // Runs the queued write between the two changes. Writing "claimed" now would leave a
            // claim on disk without its stars if the game ended here.
            Assert.Single(background)();
            preferences.SetInt("stars", 6);
        });
        Assert.Equal((0, 1), (Open().GetInt("claimed"), Open().GetInt("stars")));

        // The early write left the changes out, so another one has to be queued to bring both to
        // disk.
        Assert.Equal(2, background.Count);
        background[^1]();
        Assert.Equal((1, 6), (Open().GetInt("claimed"), Open().GetInt("stars")));
    }

    /// <summary>
    /// The damage goes from cut-off text to valid JSON. An object without "installed" counts as
    /// damage here because the previous file has that key, which each launch writes; the last case
    /// names "stars" twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"stars\": 2, \"na")]
    [InlineData("\0\0\u00ff garbage")]
    [InlineData("[2]")]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("2")]
    [InlineData("{}")]
    [InlineData("{\"other\": 2}")]
    [InlineData("{\"installed\": \"day 1\", \"stars\": 2, \"stars\": 3}")]
    public void A_file_that_the_store_cannot_have_written_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        var preferences = Open();
        preferences.SetString("installed", "day 1");
        Store(preferences, stars: 1);
        Store(preferences, stars: 2);

        // Twice, since neither the first damaged file nor the good one may be overwritten by the recovery.
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(FilePath, damage);
            var recovered = Open();
            // Stars is 1 because it comes from the previous file; the 2 was in the file that has
            // just been overwritten.
            Assert.Equal((1, true, false), (recovered.GetInt("stars"), recovered.WasRestored, recovered.WasLost));
            recovered.Flush();
            Assert.Contains("\"stars\": 1", File.ReadAllText(FilePath + ".previous"));
        }

        // Both rounds must leave a file of their own, so the second damaged file may not replace
        // the first.
        Assert.Equal([damage, damage], Directory.GetFiles(folder, "*.unreadable-*").Order().Select(File.ReadAllText));
        Assert.Contains("\"stars\": 1", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// Objects, arrays, true and null fit no key, and 1e400 is beyond the range of a double. A
    /// plain 2 or "2" is damage only because the shape lists "name" as a text and "stars" as a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("\"name\": {\"first\": \"Ann\"}", "name", "{\"first\": \"Ann\"}")]
    [InlineData("\"name\": 2", "name", "2")]
    [InlineData("\"stars\": \"2\"", "stars", "\"2\"")]
    [InlineData("\"owned\": [1, 2]", "owned", "[1, 2]")]
    [InlineData("\"sound\": true", "sound", "true")]
    [InlineData("\"music\": null", "music", "null")]
    [InlineData("\"stars\": 1e400", "stars", "1e400")]
    public void A_value_that_the_store_cannot_have_written_is_damage_to_its_key_alone(
        string damage,
        string key,
        string spelt
    )
    {
        var preferences = Open();
        preferences.SetString("installed", "day 1");
        Store(preferences, stars: 1);
        Store(preferences, stars: 2);
        var damaged = $"{{\"installed\": \"day 1\", \"other\": 4, {damage}}}";
        File.WriteAllText(FilePath, damaged);

        var reopened = Open();
        Assert.Equal((false, false, 4), (reopened.WasRestored, reopened.WasLost, reopened.GetInt("other")));
        // The key counts as absent, yet GetValue still hands out the damaged value exactly as it
        // was spelt in the file.
        Assert.Equal((false, new DamagedValue(spelt)), (reopened.HasKey(key), reopened.GetValue(key)));
        Assert.Equal(1.0, reopened.Previous?["stars"]);

        // The damaged file goes aside in place of the previous one, which stays, and the damaged value is not written.
        reopened.SetInt("other", 5);
        Assert.True(reopened.Flush());
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Equal(1, new Preferences(FilePath + ".previous", _ => { }).GetInt("stars"));
        Assert.Equal((5, false), (Open().GetInt("other"), Open().Keys.Contains(key)));
    }

    [Fact]
    public void A_key_too_long_for_the_writer_is_damage_and_not_a_store_that_can_never_be_saved()
    {
        var preferences = Open();
        preferences.SetString("installed", "day 1");
        Store(preferences, stars: 1);
        Store(preferences, stars: 2);
        // A write with a key of this length fails as too large, as the test of failing writes
        // shows. If the store took the key in, it could not save again, so the whole file is
        // refused and the previous one used.
        using (var damaged = new StreamWriter(FilePath))
            damaged.Write($"{{\"installed\": \"day 1\", \"{new string('k', 170_000_000)}\": \"\"}}");

        var recovered = Open();
        Assert.Equal((1, true), (recovered.GetInt("stars"), recovered.WasRestored));
        recovered.SetInt("stars", 3);
        Assert.True(recovered.Flush());
    }

    /// <summary>
    /// In the "only fresh" case the previous file can be read but lacks "installed". It is not used
    /// for a recovery, and the loss is told just as if there were no such file.
    /// </summary>
    [Theory]
    [InlineData("missing", "{\"installed\": \"day 1\", \"name\": ")]
    [InlineData("damaged", "{\"installed\": \"day 1\", \"name\": \"Ann\", \"name\": \"Bo\"}")]
    [InlineData("missing", "[]")]
    [InlineData("damaged", "{\"name\": \"Ann\", \"name\": \"Bo\"}")]
    [InlineData("only fresh", "{\"name\": \"Ann\", \"name\": \"Bo\"}")]
    public void Without_a_good_previous_file_a_damaged_one_is_set_aside_and_the_loss_is_told(
        string previous,
        string damage
    )
    {
        File.WriteAllText(FilePath, damage);
        if (previous == "damaged")
            File.WriteAllText(FilePath + ".previous", "{\"stars\": ");
        else if (previous == "only fresh")
            File.WriteAllText(FilePath + ".previous", "{\"stars\": 2}");

        var preferences = Open();
        Assert.Equal((true, false), (preferences.WasLost, preferences.WasRestored));
        Assert.DoesNotContain("name", preferences.Keys);
        // The first store sets the damaged file aside and writes 5; the second moves that 5 into
        // the previous file.
        Store(preferences, stars: 5);
        Store(preferences, stars: 6);

        Assert.Equal(damage, File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Equal(previous == "damaged", File.Exists(FilePath + ".previous.unreadable-1"));
        Assert.Equal(
            (6, 5),
            (Open().GetInt("stars"), new Preferences(FilePath + ".previous", _ => { }).GetInt("stars"))
        );
    }

    /// <summary>
    /// The first text starts with a byte order mark, which must not count as damage. The first two
    /// also lack "installed" and are still good, since there is no previous file that has it.
    /// </summary>
    [Theory]
    [InlineData("\ufeff{\"name\": \"Ann\", \"stars\": 3}", "missing")]
    [InlineData("{\"stars\": 3}", "missing")]
    [InlineData("{\"installed\": \"day 1\", \"stars\": 3}", "damaged")]
    [InlineData("{\"installed\": \"day 1\", \"stars\": 3}", "without what every launch writes")]
    public void A_good_file_is_read_as_it_is_and_replaces_a_damaged_previous_one_only_after_setting_it_aside(
        string good,
        string previous
    )
    {
        File.WriteAllText(FilePath, good);
        if (previous == "damaged")
            File.WriteAllText(FilePath + ".previous", "{\"stars\": tr");
        else if (previous != "missing")
            File.WriteAllText(FilePath + ".previous", "{\"stars\": 1}");

        var preferences = Open();
        Assert.Equal((3, false, false), (preferences.GetInt("stars"), preferences.WasRestored, preferences.WasLost));
        Store(preferences, stars: 4);

        // Only a previous file that cannot be read is kept aside. One that merely lacks
        // "installed" is replaced without a copy.
        Assert.Equal(previous == "damaged", File.Exists(FilePath + ".previous.unreadable-1"));
        Assert.Equal(3, new Preferences(FilePath + ".previous", _ => { }).GetInt("stars"));
        Assert.Empty(Directory.GetFiles(folder, "preferences.json.unreadable-*"));
    }

    [Fact]
    public void The_previous_files_values_stay_readable_after_the_store_has_replaced_it()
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

        // The last flush moved "Bo" into the previous file, but the open store still shows the
        // "Ann" it found there when it was opened. A store opened now sees "Bo".
        Assert.Equal(("Ann", null), (reopened.Previous?["name"], reopened.Previous?.GetValueOrDefault("stars")));
        Assert.Equal("Bo", Open().Previous?["name"]);
    }

    [Fact]
    public void A_wiped_store_keeps_no_previous_file_that_could_bring_the_wiped_values_back()
    {
        var preferences = Open();
        preferences.SetString("installed", "day 1");
        preferences.SetString("name", "Ann");
        Store(preferences, stars: 1);
        Store(preferences, stars: 2);

        var reopened = Open();
        // Without the wipe, the next write would move the old name and stars into the previous
        // file, where a later recovery could find them.
        reopened.DeleteAll();
        Store(reopened, stars: 3);

        var wiped = Open();
        Assert.Equal((3, false, false), (wiped.GetInt("stars"), wiped.WasRestored, wiped.WasLost));
        Assert.Equal((null, null), (reopened.Previous, wiped.Previous));
    }

    [Theory]
    [InlineData("a folder in the way", "")]
    [InlineData("a full disk", "No space left on device")]
    [InlineData("a key too long for the writer", "too large")]
    public void A_failing_write_is_reported_once_leaves_the_file_whole_and_is_tried_again(string fault, string reason)
    {
        var preferences = Open();
        List<Exception> failures = [];
        preferences.WriteFailed += failures.Add;
        Store(preferences, stars: 1);
        Store(preferences, stars: 2);
        var temporary = FilePath + ".tmp";
        // The other two faults never set this key, so for them the DeleteKey at the end has
        // nothing to remove.
        var longKey = new string('k', fault is "a key too long for the writer" ? 170_000_000 : 1);

        // A half-written temporary file goes, and with it a full disk's link, so that is laid again for each write.
        foreach (var stars in new[] { 3, 4 })
        {
            // Writing to /dev/full fails on Linux with "No space left on device", so the link
            // makes the temporary file act like a full disk.
            if (fault is "a full disk")
                File.CreateSymbolicLink(temporary, "/dev/full");
            else if (fault is "a folder in the way")
                Directory.CreateDirectory(temporary);
            else
                preferences.SetString(longKey, "");
            Store(preferences, stars);
            Assert.False(File.Exists(temporary));
        }
        // Two stores failed for the same reason, but only the first may raise the event.
        Assert.Contains(reason, Assert.Single(failures).Message);
        // The current and the previous file still hold what they had before the first failure.
        Assert.Equal(
            (2, 1),
            (Open().GetInt("stars"), new Preferences(FilePath + ".previous", background.Add).GetInt("stars"))
        );

        if (fault is "a folder in the way")
            Directory.Delete(temporary);
        preferences.DeleteKey(longKey);
        // Nothing is set again here. The 4 from the failed store has stayed in memory, and this
        // flush brings it to disk.
        Assert.True(preferences.Flush());
        Assert.Equal(4, Open().GetInt("stars"));
    }

    [Fact]
    public void A_text_too_long_for_the_writer_in_one_piece_is_stored_whole()
    {
        var preferences = Open();
        // Each entry has 11 characters, so with commas and brackets the text is 15,000,000 × 12 +
        // 1 = 180,000,001 long, more than the key that makes a write fail.
        var features = $"[{string.Join(',', Enumerable.Repeat("{\"type\":19}", 15_000_000))}]";
        preferences.SetString("features", features);
        preferences.SetInt("stars", 1);

        Assert.True(preferences.Flush());

        var reopened = Open();
        Assert.Equal((features, 1), (reopened.GetString("features"), reopened.GetInt("stars")));
    }

    // A small game's store: a text, a number, and a key that every launch writes.
    Preferences Open() =>
        new(
            FilePath,
            background.Add,
            new PreferenceShape
            {
                Texts = ["name", "installed"],
                Numbers = ["stars"],
                WrittenByEveryLaunch = ["installed"],
            }
        );

    /// <summary>
    /// On an undamaged store each call with a new number also moves the former contents into the
    /// previous file: 1 and then 2 leaves 2 in the current file and 1 in the previous one.
    /// </summary>
    static void Store(Preferences preferences, int stars)
    {
        preferences.SetInt("stars", stars);
        preferences.Flush();
    }
}
