using static Plinkora.Game.App.Sound.Instruments;

namespace Plinkora.Game.App.Sound;

/// <summary>The recipe of every sound effect. All are in C major, so they agree with each other and the music.</summary>
public static class Sounds
{
    /// <summary>How loud an effect is heard; see <see cref="Synthesizer.Loudness"/>.</summary>
    public const float Loudness = 0.09f;

    // Praise and combo clips are played at these low volumes, so they are made that much louder.
    public const float PraiseVolume = 0.25f;
    public const float ComboVolume = 0.2f;

    // What is heard on every tap stays a little behind the rest.
    const float Discreet = Loudness * 0.7f;

    public static AudioClip Click { get; } = Synthesizer.Effect("click", Discreet, [Bubble.Note(76, 0.08f).Gliding(7)]);

    public static AudioClip BlockSlide { get; } =
        Synthesizer.Effect("block-slide", Discreet, [Whoosh.Note(74, 0.2f).Gliding(12)]);

    public static AudioClip BlockPlaced { get; } = Effect("block-placed", [Knock.Note(60, 0.14f).Gliding(-5)]);

    /// <summary>One for each step of a chain of merges, rising in pitch.</summary>
    public static IReadOnlyList<AudioClip> Merges { get; } =
        Series(
            "merge",
            Loudness,
            [67, 69, 72, 74, 76, 79, 81, 84, 86, 88],
            (float pitch) => [Bubble.Note(pitch - 12, 0.06f, gain: 0.5f).Gliding(12), Marimba.Note(pitch, 0.4f, 0.02f)]
        );

    /// <summary>One for each word of praise, from the mildest to the wildest.</summary>
    public static IReadOnlyList<AudioClip> Praise { get; } =
        Series<float[]>(
            "praise",
            Loudness * 0.85f / PraiseVolume,
            [
                [72, 79],
                [72, 76, 81],
                [72, 76, 79, 84],
                [74, 76, 79, 84, 88],
                [72, 76, 79, 84, 88, 91],
            ],
            tune => [.. Keys.Arpeggio(tune, 0.08f, 0.55f)]
        );

    public static IReadOnlyList<AudioClip> Combos { get; } =
        Series(
            "combo",
            Discreet / ComboVolume,
            [79, 81, 84],
            (float pitch) => [.. Keys.Arpeggio([pitch, pitch + 5], 0.06f, 0.4f)]
        );

    public static AudioClip MergeText { get; } =
        Synthesizer.Effect("merge-text", Discreet / PraiseVolume, [.. Keys.Arpeggio([76, 79], 0.07f, 0.4f)]);

    public static AudioClip BoardFillAlert { get; } =
        Effect("board-fill-alert", [.. Keys.Arpeggio([69, 65, 69, 65], 0.17f, 0.26f)]);

    public static AudioClip BlockElimination { get; } =
        Effect(
            "block-elimination",
            [
                .. Bubble.Arpeggio([84, 79, 76, 72, 67], 0.05f, 0.12f).Select(note => note.Gliding(-4)),
                Whoosh.Note(93, 0.4f, gain: 0.25f).Gliding(-18),
            ]
        );

    public static AudioClip Confetti { get; } =
        Effect(
            "confetti",
            [
                Knock.Note(67, 0.1f).Gliding(9),
                Burst.Note(96, 0.25f, gain: 0.35f),
                .. Bell.Arpeggio([91, 96, 88, 93, 100, 91, 96], 0.065f, 0.3f, at: 0.08f, gain: 0.3f),
            ]
        );

    public static AudioClip DoubleUp { get; } =
        Effect(
            "double-up",
            [
                Keys.Note(60, 0.5f, gain: 0.7f).Gliding(12),
                Whoosh.Note(72, 0.5f, gain: 0.25f).Gliding(24),
                .. Bell.Arpeggio([79, 84], 0.09f, 0.6f, at: 0.5f),
            ]
        );

    public static AudioClip PowerUpClick { get; } =
        Effect("power-up-click", [Bubble.Note(67, 0.1f).Gliding(12), Bell.Note(84, 0.25f, 0.06f, 0.6f)]);

    public static AudioClip Smash { get; } =
        Effect(
            "smash",
            [
                Knock.Note(52, 0.25f).Gliding(-10),
                Burst.Note(91, 0.24f, gain: 0.6f).Gliding(-14),
                .. Knock.Arpeggio([81, 76, 84], 0.045f, 0.06f, at: 0.06f, gain: 0.25f),
            ]
        );

