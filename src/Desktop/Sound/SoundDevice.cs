/*
 * Opens the default playback device through SDL and keeps it supplied with samples from a mixer.
 * Open creates the stream and the mixer, and the constructor ties them together with a GC handle,
 * which SDL hands back to Feed whenever the stream wants more data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillon.Desktop.Sound;

/// <summary>The system's default sound output, fed by a mixer on SDL's sound thread.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 1024 * Mixer.Channels;

    readonly SDL_AudioStream* mStream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would otherwise act on a copy.
    /// </summary>
    GCHandle<Mixer> mHandle;

    SoundDevice(SDL_AudioStream* stream, Mixer mixer)
    {
        mStream = stream;
        mHandle = new GCHandle<Mixer>(mixer);
        // The stream opens paused, so the callback is in place before the device first asks for
        // samples.
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mHandle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer => mHandle.Target;

    /// <summary>Null when there is no device to play on.</summary>
    public static SoundDevice? Open(ILogSink log)
    {
        // With no sound card ALSA has nothing to offer, and fills the terminal with complaints if it is asked.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero)
            : null;
        if (stream is not null)
            return new SoundDevice(stream, new Mixer(log));
        log.Write(LogLevel.Warning, $"Playing without sound: {SDL_GetError()}", null);
        return null;
    }

    public void Dispose()
    {
        // Destroying the stream first ends the callbacks, which would otherwise look up a freed
        // handle.
        SDL_DestroyAudioStream(mStream);
        mHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var block = stackalloc float[BlockSamples];
        // With two channels a block is 2048 floats, so 20000 bytes are 5000 floats, mixed as 2048,
        // 2048 and 904.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (IntPtr)block, count * sizeof(float));
        }
    }
}
