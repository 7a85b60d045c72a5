/*
 * Builds one looping clip from eight four-beat bars, scored twice: Play turns a bar into notes
 * starting at zero, and Score shifts them to their place.
 */
using static Plinkora.Game.App.Sound.Instruments;

namespace Plinkora.Game.App.Sound;

/// <summary>The background music: slow chords, played through once alone and once under a sparse tune.</summary>
public static class Music
{
    const float Beat = 0.8f;
    const float BarLength = 4 * Beat;
    const float Rest = 0;

    static readonly Bar[] Bars =
    [
        new(48, [55, 59, 64], [76, Rest, 79, Rest]),
        new(45, [55, 60, 64], [81, Rest, 79, 76]),
        new(41, [57, 60, 64], [72, Rest, Rest, 74]),
        new(43, [55, 59, 62], [74, Rest, Rest, Rest]),
        new(40, [55, 59, 62], [79, Rest, 76, Rest]),
        new(45, [55, 60, 64], [84, Rest, 81, 79]),
        new(41, [57, 60, 65], [81, Rest, 76, Rest]),
        new(43, [55, 60, 62], [74, Rest, 72, Rest]),
    ];

    /// <summary>
    /// Lasts 2 * 8 * 3.2 = 51.2 seconds. Bars must be declared above, as this initialiser reads it.
    /// </summary>
    public static AudioClip Loop { get; } =
        Synthesizer.Loop("music", Sounds.Loudness * 0.6f, 2 * Bars.Length * BarLength, Score());

    static IEnumerable<Note> Score() =>
        Bars.Concat(Bars)
            .SelectMany(
                (bar, index) =>
                    Play(bar, withTune: index >= Bars.Length)
                        .Select(note => note with { At = note.At + index * BarLength })
            );

    /// <summary>
    /// Bass and pad outlast the bar, ringing into the next. Chords need three pitches: 55, 59, 64
    /// gives the keys 55, 59, 64, 67, 64. Rests are dropped after the arpeggio is laid out, so they
    /// still take up their beat.
    /// </summary>
    static IEnumerable<Note> Play(Bar bar, bool withTune) =>
        [
            Keys.Note(bar.Bass, BarLength * 1.3f, gain: 0.55f),
            .. Pad.Arpeggio(bar.Chord, 0, BarLength * 1.35f, gain: 0.2f),
            .. Keys.Arpeggio([.. bar.Chord, bar.Chord[0] + 12, bar.Chord[2]], Beat / 2, 2 * Beat, Beat / 2, 0.26f),
            .. Bell.Arpeggio(withTune ? bar.Tune : [], Beat, 3 * Beat, gain: 0.3f).Where(note => note.Pitch != Rest),
        ];

    sealed record Bar(float Bass, float[] Chord, float[] Tune);
}