    public static AudioClip Bomb { get; } =
        Effect("bomb", [Knock.Note(47, 0.55f).Gliding(-14), Burst.Note(74, 0.7f, gain: 0.7f).Gliding(-26)]);

    public static AudioClip Missile { get; } =
        Effect("missile", [Whoosh.Note(72, 0.5f).Gliding(24), Bubble.Note(64, 0.45f, gain: 0.5f).Gliding(24)]);

    public static AudioClip BlockDoubled { get; } =
        Effect("block-doubled", [.. Marimba.Arpeggio([72, 84], 0.1f, 0.4f)]);

    public static AudioClip GameOpen { get; } =
        Effect("game-open", [.. Marimba.Arpeggio([60, 67, 72, 76], 0.07f, 0.45f), Bell.Note(79, 0.7f, 0.28f, 0.8f)]);

    public static AudioClip GameOver { get; } =
        Effect(
            "game-over",
            [.. Keys.Arpeggio([76, 72, 69], 0.22f, 0.55f), .. Keys.Arpeggio([57, 60, 64], 0.03f, 1.3f, 0.7f, 0.6f)]
        );

    /// <summary>The start screen's welcome.</summary>
    public static AudioClip Welcome { get; } = Effect("welcome", [.. Keys.Arpeggio([60, 67, 74, 76], 0.09f, 0.9f)]);

    /// <summary>The fanfare of the milestone dialog.</summary>
    public static AudioClip Milestone { get; } =
        Effect(
            "milestone",
            [
                .. Marimba.Arpeggio([67, 72, 76, 79], 0.1f, 0.4f),
                .. Keys.Arpeggio([60, 67, 76], 0.01f, 1.2f, at: 0.45f, gain: 0.5f),
                .. Bell.Arpeggio([84, 88, 91, 96], 0.07f, 0.9f, at: 0.45f, gain: 0.45f),
            ]
        );

    /// <summary>A dialog announces a newly unlocked block.</summary>
    public static AudioClip NewBlock { get; } = Effect("new-block", [.. Bell.Arpeggio([72, 79, 84, 88], 0.09f, 0.8f)]);

    /// <summary>A dialog announces that a block has left the game.</summary>
    public static AudioClip BlockRetired { get; } =
        Effect("block-retired", [.. Marimba.Arpeggio([79, 76, 72], 0.09f, 0.4f), Bell.Note(84, 0.7f, 0.32f, 0.7f)]);

    /// <summary>A dialog offers to double a block.</summary>
    public static AudioClip Offer { get; } = Effect("offer", [.. Bell.Arpeggio([74, 79, 81, 86], 0.08f, 0.6f)]);

    /// <summary>Diamonds lift off, and then clink into a counter one by one.</summary>
    public static AudioClip Diamonds { get; } =
        Effect(
            "diamonds",
            [
                Bubble.Note(72, 0.2f).Gliding(12),
                .. Bell.Arpeggio([84, 86, 88, 91, 93, 96], 0.083f, 0.35f, at: 0.5f, gain: 0.7f),
            ]
        );

    /// <summary>A quiet chime for a notice, such as that of an ad break.</summary>
    public static AudioClip Notice { get; } = Effect("notice", [.. Bell.Arpeggio([79, 76], 0.16f, 0.7f)]);

    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Click,
        BlockSlide,
        BlockPlaced,
        .. Merges,
        .. Praise,
        .. Combos,
        MergeText,
        BoardFillAlert,
        BlockElimination,
        Confetti,
        DoubleUp,
        PowerUpClick,
        Smash,
        Bomb,
        Missile,
        BlockDoubled,
        GameOpen,
        GameOver,
        Welcome,
        Milestone,
        NewBlock,
        BlockRetired,
        Offer,
        Diamonds,
        Notice,
    ];

    static AudioClip Effect(string name, Note[] notes) => Synthesizer.Effect(name, Loudness, notes);

    static AudioClip[] Series<T>(string name, float loudness, T[] variants, Func<T, Note[]> recipe) =>
        [.. variants.Select((variant, index) => Synthesizer.Effect($"{name}-{index}", loudness, recipe(variant)))];
}
