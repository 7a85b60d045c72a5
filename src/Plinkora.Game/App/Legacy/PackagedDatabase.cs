namespace Plinkora.Game.App.Legacy;

/// <summary>Makes this version's legacy database: the current tables and reference rows, and no player.</summary>
public static class PackagedDatabase
{
    const int Levels = 50;
    const int FirstLevelScore = 1000;

    /// <summary>Opens the file, making it first when it is missing.</summary>
    public static SqliteFile Open(string path)
    {
        if (!File.Exists(path))
            Write(path);
        return new SqliteFile(path);
    }

    /// <summary>Creates the tables that the file lacks.</summary>
    public static void CreateTables(SqliteFile file) => file.Execute(GameAssets.Text("legacy-tables.sql"));

    static void Write(string path)
    {
        Log.General("Database not in Persistent path");

        // Filled under another name, so that an interrupted launch leaves no half-made database behind.
        var draft = path + ".tmp";
        File.Delete(draft);
        using (var file = new SqliteFile(draft))
            file.Atomically(() => Fill(file));
        File.Move(draft, path);
        Log.General("Database written");
    }

    static void Fill(SqliteFile file)
    {
        CreateTables(file);
        file.Put<FeaturesConfig>(PlayerPrefManager.loadDefaultConfigAndIAPs());
        file.Put(Milestones.Exponents.Select(exp => Milestones.Of(exp) with { status = Status.YES }));
        file.Put(
            Enumerable
                .Range(1, Levels)
                .Select(level => new UserLevelDef
                {
                    id = level,
                    startScore = (level - 1) * (level - 1) * FirstLevelScore,
                    endScore = level * level * FirstLevelScore - 1,
                })
        );
        file.UpdateDatabaseVersion(Constants.DatabaseVersion);
    }
}
