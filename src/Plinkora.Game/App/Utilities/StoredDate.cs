namespace Plinkora.Game.App.Utilities;

/// <summary>The stored form of a local date: the decimal text of its 64-bit binary value.</summary>
public static class StoredDate
{
    /// <summary>A later date can only be damage, and adding a wait to it could run off the calendar.</summary>
    const int LastYear = 9000;

    public static string ToText(DateTime local) =>
        DateTime.SpecifyKind(local, DateTimeKind.Local).ToBinary().ToString();

    /// <summary>The date that the text holds; none when it is missing or damaged.</summary>
    public static DateTime? Parse(string? text)
    {
        try
        {
            return long.TryParse(text, out var binary) && DateTime.FromBinary(binary) is { Year: <= LastYear } date
                ? date
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The date stored under the key; none when it is missing or damaged.</summary>
    public static DateTime? GetDate(this Preferences preferences, string key) => Parse(preferences.GetString(key));

    public static void SetDate(this Preferences preferences, string key, DateTime local) =>
        preferences.SetString(key, ToText(local));
}
