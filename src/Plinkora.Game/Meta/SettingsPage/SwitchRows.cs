/*
 * Ties three toggles to the shared game settings. A tap on a row flips its toggle, whose handler
 * writes the setting, saves it and, for sound and music, passes the change on. Refresh goes the
 * other way, from the settings to the toggles, and is needed whenever the page is shown.
 */
using static Plinkora.Game.Meta.SettingsPage.SettingsItem;

namespace Plinkora.Game.Meta.SettingsPage;

/// <summary>The sound, music and vibration switches. A change takes effect and is stored at once.</summary>
public sealed class SwitchRows : Column
{
    /// <summary>
    /// The handlers are static because a field initializer cannot refer to instance methods.
    /// </summary>
    readonly Toggle sound = new(onChanged: toggleSoundSettings);
    readonly Toggle music = new(onChanged: toggleMusicSettings);
    readonly Toggle vibration = new(onChanged: toggleVibrationSettings);

    /// <summary>
    /// Each toggle is both the row's trailing node and the target of the row's click, so the whole
    /// row works as the switch.
    /// </summary>
    public SwitchRows(float width)
        : base(gap: 16) =>
        this.With(
            new SettingsItem(SettingsItemType.Sound_Effects, Icons.Sound, "Sound", _ => sound.Flip(), sound, width),
            new SettingsItem(SettingsItemType.Music, Icons.Music, "Music", _ => music.Flip(), music, width),
            new SettingsItem(
                SettingsItemType.Vibration,
                Icons.Vibrate,
                "Vibration",
                _ => vibration.Flip(),
                vibration,
                width
            )
        );

    /// <summary>Shows the live settings, without changing any.</summary>
    public void Refresh()
    {
        var settings = Globals.gameSettings;
        (sound.IsOn, music.IsOn, vibration.IsOn) = (settings.sounds, settings.music, settings.vibrate);
    }

    static void toggleSoundSettings(bool isOn)
    {
        Globals.gameSettings.sounds = isOn;
        Utillites.saveSettings();
        // The ad player takes the opposite value: sound off, isOn false, gives setMuted(true).
        ApplovinManager.instance.setMuted(!isOn);
    }

    static void toggleMusicSettings(bool isOn)
    {
        Globals.gameSettings.music = isOn;
        Utillites.saveSettings();
        // Published after the setting is written, so a listener that reads the settings finds the
        // new value.
        EventBusManager.publishEvent(EvtType.MusicSettingChange);
    }

    static void toggleVibrationSettings(bool isOn)
    {
        Globals.gameSettings.vibrate = isOn;
        Utillites.saveSettings();
    }
}
