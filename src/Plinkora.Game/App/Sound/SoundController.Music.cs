namespace Plinkora.Game.App.Sound;

// The music follows the settings, which are read again after an ad or a pause has interrupted the game.
public sealed partial class SoundController
{
    readonly AudioSource musicSource = new(Run.Current.Mixer, Music.Loop) { Loop = true };

    public void playMusic()
    {
        if (Globals.gameSettings.music && !musicSource.IsPlaying)
            musicSource.Play();
    }

    public void stopMusic() => musicSource.Stop();

    /// <summary>Starts the music afresh during a game, and stops it when it is off or the game scene was left.</summary>
    public void setupMusic()
    {
        if (!Globals.gameSettings.music || Scenes.CurrentName != SceneTable.Game)
            stopMusic();
        else if (GameUIManager.instance is { gameCompleted: false })
            musicSource.Play();
    }

    public void onAdClosed() => ReloadSettingsAfter(2, "SoundSettings");

    protected override void OnResume() => ReloadSettingsAfter(1, "SoundSettingsBG");

    static void ReloadSettingsAfter(double seconds, string key) =>
        SchedulerManager.instance.addNewEvent(Utillites.loadSettings, seconds, repeatIt: false, key);
}
