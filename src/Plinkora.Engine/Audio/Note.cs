namespace Plinkora.Engine.Audio;

/// <summary>One note of a recipe. Times are seconds; pitches are semitones, with middle C at 60.</summary>
public sealed record Note(Timbre Timbre, float Pitch, float Length, float At, float Gain)
{
    /// <summary>Semitones that the pitch moves over the length of the note.</summary>
    public float Glide { get; init; }

    public Note Gliding(float semitones) => this with { Glide = semitones };
}
