/*
 * Loads five stored volumes into their audio sources on opening and gives each source a VolumeRow
 * to adjust it. The rows change the sources directly, so a new volume is heard at once, but it
 * reaches Prefs only in OnClose. Tuner links the two ends by recording each key with its source.
 */
namespace Plinkora.Game.Developer.Options;

public sealed record DeveloperSoundScreenData
{
    public Action? onPop;
}

/// <summary>Tunes the volumes of five of the game's sounds. The stored volumes apply only once this page has opened.</summary>
public sealed class DeveloperSoundScreen() : DeveloperPage<DeveloperSoundScreenData>("SOUNDS")
{
    readonly List<(string Key, AudioSource Source)> volumes = [];

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        var sounds = SoundController.instance;
        Section(
            "VOLUMES",
            Tuner("Button click", UIGlobals.dev_clickKey, sounds.clickSource, sounds.playClickEffects),
            Tuner("Game open", UIGlobals.dev_openKey, sounds.gameOpenSource, sounds.playGameOpenSfx),
            Tuner("Block merge", UIGlobals.dev_mergKey, sounds.blockMergSource, sounds.playBlockMergeSfx),
            Tuner("Game over", UIGlobals.dev_overKey, sounds.gameOverSource, sounds.playGameOverSfx),
            Tuner("Block placed", UIGlobals.dev_placedKey, sounds.blockPlacedSource, sounds.playBlockPlacedSfx)
        );
        if (!Globals.gameSettings.sounds)
            Note("Sounds are switched off in the settings.");
    }

    /// <summary>
    /// Writes all the recorded volumes, even untouched ones, so a key that had no value gets one
    /// here.
    /// </summary>
    protected override void OnClose() => volumes.ForEach(volume => Prefs.SetFloat(volume.Key, volume.Source.Volume));

    VolumeRow Tuner(string title, string key, AudioSource source, Action play)
    {
        // Must be set before the row is built, because the row's constructor displays the source's
        // volume. A key without a value starts at 1, full volume.
        source.Volume = Prefs.GetFloat(key, 1);
        volumes.Add((key, source));
        return new VolumeRow(title, source, play);
    }
}
