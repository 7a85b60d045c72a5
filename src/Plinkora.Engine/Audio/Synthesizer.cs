namespace Plinkora.Engine.Audio;

/// <summary>Turns lists of notes into clips of a wanted loudness.</summary>
public static class Synthesizer
{
    const float HighestPeak = 0.92f;
    const float LoudnessWindow = 0.1f;
    const float NoiseDecay = 3;
    const float NoiseDamping = 0.9f;

    static ReadOnlySpan<float> EchoDelays => [0.089f, 0.163f, 0.251f];

    /// <summary>A clip that lasts until its last note has died away.</summary>
    public static AudioClip Effect(string name, float loudness, Note[] notes) =>
        Loop(name, loudness, notes.Max(note => note.At + note.Length + EchoTail(note)), notes);

    /// <summary>A clip of a fixed length. What rings past its end carries on at its start, so it has no seam.</summary>
    public static AudioClip Loop(string name, float loudness, float length, IEnumerable<Note> notes) =>
        new(
            name,
            length,
            samples =>
            {
                foreach (var note in notes)
                    AddWithEchoes(samples, note);
                Normalize(samples, loudness);
            }
        );

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var window = Mixer.ToSamples(LoudnessWindow);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    static float EchoTail(Note note) => note.Timbre.Echo > 0 ? EchoDelays[^1] : 0;

    static void AddWithEchoes(float[] samples, Note note)
    {
        var sound = Render(note);
        Add(note.At, note.Gain);
        for (var i = 0; note.Timbre.Echo > 0 && i < EchoDelays.Length; i++)
            Add(note.At + EchoDelays[i], note.Gain * note.Timbre.Echo / (1 << i));

        void Add(float at, float gain)
        {
            var start = Mixer.ToSamples(at);
            for (var i = 0; i < sound.Length; i++)
                samples[(start + i) % samples.Length] += sound[i] * gain;
        }
    }

    static float[] Render(Note note)
    {
        var sound = new float[Mixer.ToSamples(note.Length)];
        foreach (var overtone in note.Timbre.Overtones)
            AddSine(sound, note, overtone);
        if (note.Timbre.Noise > 0)
            AddNoise(sound, note);

        // A note starts and ends at zero, so that neither edge clicks.
        var attack = Mixer.ToSamples(note.Timbre.Attack);
        var release = sound.Length / 3;
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= Swell(i, attack) * Swell(sound.Length - 1 - i, release);
        return sound;
    }

    static void AddSine(float[] sound, Note note, Overtone overtone)
    {
        var (step, glide) = PhaseStep(note, sound.Length);
        var fade = Math.Exp(-overtone.Decay / (double)sound.Length);
        double phase = 0;
        double gain = overtone.Gain;
        for (var i = 0; i < sound.Length; i++, step *= glide, gain *= fade)
        {
            sound[i] += (float)(Math.Sin(phase) * gain);
            phase += step * overtone.Ratio;
        }
    }

    /// <summary>White noise through a band-pass filter that follows the note's pitch.</summary>
    static void AddNoise(float[] sound, Note note)
    {
        var random = new Random(sound.Length);
        var (step, glide) = PhaseStep(note, sound.Length);
        var fade = Math.Exp(-NoiseDecay / (double)sound.Length);
        double low = 0;
        double band = 0;
        double softened = 0;
        double gain = note.Timbre.Noise;
        for (var i = 0; i < sound.Length; i++, step *= glide, gain *= fade)
        {
            low += step * band;
            band += step * (random.NextDouble() * 2 - 1 - low - NoiseDamping * band);
            softened += step * (band - softened);
            // A low band is narrow and lets little through; the root evens that out.
            sound[i] += (float)(softened * gain * 3 / Math.Sqrt(step));
        }
    }

    /// <summary>Radians per sample at the note's start, and the factor by which they change with each sample.</summary>
    static (double Step, double Glide) PhaseStep(Note note, int sampleCount) =>
        (
            Math.Tau * 440 * Math.Pow(2, (note.Pitch - 69) / 12) / Mixer.SampleRate,
            Math.Pow(2, note.Glide / 12.0 / sampleCount)
        );

    static float Swell(int position, int span) =>
        position >= span ? 1 : 0.5f - 0.5f * MathF.Cos(MathF.PI * position / span);

    static void Normalize(float[] samples, float loudness)
    {
        var gain = Math.Min(loudness / Loudness(samples), HighestPeak / samples.Max(MathF.Abs));
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
