/*
 * Renders each sound and the music loop, scales the samples by a volume chosen from the group the
 * clip belongs to, and writes them as 16-bit mono WAV files named after the clips.
 */
namespace Plinkora.Tools.Verbs;

/// <summary><c>sounds OUT</c>: writes every sound as a WAV file, as loud as the game plays it.</summary>
public static class SoundsVerb
{
    public static int Execute(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in Sounds.All.Append(Music.Loop))
            WriteWave(Path.Combine(folder, $"{clip.Name}.wav"), AsHeard(clip));
        return 0;
    }

    /// <summary>The clip's samples at the volume of the source that plays it.</summary>
    public static float[] AsHeard(AudioClip clip)
    {
        var volume =
            Sounds.Praise.Contains(clip) || clip == Sounds.MergeText ? Sounds.PraiseVolume
            : Sounds.Combos.Contains(clip) ? Sounds.ComboVolume
            : 1;
        return [.. clip.RenderAsync().Result.Select(sample => sample * volume)];
    }

    static void WriteWave(string path, float[] samples)
    {
        const short pcm = 1;
        const short channels = 1;
        const short bytesPerSample = sizeof(short);
        const int formatSize = 16;
        // The bytes that follow the size field, less the samples: 4 for "WAVE", 8 + 16 for the
        // format chunk and 8 for the data chunk's header.
        const int headerSize = 36;

        using var wave = new BinaryWriter(File.Create(path));
        wave.Write("RIFF"u8);
        wave.Write(headerSize + samples.Length * bytesPerSample);
        wave.Write("WAVEfmt "u8);
        wave.Write(formatSize);
        wave.Write(pcm);
        wave.Write(channels);
        wave.Write(Mixer.SampleRate);
        wave.Write(Mixer.SampleRate * bytesPerSample);
        wave.Write(bytesPerSample);
        // The writer takes each field's width from the argument's type, so without the cast this
        // would fill four bytes and shift the rest.
        wave.Write((short)(8 * bytesPerSample));
        wave.Write("data"u8);
        wave.Write(samples.Length * bytesPerSample);
        foreach (var sample in samples)
            wave.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
