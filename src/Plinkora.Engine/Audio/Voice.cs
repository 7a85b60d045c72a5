namespace Plinkora.Engine.Audio;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float delay)
{
    // Gain glides over 8 ms, because a jump in the wave is heard as a click.
    const float GainStep = 1 / (0.008f * Mixer.SampleRate);

    int position = -Mixer.ToSamples(delay);
    float gain = source.Volume;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public float Delay => delay;
    public bool Loops { get; } = source.Loop && !isOneShot;
    public bool Stopping { get; set; }

    /// <summary>Adds the next stretch of the clip to the output, and says whether there is more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (Stopping && position <= 0)
            return false;
        var rendering = clip.RenderAsync();
        if (!rendering.IsCompletedSuccessfully)
            return !rendering.IsCompleted;

        var samples = rendering.Result;
        var targetGain = Stopping ? 0 : source.Volume;
        foreach (ref var sample in output)
        {
            if (position >= samples.Length)
                return false;
            gain += Math.Clamp(targetGain - gain, -GainStep, GainStep);
            if (position >= 0)
                sample += samples[position] * gain;
            if (++position == samples.Length && Loops)
                position = 0;
        }
        return !Stopping || gain > 0;
    }
}
