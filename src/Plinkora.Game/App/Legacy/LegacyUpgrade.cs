/*
 * Compares the file's schema version with the current one and, when it is behind, runs the steps
 * it missed, then takes milestones and feature configurations from newDBConn. These changes and
 * the new version number share one savepoint, so an exception that escapes undoes them together.
 * Steps run through Attempt have nested savepoints and may fail on their own. The theme
 * preferences are reset last, outside the savepoint.
 */
using Microsoft.Data.Sqlite;

namespace Plinkora.Game.App.Legacy;

/// <summary>Brings a player's legacy database to the current schema and refreshes its reference rows.</summary>
public sealed class LegacyUpgrade(SqliteFile dbConn, SqliteFile newDBConn)
{
    const int LastVersionWithOldThemes = 32;
    const string Int = "INT";
    const string Text = "VARCHAR";

    /// <summary>Upgrades a file that is behind. When this throws, the file is as it was.</summary>
    public void Apply()
    {
        var version = dbConn.GetDatabaseVersion();
        Log.Database($"ExistingDatabaseVersion:{version}, NewDatabaseVersion:{Constants.DatabaseVersion}");
        if (version >= Constants.DatabaseVersion)
            return;

        dbConn.Atomically(() =>
        {
            AlterTables(version);
            Attempt(CopyContent, "Copy Content Issue: ");
            Attempt(CopyConfigs);
            // Set inside the savepoint, so that number and schema change together. It rises even
            // when Attempt gave up on a step, and the next Apply for this DatabaseVersion returns
            // early without retrying it.
            dbConn.UpdateDatabaseVersion(Constants.DatabaseVersion);
        });
        // Waits for the savepoint's release, because a rollback would not restore preferences.
        // Version 32 is reset, 33 is not.
        if (version <= LastVersionWithOldThemes)
            ResetTheme();
    }

    void AlterTables(int version)
    {
        Log.Database("Alter Tables called");
        (int LastVersion, Action Step)[] steps =
        [
            (1, AddLevels),
            (2, () => Add(Int, Prefs.GetInt("currentScore"), "score")),
            (3, AdoptSavedGame),
            (4, () => Attempt(RebuildWithTextScores)),
            (7, AddDailyRewards),
            (11, AddLoginType),
            (12, () => Add(Text, "", "blocks")),
            (14, () => Add(Text, "", "network", "campaign", "siteId")),
            (16, () => Add(Text, "default", "abTestId", "abTest")),
            (18, () => Add(Text, "0", "adRev")),
            (18, () => Add(Int, Prefs.GetInt("maxExpVal"), "exp", "maxExp")),
            (19, () => Add(Int, 0, "hammer", "swap", "undo")),
            (20, () => Add(Int, 0, "installVersion")),
            (20, () => Add(Text, "2001-01-01", "installDt")),
            (21, () => Add(Text, "", "afId")),
            (22, () => Add(Text, "0", "avatar")),
            (27, () => Add(Int, 0, "du")),
            (28, () => Add(Int, 0, "bomb", "missile", "plinx")),
        ];
        // Steps run in list order, from the first whose number is not below the file's version.
        // Version 19 gets hammer, swap and undo but skips the steps marked 18; version 29 runs
        // none.
        foreach (var (_, step) in steps.Where(step => version <= step.LastVersion))
            step();
    }

    void AddLevels()
    {
        Add(Int, 1, "userLevel");
        Add(Int, 0, "stars", "totScore");
        dbConn.Execute("UPDATE UserProfile SET totScore = maxScore");
        Attempt(CopyUserLevelDef);
    }

    void AdoptSavedGame()
    {
        if (Prefs.HasKey("SavedGame"))
            dbConn.Execute("UPDATE UserProfile SET savedGame = $0", Prefs.GetString("SavedGame"));
    }

    /// <summary>
    /// On a version 1 file AddLevels must come first, since Kept names userLevel, stars and
    /// totScore. A column missing from the old table fails the INSERT, and Attempt brings the old
    /// table back.
    /// </summary>
    void RebuildWithTextScores()
    {
        const string Kept = """
            userLevel, hideMe, adConsent, stars, bnr, ints, rv, userId, emailId, firstName, country, userImgUrl,
            countryImgUrl, facebookId, currentOS, deviceUID, score, maxScore, totScore, savedGame, appVersion,
            pushDeviceToken
            """;
        // CreateTables makes only missing tables, so the name must be free. Columns that later
        // steps would add may then exist already.
        dbConn.Execute("ALTER TABLE UserProfile RENAME TO OldUserProfile");
        PackagedDatabase.CreateTables(dbConn);

        // The new score columns are text columns, which turn the copied numbers into text.
        dbConn.Execute($"INSERT INTO UserProfile ({Kept}) SELECT {Kept} FROM OldUserProfile");
        dbConn.Execute("DROP TABLE OldUserProfile");
    }

