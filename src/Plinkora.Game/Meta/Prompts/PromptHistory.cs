namespace Plinkora.Game.Meta.Prompts;

/// <summary>The stored record that campaigns and the rate-us prompt share, seen at one moment.</summary>
public sealed class PromptHistory(Preferences prefs, DateTime now)
{
    const string LastDateKey = "lastPopUpDt";
    const string LastTypeKey = "lastPopUpType";

    public TimeSpan SinceInstall => now - (prefs.GetDate(DefaultPreferences.InstallDateKey) ?? now);

    /// <summary>The <see cref="PopUpType"/> of the last prompt and the time since; empty and endless before the first.</summary>
    public (string Type, TimeSpan Age) Last =>
        prefs.GetDate(LastDateKey) is { } date && prefs.HasKey(LastTypeKey)
            ? (prefs.GetString(LastTypeKey), now - date)
            : ("", TimeSpan.MaxValue);

    public int TimesShown(string type) => prefs.GetInt(type);

    public void Book(PopUp popUp)
    {
        prefs.SetDate(LastDateKey, now);
        prefs.SetString(LastTypeKey, popUp.PopUpType);
        prefs.SetInt(popUp.PopUpType, popUp.popupCount + 1);
    }
}
