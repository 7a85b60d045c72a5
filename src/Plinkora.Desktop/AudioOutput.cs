/*
 * Plays a mixer's sound through SDL, which pulls samples by calling back on its own audio thread.
 * Open creates the stream with a handle to the mixer as its context, and Feed turns that handle
 * back into the mixer and pushes the mixed samples. Pause and Resume do nothing without a stream,
 * so callers need not know whether a device was found.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Plinkora.Engine.Audio;

namespace Plinkora.Desktop;

/// <summary>Feeds a mixer to the default sound device. Without a device it does nothing.</summary>
public sealed unsafe class AudioOutput(Mixer mixer) : IDisposable
{
    const int ChunkSamples = 1024;

    GCHandle<Mixer> handle = new(mixer);
    SDL_AudioStream* stream;

    public void Open()
    {
        var context = GCHandle<Mixer>.ToIntPtr(handle);
        // A pointer cannot be a type argument, so the stream passes through Quiet as an nint.
        stream = (SDL_AudioStream*)AlsaErrors.Quiet(() => (nint)OpenDefaultDevice(context));
        if (stream is null)
        {
            Console.Error.WriteLine("No sound device was found, so the game runs silent.");
            return;
        }
        mixer.AttachOutput();
        // SDL opens the device paused, so nothing is heard until this call.
        Resume();
    }

    static SDL_AudioStream* OpenDefaultDevice(nint context)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
    }

    public void Pause()
    {
        if (stream is not null)
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, because its callback reaches the mixer through that
        // handle.
        SDL_DestroyAudioStream(stream);
        stream = null;
        handle.Dispose();
    }

    /// <summary>Runs on the device's thread. The device fills whatever it is not given with silence.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(context).Target;
        var chunk = stackalloc float[ChunkSamples];
        // Mixes in pieces that fit the stack buffer: 10000 bytes are 2500 samples, mixed as 1024,
        // 1024 and 452. A silent mixer ends the loop early.
        for (var wanted = bytesWanted / sizeof(float); wanted > 0 && !mixer.IsSilent; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
