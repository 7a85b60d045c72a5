/*
 * Lays down the files of an earlier installation, launches the game on them and checks which
 * progress arrives in the new store, what the player is told and what is left of the old database.
 * Install and InstallEmpty must run before the first launch, because the import is decided while
 * the game starts. Most failures are provoked from outside, by SQL triggers, damaged bytes or a
 * directory where a file belongs. A second launch then shows whether progress survived.
 * ReportedImport and Warns read the two signs that the tests rely on: the analytics event and the
 * texts on screen.
 */
namespace Plinkora.Tests.App.Legacy;

public sealed class LegacyImportTests : IDisposable
{
    /// <summary>The profile's columns, by the first schema version that had them.</summary>
    static readonly (int Version, string Columns)[] AddedColumns =
    [
        (2, "userLevel stars totScore"),
        (3, "score"),
        (8, "lastDRAvailedID lastDRAvailedDT drCount"),
        (12, "loginType"),
        (13, "blocks"),
        (15, "network campaign siteId"),
        (17, "abTestId abTest"),
        (19, "adRev exp maxExp"),
        (20, "hammer swap undo"),
        (21, "installVersion installDt"),
        (22, "afId"),
        (23, "avatar"),
        (28, "du"),
        (29, "bomb missile plinx"),
    ];

    /// <summary>
    /// Not started at home as in other tests, since the old files have to be in place before the
    /// launch.
    /// </summary>
    readonly GameDriver game = new();

    // The boards that the oldest versions kept beside the database and the later ones in it; a launch takes a text
    // that is no playable board for damage.
    static readonly string BoardBeside = BoardPlay.Saved("3 2 1 0 0", current: 1).ToJson();
    static readonly string BoardInside = BoardPlay.Saved("4 2 0 0 0", current: 2).ToJson();

    string DatabasePath => game.Run.Folder.PathOf("db.sqlite");

    bool ReportedImport => game.AnalyticsEvents.Any(sent => sent.Name == "DB_Mig_Done");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows follow where each value lived. Version 0 has no stars or score column, so it gives
    /// 0 stars and the 66 from the preferences. Experience is a column from 19 on: version 17 takes
    /// 14 from the preferences, version 32 takes 12 from the file. Without a loginType column the
    /// result is "FB", although the profile was made with "GOOGLE". The theme 703 is kept from
    /// version 33 on; before that it becomes 701.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "66", "it's saved", 14, "FB", 701)]
    [InlineData(3, 730, "4096", "it's saved", 14, "FB", 701)]
    [InlineData(17, 730, "4096", "board", 14, "GOOGLE", 701)]
    [InlineData(32, 730, "4096", "board", 12, "GOOGLE", 701)]
    [InlineData(33, 730, "4096", "board", 12, "GOOGLE", 703)]
    [InlineData(35, 730, "4096", "board", 12, "GOOGLE", 703)]
    public void An_old_file_is_upgraded_and_imported(
        int version,
        int stars,
        string score,
        string savedGame,
        int exp,
        string loginType,
        int themeId
    )
    {
        Install(version);

        game.Wait(3);

        // Scores are stored padded with zeros to 256 digits, so "9000" gets 252 zeros in front.
        // The access token in the old file must arrive empty.
        Assert.Equivalent(
            new
            {
                userId = "old-player",
                firstName = "O'Hara",
                maxScore = "9000".PadLeft(256, '0'),
                score = score.PadLeft(256, '0'),
                fbAccessToken = "",
                stars,
                savedGame = savedGame == "board" ? BoardInside : BoardBeside,
                exp,
                loginType,
            },
            game.StoredProfile
        );
        // Up to version 3 Install drops the milestone table, so no offers can come over; later
        // versions carry the 2 that it writes.
        Assert.Equivalent(
            new { blockExp = exp, offers = version > 3 ? 2 : 0 },
            PlayerPrefManager.GetCurrentMilestone()
        );
        Assert.Equal(themeId, Globals.gameSettings.selectedThemeId);
        using var file = new SqliteFile(DatabasePath);
        Assert.Equal(35, file.GetDatabaseVersion());
    }

    [Fact]
    public void The_import_happens_once()
    {
        Install(17);
        game.WaitForHome().Quit();
        // With the old file gone, the second launch can get the player only from the new store.
        File.Delete(DatabasePath);

        game.Restart().WaitForHome();

        Assert.Equal("old-player", Globals.userProfile.userId);
        Assert.False(File.Exists(DatabasePath));
        Assert.Single(game.AnalyticsEvents, sent => sent.Name == "DB_Mig_Done");
    }