    void AddDailyRewards()
    {
        Add(Int, 20010101, "lastDRAvailedID");
        Add(Text, "2001-01-01 00:00:00", "lastDRAvailedDT");
        Add(Int, 0, "drCount");
    }

    void AddLoginType()
    {
        Add(Text, LoginTypes.Non, "loginType");
        // Must follow Add, which puts Non in every row and would overwrite this.
        dbConn.Execute("UPDATE UserProfile SET loginType = $0 WHERE facebookId IS NOT NULL", LoginTypes.Facebook);
    }

    /// <summary>Gives the profile table the columns, unless it has them already, and sets them in every row.</summary>
    void Add(string type, object value, params string[] columns)
    {
        foreach (var column in columns)
        {
            // A failed ALTER, as for a column that exists, is absorbed. The UPDATE is unguarded
            // here: if the column is still missing, it throws and Apply undoes the upgrade.
            AddTableColumn(nameof(UserProfile), column, type);
            dbConn.Execute($"UPDATE UserProfile SET {column} = $0", value);
        }
    }

    void AddTableColumn(string tableName, string fieldName, string fieldType) =>
        Attempt(() => dbConn.Execute($"Alter Table {tableName} add column {fieldName} {fieldType}"));

    void CopyUserLevelDef()
    {
        Log.General("CopyUserLevelDef called ");
        Log.General("Getting New UserLevelDef from new db");
        // An empty list ends here, before the delete, and so keeps the old levels.
        if (GetUserLevelDef() is not [_, ..] levels)
            return;
        Log.General("Start deleting old UserLevelDef");
        dbConn.Clear<UserLevelDef>();
        Log.General("Start Copying new UserLevelDef");
        dbConn.Put<UserLevelDef>(levels);
        Log.General("Copying new UserLevelDef done ");
    }

    List<UserLevelDef> GetUserLevelDef() => newDBConn.Rows<UserLevelDef>("ORDER BY id");

    /// <summary>Takes the new praise and rewards, and keeps how far the player has come with each milestone.</summary>
    void CopyContent()
    {
        var own = dbConn.Rows<MilestoneDef>().ToDictionary(row => row.blockExp);
        // Put replaces by key and nothing is cleared first, so a milestone found only in the
        // player's file stays, and one found only in the new database comes in whole.
        dbConn.Put(
            newDBConn
                .Rows<MilestoneDef>()
                .Select(fresh =>
                    own.TryGetValue(fresh.blockExp, out var kept)
                        ? kept with
                        {
                            offerMsg = fresh.offerMsg,
                            reward = fresh.reward,
                        }
                        : fresh
                )
        );
    }

    /// <summary>Replaces the feature configurations. The old ones stay when the new ones cannot be read.</summary>
    void CopyConfigs()
    {
        Log.General("Copy Configs called ");
        if (GetFeaturesConfigsFromNewDb() is not { } features)
            return;
        dbConn.Clear<FeaturesConfig>();
        dbConn.Put<FeaturesConfig>(features);
    }

    List<FeaturesConfig>? GetFeaturesConfigsFromNewDb() =>
        Log.Guard<List<FeaturesConfig>?>("GetFCNewDb", () => newDBConn.Rows<FeaturesConfig>("ORDER BY type"), null);

    /// <summary>Runs a step that the upgrade can do without; when it fails it leaves no trace but a log line.</summary>
    void Attempt(Action step, string logPrefix = "")
    {
        try
        {
            // The nested savepoint takes back the step's partial work before the catch below.
            // Exceptions other than SqliteException pass on and make Apply undo everything.
            dbConn.Atomically(step);
        }
        catch (SqliteException error)
        {
            Log.Database(logPrefix + error.Message);
        }
    }

    static void ResetTheme()
    {
        Prefs.SetInt("themeId", GameSettings.DefaultThemeId);
        Prefs.SetInt("WallpaperId", -1);
        Globals.gameSettings.selectedThemeId = GameSettings.DefaultThemeId;
    }
}
