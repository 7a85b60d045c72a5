namespace Plinkora.Engine.Audio;

/// <summary>A mono sound whose length is known at once, and whose samples are made when first needed.</summary>
public sealed class AudioClip
{
    readonly Lazy<Task<float[]>> rendering;

    /// <param name="name">What tests and tools call the clip.</param>
    /// <param name="length">In seconds.</param>
    /// <param name="render">Fills a silent buffer of that length, on a background thread.</param>
    public AudioClip(string name, float length, Action<float[]> render)
    {
        (Name, Length) = (name, length);
        rendering = new(() =>
            Task.Run(() =>
            {
                var samples = new float[Mixer.ToSamples(length)];
                render(samples);
                return samples;
            })
        );
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Starts rendering, unless that has happened already.</summary>
    public Task<float[]> RenderAsync() => rendering.Value;

    public override string ToString() => Name;
}
