using Microsoft.Data.Sqlite;

namespace Plinkora.Game.App.Legacy;

/// <summary>The records of an installation that still keeps them in the SQLite file of an earlier version.</summary>
public sealed class LegacyRecordStore(string dataFolder) : IRecordStore, IDisposable
{
    SqliteFile? opened;

    SqliteFile Db => opened ??= Open();

    /// <summary>Upgrades the file with the help of a fresh copy of this version's database.</summary>
    public void Upgrade()
    {
        var path = Path.Combine(dataFolder, $"{Globals.AppVersion}.sqlite");
        Log.General($"New File Path: {path}");
        var player = Db;
        using var packaged = PackagedDatabase.Open(path);
        new LegacyUpgrade(player, packaged).Apply();
    }

    public UserProfile? ReadProfile() => Db.Rows<UserProfile>("LIMIT 1").FirstOrDefault();

    public void WriteProfile(UserProfile profile, bool immediate) => Db.Put(profile);

    public void ForgetProfile() => Db.Clear<UserProfile>();

    public List<FeaturesConfig> ReadFeatures() =>
        Db.Rows<FeaturesConfig>("WHERE minVersion <= $0", Globals.AppVersionNumeric);

    public void WriteFeature(FeaturesConfig feature) => Db.Put(feature);

    public void MarkFeaturesStale() => Db.Execute("UPDATE FeaturesConfig SET dt = '0001-01-01 00:00:00'");

    public void ForgetDailyRewards() => Db.Execute("DELETE FROM DailyRewardDef");

    public MilestoneDef? Milestone(int exp) =>
        Db.Rows<MilestoneDef>("WHERE blockExp = $0 AND status > 0", exp).FirstOrDefault();

    public MilestoneDef? MilestoneForNewBlock(int exp) => Milestone(exp);

    public MilestoneDef? MilestoneAfter(int exp) =>
        Db.Rows<MilestoneDef>("WHERE blockExp > $0 AND status > 0 ORDER BY blockExp LIMIT 1", exp).FirstOrDefault();

    public void WriteMilestone(MilestoneDef milestone) => Db.Put(milestone);

    public void CompleteMilestone(int exp) =>
        Db.Execute("UPDATE MilestoneDef SET offers = 1, availed = 1 WHERE blockExp = $0", exp);

    public void CompleteMilestonesUpTo(int exp) =>
        Db.Execute("UPDATE MilestoneDef SET offers = 1, availed = 1 WHERE blockExp <= $0", exp);

    public void ResetMilestones() => Db.Execute("UPDATE MilestoneDef SET offers = 0, availed = 0");

    public void Dispose() => opened?.Dispose();

    SqliteFile Open()
    {
        var path = Path.Combine(dataFolder, Constants.DatabaseName);
        Log.General($"File Path: {path}");
        var file = PackagedDatabase.Open(path);
        try
        {
            PackagedDatabase.CreateTables(file);
        }
        catch (SqliteException error)
        {
            Log.General($"ERROR : BaseDbManager, createTables() ={error.Message}");
        }
        return file;
    }
}
