namespace Plinkora.Engine.Audio;

/// <summary>A clip being started, with its source's volume and the delay in seconds.</summary>
public readonly record struct PlayedClip(AudioClip Clip, float Volume, float Delay);

/// <summary>Sums what the sources play into one mono stream. Until an output is attached it renders nothing.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    const int MostOneShots = 24;
    const float LimiterKnee = 0.7f;

    readonly Lock voicesLock = new();
    readonly List<Voice> voices = [];
    readonly List<AudioClip> preloads = [];

    bool hasOutput;

    /// <summary>Raised on the caller's thread whenever a source starts a clip, with or without an output.</summary>
    public event Action<PlayedClip>? Played;

    /// <summary>Whether nothing is sounding or about to, so that the output may rest.</summary>
    public bool IsSilent
    {
        get
        {
            lock (voicesLock)
                return voices.Count == 0;
        }
    }

    public static int ToSamples(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Declares that a device calls <see cref="Mix"/> from now on.</summary>
    public void AttachOutput()
    {
        lock (voicesLock)
        {
            hasOutput = true;
            preloads.ForEach(clip => clip.RenderAsync());
        }
    }

    /// <summary>Has clips rendered as soon as there is an output, so that their first playing is not late.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        lock (voicesLock)
        {
            preloads.AddRange(clips);
            if (hasOutput)
                preloads.ForEach(clip => clip.RenderAsync());
        }
    }

    /// <summary>Fills the buffer with the next samples, between -1 and 1. May be called from any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voicesLock)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        lock (voicesLock)
        {
            if (!voice.IsOneShot)
                Release(other => other.Source == voice.Source && !other.IsOneShot);
            if (HasRoomFor(voice))
                voices.Add(voice);
        }
        Played?.Invoke(new PlayedClip(voice.Clip, voice.Source.Volume, voice.Delay));
    }

    internal void Stop(AudioSource source)
    {
        lock (voicesLock)
            Release(voice => voice.Source == source);
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (voicesLock)
            return voices.Exists(voice => voice.Source == source && voice is { IsOneShot: false, Stopping: false });
    }

    // Without an output nothing would ever end a voice, so only loops are remembered.
    bool HasRoomFor(Voice voice) =>
        hasOutput ? !voice.IsOneShot || voices.Count(other => other.IsOneShot) < MostOneShots : voice.Loops;

    void Release(Predicate<Voice> which)
    {
        if (hasOutput)
            voices.FindAll(which).ForEach(voice => voice.Stopping = true);
        else
            voices.RemoveAll(which);
    }

    /// <summary>Leaves quiet samples alone and bends loud ones smoothly toward full scale.</summary>
    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
