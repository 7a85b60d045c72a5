/*
 * Plays sounds through the shared SoundController in a driven game and checks which clips the
 * mixer plays, which haptics are asked for and when the music starts or falls silent. The
 * constructor adds the mixer's clips to one list and stands in for the haptics service to fill
 * another. The tests then compare those lists in order, or count the music's starts in them.
 */
namespace Plinkora.Tests.App.Sound;

public sealed class SoundControllerTests : IHaptics, IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();
    readonly List<PlayedClip> played = [];
    readonly List<HapticTypes> felt = [];

    public SoundControllerTests()
    {
        game.Run.Mixer.Played += played.Add;
        game.Run.Outside.Haptics = this;
    }

    static SoundController Sound => SoundController.instance;

    int MusicStarts => played.Count(sound => sound.Clip == Music.Loop);

    public void Dispose() => game.Dispose();

    void IHaptics.Play(HapticTypes type) => felt.Add(type);

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Sounds_and_haptics_each_obey_their_own_switch(bool sounds, bool vibrate)
    {
        (Globals.gameSettings.sounds, Globals.gameSettings.vibrate) = (sounds, vibrate);
        // Differs from LightImpact, so the two haptics expected below can be told apart.
        UIGlobals.hapticType = (int)HapticTypes.HeavyImpact;

        Sound.playClickEffects();
        Sound.playBoardFillAlertSfx();
        Sound.playGoodJobSound(Sounds.Praise[4]);
        // A combo of 99 is expected to give the last combo clip.
        Sound.playComboSound(99);

        PlayedClip[] heard =
        [
            new(Sounds.Click, 1, 0),
            new(Sounds.BoardFillAlert, 1, 0.6f),
            new(Sounds.Praise[4], 0.25f, 0),
            new(Sounds.Combos[^1], 0.2f, 0),
        ];
        Assert.Equal(sounds ? heard : [], played);
        Assert.Equal(vibrate ? [HapticTypes.LightImpact, HapticTypes.HeavyImpact] : [], felt);
    }

    [Fact]
    public void Each_shot_starts_its_merges_one_clip_higher_and_a_long_chain_wraps()
    {
        int[] chains = [2, 2, 2, 8, 1];
        foreach (var merges in chains)
        {
            Sound.resetMergeSoundIndex();
            for (var i = 0; i < merges; i++)
                Sound.playBlockMergeSfx();
        }

        // The shots start at 0, 1, 2 and 3. The fourth, with 8 merges, runs 3 to 9 and wraps to 0,
        // after which the fifth starts at 0 and not at 4.
        int[] clips = [0, 1, 1, 2, 2, 3, 3, 4, 5, 6, 7, 8, 9, 0, 0];
        Assert.Equal(clips.Select(index => Sounds.Merges[index]), played.Select(sound => sound.Clip));
    }

    [Fact]
    public void Music_starts_only_during_a_game_and_stops_at_a_change_of_settings_elsewhere()
    {
        SwitchMusicOn();
        Assert.Equal(0, MusicStarts);

        game.Plant("1", current: 2);
        Assert.Equal(1, MusicStarts);
        // With the list emptied, a count of 1 below can only come from a second start.
        played.Clear();
        SwitchMusicOn();
        Assert.Equal(1, MusicStarts);

        // Once the game is completed, switching on adds no start, yet the music already playing
        // goes on.
        Assert.IsType<GameUIManager>(GameUIManager.instance).gameCompleted = true;
        SwitchMusicOn();
        Assert.Equal(1, MusicStarts);
        Assert.False(game.Run.Mixer.IsSilent);

        game.Load(SceneTable.Home);
        SwitchMusicOn();
        Assert.True(game.Run.Mixer.IsSilent);
    }

    [Fact]
    public void Settings_are_read_again_after_the_last_of_several_ads_and_after_a_pause()
    {
        Globals.gameSettings.sounds = false;
        EventBusManager.publishEvent(EvtType.OnInterstitialClosed);
        game.Wait(1.5);
        EventBusManager.publishEvent(EvtType.OnRvClosed);
        game.Wait(1.9);
        Assert.False(Globals.gameSettings.sounds);
        game.Wait(1.2);
        Assert.True(Globals.gameSettings.sounds);

        Prefs.SetInt("sounds", 0);
        game.Minimise().Restore().Wait(2.1);
        Assert.False(Globals.gameSettings.sounds);
    }

    static void SwitchMusicOn()
    {
        // The preference has to be written first, because loadSettings is what puts it into
        // effect.
        Prefs.SetInt("music", 1);
        Utillites.loadSettings();
    }
}