    [Fact]
    public void A_failure_half_way_loses_nothing_and_the_next_launch_tries_again()
    {
        Install(17);
        // Version 17 has no avatar column, so the trigger can fire only after the upgrade has
        // added it. By then the steps for versions 19 to 22 have already run and must be undone.
        Execute("CREATE TRIGGER jam BEFORE UPDATE OF avatar ON UserProfile BEGIN SELECT RAISE(ABORT, 'jammed'); END");

        game.WaitForHome();
        EarnDiamonds();
        game.Quit();

        Assert.Null(game.StoredProfile);
        Assert.False(ReportedImport);
        Assert.Equal(703, Prefs.GetInt("themeId"));
        using (var file = new SqliteFile(DatabasePath))
        {
            // The version number and the missing adRev, a column of version 19, show that the
            // upgrade was rolled back as a whole.
            Assert.Equal(17, file.GetDatabaseVersion());
            Assert.Null(file.Rows<UserProfile>().Single().adRev);
        }

        Execute("DROP TRIGGER jam");
        game.Restart().WaitForHome();

        // 735 is the 730 of the old file plus the 5 earned during the failed launch, so that gain
        // was kept although no profile had reached the new store.
        Assert.Equivalent(
            new
            {
                userId = "old-player",
                stars = 735,
                exp = 14,
            },
            game.StoredProfile
        );
        Assert.True(ReportedImport);
    }

    [Fact]
    public void Without_an_old_profile_the_new_player_is_imported_at_the_next_launch()
    {
        // There is a database but no player in it, so the first launch makes a new one and reports
        // no import. The next launch must store that same player, not another.
        InstallEmpty();
        game.WaitForHome();
        var userId = Globals.userProfile.userId;
        Assert.False(ReportedImport);
        Assert.True(AppManager.instance.isFeatureAvailable(FeaturesTypes.REWARDED_ADS));

        Assert.Equal(userId, game.Restart().WaitForHome().StoredProfile?.userId);
    }

