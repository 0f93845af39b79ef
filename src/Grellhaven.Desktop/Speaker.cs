/*
 * Opens a playback stream on the default device and lets SDL pull sound from a mixer through the
 * Feed callback. A GCHandle carries the mixer through native code to Feed, so it must stay
 * allocated for as long as the stream exists.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grellhaven.Desktop;

/// <summary>Feeds a mixer to the default sound device.</summary>
sealed unsafe class Speaker : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle handle;

    /// <summary>Without a sound device there is no <see cref="Mixer"/>, and the game plays silently.</summary>
    public Speaker()
    {
        SilenceAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var mixer = new Mixer();
        handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        // The stream opens paused, so the mixer is published only once playback has been resumed.
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            Mixer = mixer;
    }

    public Mixer? Mixer { get; }

    public void Dispose()
    {
        // The stream goes first, because Feed may still read the handle until it is destroyed.
        SDL_DestroyAudioStream(stream);
        if (handle.IsAllocated)
            handle.Free();
    }

    /// <summary>ALSA fills the terminal with complaints when it finds no sound card.</summary>
    static void SilenceAlsa()
    {
        // Must run before the audio subsystem starts, which is when ALSA looks for devices.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 512;
        var mixer = (Mixer)GCHandle.FromIntPtr(state).Target!;
        float* samples = stackalloc float[Chunk];
        // Rounds up to whole chunks of 2048 bytes: a request for 3000 bytes puts in 4096, and the
        // surplus waits in the stream. SDL copies the samples, so one buffer serves all chunks.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
