namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>Which themes and wallpapers the player owns: the themes in id order, then the wallpapers.</summary>
public sealed class ThemesStatusList
{
    public const string Key = "userThemesStatus";
    const int ThemeCount = 5;
    const int Length = ThemeCount + WallpaperFiles.Count;

    public List<ThemesStatusDef> themeStatusList = [];

    public static int PositionOfWallpaper(int id) => ThemeCount + id;

    /// <summary>The stored list. In place of a missing or damaged one, the default is stored.</summary>
    public static ThemesStatusList Load()
    {
        if (Json.TryRead<ThemesStatusList>(Prefs.GetString(Key)) is { themeStatusList.Count: >= Length } stored)
            return stored;
        var fresh = new ThemesStatusList { themeStatusList = [.. Enumerable.Range(0, Length).Select(Default)] };
        fresh.saveUserthemeData();
        return fresh;
    }

    /// <summary>What is still to be paid for the item at a position.</summary>
    public int Owed(int position, int price) => themeStatusList[position].status > 0 ? 0 : price;

    public void Unlock(int position)
    {
        themeStatusList[position] = themeStatusList[position] with { status = Status.YES };
        saveUserthemeData();
    }

    static ThemesStatusDef Default(int position) =>
        new(position < ThemeCount ? "color" : "bg", position, position is 0 or ThemeCount ? Status.YES : Status.NO);

    void saveUserthemeData() => Prefs.SetString(Key, Json.Write(this));
}

/// <summary>One entry of the <see cref="ThemesStatusList"/>.</summary>
public readonly record struct ThemesStatusDef(string type, int index, int status);
