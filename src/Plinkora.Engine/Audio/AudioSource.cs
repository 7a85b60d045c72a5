namespace Plinkora.Engine.Audio;

/// <summary>Plays its own clip, and any number of one-shots over it, at one volume.</summary>
public sealed class AudioSource(Mixer mixer, AudioClip? clip = null)
{
    public AudioClip? Clip { get; set; } = clip;

    /// <summary>From 0 to 1. A change also applies to what is already sounding.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>Whether the source's own clip is sounding or about to. Without an output only loops last.</summary>
    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Starts the source's own clip from its beginning, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is not null)
            mixer.Start(new Voice(this, Clip, isOneShot: false, delay));
    }

    public void PlayOneShot(AudioClip oneShot) => mixer.Start(new Voice(this, oneShot, isOneShot: true, delay: 0));

    /// <summary>Silences the source's own clip and its one-shots.</summary>
    public void Stop() => mixer.Stop(this);
}
