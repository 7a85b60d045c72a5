/*
 * Keeps a set of audio sources, made when the controller is constructed, and offers methods that
 * start them. Those methods end in the private Play or PlayOneShot, which drop the sound while the
 * sounds setting is off; haptics go through Vibrate, which obeys a setting of its own. A chain of
 * merges keeps its place between calls: resetMergeSoundIndex picks the starting clip and
 * playBlockMergeSfx steps on from it. The sources read Run.Current.Mixer, so a run must be current
 * before the controller is created.
 */
namespace Plinkora.Game.App.Sound;

/// <summary>Plays the game's effects, music and haptics, as far as the player's settings allow.</summary>
public sealed partial class SoundController : Node
{
    /// <summary>A shot's first merge is one of this many of the lowest clips, in turn.</summary>
    const int FirstMergeClips = 4;
    const float BoardFillAlertDelay = 0.6f;
    /// <summary>
    /// The praise clips are synthesized at Loudness * 0.85 / 0.25 = 0.306, so a source at 0.25
    /// brings them back to about 0.077. Another volume here would undo that balance.
    /// </summary>
    const float goodJobVol = Sounds.PraiseVolume;

    /// <summary>
    /// Indexed by the clip that playComboSound picks, so it needs at least as many entries as
    /// Sounds.Combos. The clips are made for ComboVolume, 0.2; a different entry makes its clip
    /// louder or softer than that.
    /// </summary>
    static readonly float[] comboVolList = [0.2f, 0.2f, 0.2f, 0.24f, 0.23f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.18f];

    public readonly AudioSource clickSource = Source(Sounds.Click);
    public readonly AudioSource blockMergSource = Source(Sounds.Merges[0]);
    public readonly AudioSource blockPlacedSource = Source(Sounds.BlockPlaced);
    public readonly AudioSource gameOverSource = Source(Sounds.GameOver);
    public readonly AudioSource gameOpenSource = Source(Sounds.GameOpen);

    readonly AudioSource doubleupAnimSource = Source(Sounds.DoubleUp);
    readonly AudioSource bombSource = Source(Sounds.Bomb);
    readonly AudioSource block2xSource = Source(Sounds.BlockDoubled);
    readonly AudioSource missileSource = Source(Sounds.Missile);
    readonly AudioSource blockSlideSource = Source(Sounds.BlockSlide);
    readonly AudioSource powerUpClickSource = Source(Sounds.PowerUpClick);
    readonly AudioSource smashSource = Source(Sounds.Smash);
    readonly AudioSource blockDestorySource = Source(Sounds.BlockElimination);
    readonly AudioSource confettiSource = Source(Sounds.Confetti);
    readonly AudioSource mergeTextSource = Source(Sounds.MergeText, goodJobVol);
    readonly AudioSource comboTextSource = Source(Sounds.Combos[0], Sounds.ComboVolume);
    readonly AudioSource boardFillAlertSource = Source(Sounds.BoardFillAlert);
    /// <summary>
    /// Has no clip of its own, so it can only be used with PlayOneShot, which is handed one.
    /// </summary>
    readonly AudioSource screenSource = Source(null);

    /// <summary>
    /// The clip of the next merge, kept within 0 to Sounds.Merges.Count - 1.
    /// </summary>
    int mergeClipIndex;
    int firstSound;

    public SoundController()
    {
        Name = "Sounds";
        Run.Current.Mixer.Preload(Sounds.All);
        EventBusManager.subscribe(EvtType.MusicSettingChange, setupMusic, this);
        EventBusManager.subscribe(EvtType.OnInterstitialClosed, onAdClosed, this);
        EventBusManager.subscribe(EvtType.OnRvClosed, onAdClosed, this);
    }

    public static SoundController instance => Run.Current.Shared<SoundController>();

    public void playClickEffects()
    {
        Play(clickSource);
        Vibrate(HapticTypes.LightImpact);
    }

    /// <param name="clip">One of <see cref="Sounds.Praise"/>.</param>
    public void playGoodJobSound(AudioClip clip) => PlayOneShot(mergeTextSource, clip);

    public void playComboSound(int id)
    {
        // Longer combos repeat the highest clip: with three clips, an id of 5 becomes index 2. The
        // id must not be negative, as nothing raises it to 0.
        var index = Math.Min(id, Sounds.Combos.Count - 1);
        comboTextSource.Volume = comboVolList[index];
        // The one-shot below is given its clip directly; this assignment is for playComboTextSfx,
        // which plays whatever clip the source holds.
        comboTextSource.Clip = Sounds.Combos[index];
        PlayOneShot(comboTextSource, Sounds.Combos[index]);
    }

    public void playBoardFillAlertSfx()
    {
        // Only the sound gets the delay; the haptic is requested at once.
        Play(boardFillAlertSource, BoardFillAlertDelay);
        Vibrate();
    }

    /// <summary>Starts a shot's chain of merges one clip higher than the last shot's.</summary>
    public void resetMergeSoundIndex()
    {
        // Successive chains start at clips 0, 1, 2, 3 and then 0 again. The third chain, for
        // example, starts at 2 and leaves 3 for the fourth.
        mergeClipIndex = firstSound;
        firstSound = (firstSound + 1) % FirstMergeClips;
    }

    public void playBlockMergeSfx()
    {
        blockMergSource.Clip = Sounds.Merges[mergeClipIndex];
        // After the last clip the chain falls back to the lowest, so a chain of any length stays
        // inside the list.
        mergeClipIndex = (mergeClipIndex + 1) % Sounds.Merges.Count;
        Play(blockMergSource);
    }

    public void playBlockPlacedSfx()
    {
        Play(blockPlacedSource);
        Vibrate();
    }

    public void playBlockSlideSfx() => Play(blockSlideSource);

    public void playDoubleupAnimSfx() => Play(doubleupAnimSource);

    public void playMergeTextSfx() => Play(mergeTextSource);

    public void playComboTextSfx() => Play(comboTextSource);

    public void playConfettiSfx() => Play(confettiSource);

    public void playGameOverSfx() => Play(gameOverSource);

    public void playGameOpenSfx() => Play(gameOpenSource);

    public void playPowerupClickSfx() => Play(powerUpClickSource);

    public void playSmashSfx() => Play(smashSource);

    public void playBlockEliminationSfx() => Play(blockDestorySource);

    public void playBombSfx() => Play(bombSource);

    public void playBlock2xSfx() => Play(block2xSource);

    public void playMissileSfx() => Play(missileSource);

    /// <summary>Plays a screen's own sound, such as <see cref="Sounds.Milestone"/>, when sounds are on.</summary>
    public void Play(AudioClip clip) => PlayOneShot(screenSource, clip);

    /// <summary>Gives a haptic, by default of the app-wide type, when vibration is on.</summary>
    public void Vibrate(HapticTypes? type = null)
    {
        // The setting is read at each call. A caller's own type wins; only null falls back to
        // UIGlobals.hapticType.
        if (Globals.gameSettings.vibrate)
            Outside.Haptics.Play(type ?? (HapticTypes)UIGlobals.hapticType);
    }

    static AudioSource Source(AudioClip? clip, float volume = 1) => new(Run.Current.Mixer, clip) { Volume = volume };

    static void Play(AudioSource source, float delay = 0)
    {
        // Checked when the sound is requested, not when a delay has run out.
        if (Globals.gameSettings.sounds)
            source.Play(delay);
    }

    static void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (Globals.gameSettings.sounds)
            source.PlayOneShot(clip);
    }
}
