/*
 * Opens an SDL audio stream that pulls its samples from the mixer. TryOpen silences ALSA, then
 * opens and starts the stream; from then on SDL calls Feed when it wants more, until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Rollhome.Desktop;

/// <summary>Plays the mixer through the system's default output.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counted in single floats, so a batch is 512 stereo frames, or 4096 bytes.
    /// </summary>
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine without sound, where the game is silent.</summary>
    public static SoundDevice? TryOpen()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        // A failed initialisation and a failed opening both arrive here as null.
        if (stream is null)
        {
            Log.Info($"No sound: {SDL_GetError()}");
            return null;
        }
        // The device opens paused and would stay silent without this.
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>
    /// Closes the device too, as the stream was opened together with it.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Where there is ALSA but no sound card, it would otherwise fill the terminal with complaints.</summary>
    private static void QuietenAlsa()
    {
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }

        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    /// <summary>Called on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Whole batches only: a request for 5000 bytes takes two, 8192 bytes, and the surplus
        // waits in the stream. While the game is paused nothing is added.
        for (; bytesWanted > 0 && !Runtime.IsPaused; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            Mixer.Fill(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