    /// <summary>
    /// A sign-out leaves this version's number where its wipe is stored before the new guest, and an import leaves the
    /// old file behind.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void A_folder_without_an_earlier_version_and_its_database_is_no_old_installation(
        bool isEarlier,
        bool hasDatabase
    )
    {
        if (hasDatabase)
            Install(35);
        // Has to follow Install, which writes 300 as the installed version.
        Prefs.SetInt("installVersion", isEarlier ? 300 : game.Run.Globals.AppVersionNumeric);
        // Compared again after the launch: a database that is not imported must not be upgraded or
        // changed by a single byte.
        var before = hasDatabase ? File.ReadAllBytes(DatabasePath) : [];

        game.WaitForHome().Quit();

        Assert.NotEqual("old-player", Globals.userProfile.userId);
        Assert.Equal(Globals.userProfile.userId, game.StoredProfile?.userId);
        Assert.Equal(
            hasDatabase ? ["cloud.sqlite", "db.sqlite"] : ["cloud.sqlite"],
            Directory.GetFiles(game.DataDirectory, "*.sqlite").Select(Path.GetFileName).Order()
        );
        Assert.Equal(before, hasDatabase ? File.ReadAllBytes(DatabasePath) : []);
        Assert.False(ReportedImport);
    }

    [Theory]
    [InlineData("junk")]
    [InlineData("cut short")]
    public void A_damaged_file_is_set_aside_and_the_player_is_told_and_saved_from_then_on(string damage)
    {
        Install(35);
        // "junk" is 4096 equal bytes with no database header; "cut short" keeps the first 5000
        // bytes, header included, so the file still begins like a database.
        File.WriteAllBytes(
            DatabasePath,
            damage == "junk" ? [.. Enumerable.Repeat((byte)'x', 4096)] : File.ReadAllBytes(DatabasePath)[..5000]
        );
        var damaged = File.ReadAllBytes(DatabasePath);

        game.WaitForHome();
        Assert.True(Warns("was damaged"));
        EarnDiamonds();
        game.Restart().WaitForHome();

        // A fresh profile with 100 diamonds plus the 5 earned after the warning, which shows that
        // saving worked again. The second launch must not warn any more.
        Assert.Equal(105, Globals.userProfile.stars);
        Assert.False(Warns("progress") || ReportedImport);
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath + ".unreadable-1"));
    }

    /// <summary>
    /// Each value defeats its column in another way: text for a number, a blob, a number beyond 32
    /// bits, and a text of 200,000 characters.
    /// </summary>
    [Theory]
    [InlineData("stars", "'many'")]
    [InlineData("exp", "x'00ff'")]
    [InlineData("appVersion", "99999999999999")]
    [InlineData("savedGame", "printf('%.200000c', 'x')")]
    public void A_field_that_cannot_be_read_takes_its_default_and_the_rest_comes_in(string column, string value)
    {
        Install(35);
        Execute($"UPDATE UserProfile SET {column} = {value}");

        game.WaitForHome();

        Assert.True(Warns("A part of your saved progress was damaged"));
        Assert.True(ReportedImport);
        Assert.True(File.Exists(DatabasePath));
        var imported = game.Quit().StoredProfile;
        // Only the damaged column falls back, stars to 0 and exp to 1; the others keep what the
        // file held.
        Assert.Equivalent(
            new
            {
                userId = "old-player",
                firstName = "O'Hara",
                maxScore = "9000".PadLeft(256, '0'),
                stars = column == "stars" ? 0 : 730,
                exp = column == "exp" ? 1 : 12,
            },
            imported
        );
    }

    [Fact]
    public void A_file_that_is_out_of_reach_stays_and_the_splash_leads_home_with_a_warning()
    {
        Prefs.SetInt("installVersion", 300);
        // A directory under the database's name cannot be opened as a file, yet it is not a
        // damaged file that could be set aside.
        Directory.CreateDirectory(DatabasePath);

        Assert.Equal(SceneTable.Splash, game.Wait(4.4).Scene);
        game.WaitForHome();

        Assert.True(Warns("could not be loaded"));
        Assert.Null(game.Quit().StoredProfile);
    }

    [Fact]
    public void An_import_that_does_not_reach_the_disk_is_none_and_the_old_file_keeps_the_progress()
    {
        Install(17);
        // The prepared preferences must be on disk before the obstacle goes up, because the
        // directory in place of the temporary file makes later saves fail.
        Prefs.Flush();
        var obstacle = Directory.CreateDirectory(game.Run.Folder.Preferences + ".tmp");

        game.WaitForHome();
        EarnDiamonds();
        // Removed before the restart, so that the second import can be written. Its 735 includes
        // the 5 diamonds earned meanwhile, which only the old file could have kept.
        obstacle.Delete();
        Assert.False(ReportedImport);

        Assert.Equal(735, game.Restart().WaitForHome().StoredProfile?.stars);
        Assert.True(ReportedImport);
    }

    [Fact]
    public void A_file_that_takes_no_more_saves_is_reported()
    {
        InstallEmpty();
        game.WaitForHome();
        // Until a player has been imported, profiles are still saved in this database, so a
        // trigger on inserts is enough to make the next save fail.
        Execute("CREATE TRIGGER jam BEFORE INSERT ON UserProfile BEGIN SELECT RAISE(ABORT, 'jammed'); END");

        EarnDiamonds();

        game.Wait(1);
        Assert.True(Warns("could not be saved"));
    }

    bool Warns(string words) => game.Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>
    /// Changes the profile in the shared globals and passes it on to be saved; 5 is the difference
    /// that tests look for after a restart.
    /// </summary>
    static void EarnDiamonds()
    {
        Globals.userProfile.stars += 5;
        AppManager.instance.updateUserProfile(Globals.userProfile, false);
    }

    /// <summary>What the first launch of an earlier version stored, and its database without a player.</summary>
    void InstallEmpty()
    {
        Prefs.SetInt("installVersion", 300);
        Prefs.SetDate("installDt", new DateTime(2024, 5, 1));
        // Opening creates the database at this path; disposing at once releases the file for the
        // game or for Install.
        PackagedDatabase.Open(DatabasePath).Dispose();
    }

    /// <summary>Makes the installation of an earlier version by taking later additions out of a current file.</summary>
    void Install(int version)
    {
        InstallEmpty();
        // These differ on purpose from what the file gets below, 66 against 4096 and 14 against
        // 12, so that a result tells which source it came from.
        Prefs.SetInt("currentScore", 66);
        Prefs.SetInt("maxExpVal", 14);
        Prefs.SetInt("themeId", 703);
        Prefs.SetString("SavedGame", BoardBeside);

        using var file = PackagedDatabase.Open(DatabasePath);
        file.Put(
            new UserProfile
            {
                userId = "old-player",
                firstName = "O'Hara",
                facebookId = "1234567890",
                fbAccessToken = "must not be kept",
                loginType = "GOOGLE",
                savedGame = BoardInside,
                score = "4096",
                maxScore = "9000",
                stars = 730,
                exp = 12,
            }
        );
        file.Execute(version > 3 ? "UPDATE MilestoneDef SET offers = 2" : "DROP TABLE MilestoneDef");
        // Drops each column that came after the wanted version: for 28 that is only bomb, missile
        // and plinx, for 35 none. The savedGame column stays in all versions, so old ones have a
        // board in both places.
        foreach (
            var column in AddedColumns
                .Where(added => added.Version > version)
                .SelectMany(added => added.Columns.Split())
        )
            file.Execute($"ALTER TABLE UserProfile DROP COLUMN {column}");
        // Without the lower number the launch would take the reduced file for a current one and
        // not upgrade it.
        file.UpdateDatabaseVersion(version);
    }

    /// <summary>
    /// Uses a connection of its own and closes it at once, so the file is not held open when the
    /// game launches.
    /// </summary>
    void Execute(string sql)
    {
        using var file = new SqliteFile(DatabasePath);
        file.Execute(sql);
    }
}
