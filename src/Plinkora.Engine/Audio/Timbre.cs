namespace Plinkora.Engine.Audio;

/// <summary>A sine at a multiple of the note's frequency. It dies away faster the higher its decay is.</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Decay);

/// <summary>What an instrument sounds like.</summary>
/// <param name="Attack">Seconds that a note takes to swell.</param>
/// <param name="Overtones">The sines that a note is made of.</param>
public sealed record Timbre(float Attack, params Overtone[] Overtones)
{
    /// <summary>Gain of a band of noise around the note's pitch.</summary>
    public float Noise { get; init; }

    /// <summary>Gain of the first of a few fading echoes.</summary>
    public float Echo { get; init; }

    /// <summary>A note of this instrument; see <see cref="Audio.Note"/> for the units.</summary>
    public Note Note(float pitch, float length, float at = 0, float gain = 1) => new(this, pitch, length, at, gain);

    /// <summary>Notes that start one step of time after another.</summary>
    public IEnumerable<Note> Arpeggio(float[] pitches, float step, float length, float at = 0, float gain = 1) =>
        pitches.Select((pitch, index) => Note(pitch, length, at + index * step, gain));
}
