using Microsoft.Data.Sqlite;

namespace Plinkora.Game.App.Legacy;

/// <summary>The records of an installation that still keeps them in the SQLite file of an earlier version.</summary>
public sealed class LegacyRecordStore(string dataFolder) : IRecordStore, IDisposable
{
    const int CorruptFile = 11;
    const int NotADatabase = 26;

    readonly string path = Path.Combine(dataFolder, Constants.DatabaseName);
    SqliteFile? opened;
    bool isFailingToSave;

    SqliteFile dbConn => opened ??= Open();

    /// <summary>Whether anything stands under the file's name, even something that cannot be opened.</summary>
    public bool Exists => Path.Exists(path);

    /// <summary>
    /// Moves the file out of the way when its content cannot be read. One that is merely out of reach, being locked
    /// or forbidden, stays for the next launch, and this throws.
    /// </summary>
    public bool SetAsideIfDamaged()
    {
        try
        {
            ReadProfile();
            return false;
        }
        catch (Exception error) when (IsDamage(error))
        {
            Log.Failure("dbUpgrade", error);
            Dispose();
            UnreadableFile.SetAside(path);
            return true;
        }
    }

    /// <summary>Upgrades the file with the help of a fresh copy of this version's database.</summary>
    public void Upgrade()
    {
        var copyPath = Path.Combine(dataFolder, $"{Globals.AppVersion}.sqlite");
        Log.General($"New File Path: {copyPath}");
        using var newDBConn = PackagedDatabase.Open(copyPath);
        new LegacyUpgrade(dbConn, newDBConn).Apply();
    }

    /// <summary>Whether the last profile read had fields that could not be read, and were left at their defaults.</summary>
    public bool IsProfilePartlyUnreadable { get; private set; }

    public UserProfile? ReadProfile()
    {
        var unreadable = dbConn.UnreadableFields;
        var profile = dbConn.Rows<UserProfile>("LIMIT 1").FirstOrDefault();
        IsProfilePartlyUnreadable = dbConn.UnreadableFields > unreadable;
        return profile;
    }

    public void WriteProfile(UserProfile profile, bool immediate)
    {
        try
        {
            dbConn.Put(profile);
            isFailingToSave = false;
        }
        catch when (!isFailingToSave)
        {
            isFailingToSave = true;
            StorageWarnings.instance.ReportFailedSave();
            throw;
        }
    }

    public void ForgetProfile() => dbConn.Clear<UserProfile>();

    public List<FeaturesConfig> ReadFeatures() =>
        dbConn.Rows<FeaturesConfig>("WHERE minVersion <= $0", Globals.AppVersionNumeric);

    public void WriteFeature(FeaturesConfig feature) => dbConn.Put(feature);

    public void MarkFeaturesStale() => dbConn.Execute("UPDATE FeaturesConfig SET dt = '0001-01-01 00:00:00'");

    public void ForgetDailyRewards() => dbConn.Execute("DELETE FROM DailyRewardDef");

    public MilestoneDef? Milestone(int exp) =>
        dbConn.Rows<MilestoneDef>("WHERE blockExp = $0 AND status > 0", exp).FirstOrDefault();

    public MilestoneDef? MilestoneForNewBlock(int exp) => Milestone(exp);

    public MilestoneDef? MilestoneAfter(int exp) =>
        dbConn.Rows<MilestoneDef>("WHERE blockExp > $0 AND status > 0 ORDER BY blockExp LIMIT 1", exp).FirstOrDefault();

    public void WriteMilestone(MilestoneDef milestone) => dbConn.Put(milestone);

    public void CompleteMilestone(int exp) =>
        dbConn.Execute("UPDATE MilestoneDef SET offers = 1, availed = 1 WHERE blockExp = $0", exp);

    public void CompleteMilestonesUpTo(int exp) =>
        dbConn.Execute("UPDATE MilestoneDef SET offers = 1, availed = 1 WHERE blockExp <= $0", exp);

    public void ResetMilestones() => dbConn.Execute("UPDATE MilestoneDef SET offers = 0, availed = 0");

    /// <summary>Drops the record's table and creates it again, empty.</summary>
    public void resetTable<T>() =>
        ChangeTables(() =>
        {
            dbConn.Execute($"DROP TABLE IF EXISTS {typeof(T).Name}");
            PackagedDatabase.CreateTables(dbConn);
        });

    public void Dispose()
    {
        opened?.Dispose();
        opened = null;
    }

    static bool IsDamage(Exception error) => error is SqliteException { SqliteErrorCode: CorruptFile or NotADatabase };

    SqliteFile Open()
    {
        Log.General($"File Path: {path}");
        var file = PackagedDatabase.Open(path);
        ChangeTables(() => PackagedDatabase.CreateTables(file));
        return file;
    }

    static void ChangeTables(Action change)
    {
        try
        {
            change();
        }
        catch (SqliteException error)
        {
            Log.General($"ERROR : BaseDbManager, createTables() ={error.Message}");
        }
    }
}
