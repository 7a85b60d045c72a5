using System.Text.RegularExpressions;

namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>Which themes and wallpapers the player owns: the themes in id order, then the wallpapers.</summary>
public sealed partial class ThemesStatusList
{
    public const string Key = "userThemesStatus";
    const int ThemeCount = 5;
    public const int Length = ThemeCount + WallpaperFiles.Count;

    static RecordRule<ThemesStatusList> Rule => StoredRecords.Purchases;

    public List<ThemesStatusDef> themeStatusList = [];

    internal bool IsSound =>
        themeStatusList.Count == Length
        && themeStatusList.Index().All(entry => entry.Item.status is Status.YES or Status.NO && IsAt(entry));

    public const int FirstWallpaperPosition = ThemeCount;

    public static int PositionOfWallpaper(int id) => ThemeCount + id;

    /// <summary>The stored list. In place of a missing one, a list is stored that owns what is in use.</summary>
    public static ThemesStatusList Load()
    {
        var stored = Prefs.GetString(Key);
        if (Rule.Read(stored) is { } sound)
            return sound;
        var made = RebuiltFrom(stored);
        made.saveUserthemeData();
        return made;
    }

    /// <summary>
    /// A list that owns whatever the whole entries of a damaged text and the player's choices show to be owned: what is
    /// in use was either free or paid for.
    /// </summary>
    public static ThemesStatusList RebuiltFrom(string damaged)
    {
        HashSet<int> owned = [.. OwnedIn(damaged)];
        var theme = Prefs.GetInt(ThemeManager.ThemeKey, ThemeManager.defaultThemeId) - ThemeManager.defaultThemeId;
        if (theme is >= 0 and < ThemeCount)
            owned.Add(theme);
        if (ThemeManager.CurrentWallpaperId is var wallpaper and not ThemeManager.NoWallpaper)
            owned.Add(PositionOfWallpaper(wallpaper));
        return new ThemesStatusList
        {
            themeStatusList =
            [
                .. Enumerable
                    .Range(0, Length)
                    .Select(position =>
                        owned.Contains(position) ? Default(position) with { status = Status.YES } : Default(position)
                    ),
            ],
        };
    }

    /// <summary>What is still to be paid for the item at a position.</summary>
    public int Owed(int position, int price) => themeStatusList[position].status > 0 ? 0 : price;

    public void Unlock(int position)
    {
        themeStatusList[position] = themeStatusList[position] with { status = Status.YES };
        saveUserthemeData();
    }

    /// <summary>
    /// The positions that the whole entries of a damaged text own, wherever they stand: a list that is cut short or
    /// swollen still holds them, each at its own index.
    /// </summary>
    static IEnumerable<int> OwnedIn(string damaged) =>
        Entry()
            .Matches(damaged)
            .Select(match => Json.TryRead<ThemesStatusDef?>(match.Value))
            .OfType<ThemesStatusDef>()
            .Where(entry => entry.status > 0 && IsAt((entry.index, entry)))
            .Select(entry => entry.index);

    [GeneratedRegex("{[^{}]*}")]
    private static partial Regex Entry();

    static bool IsAt((int Index, ThemesStatusDef Item) entry) =>
        entry.Index < Length && entry.Item with { status = 0 } == Default(entry.Index) with { status = 0 };

    static ThemesStatusDef Default(int position) =>
        new(
            position < ThemeCount ? "color" : "bg",
            position,
            position is 0 or FirstWallpaperPosition ? Status.YES : Status.NO
        );

    void saveUserthemeData() => Prefs.SetString(Key, Json.Write(this));
}

/// <summary>One entry of the <see cref="ThemesStatusList"/>.</summary>
public readonly record struct ThemesStatusDef(string type, int index, int status);
