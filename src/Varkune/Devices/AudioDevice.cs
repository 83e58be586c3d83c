/*
 * Plays a world's Mixer on the default output through an SDL audio stream. The constructor opens
 * the stream and passes it a handle to the mixer; SDL then calls Feed for samples, on a thread
 * other than the game loop's. If nothing opens, the stream stays null, and pausing only records
 * its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varkune;

/// <summary>The default speakers, pulling from a world's mixer on the device's own thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int SamplesPerChunk = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    /// <summary>Where there is no device, the game runs silently.</summary>
    public AudioDevice(World world)
    {
        var mixer = world.State<Mixer>();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        // Native code cannot hold a managed reference, as the collector may move the object. The
        // handle stands in for it and keeps the mixer alive.
        mixerHandle = GCHandle.Alloc(mixer);
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(mixerHandle)
            );
        if (stream is null)
        {
            world.Options.Logger.Information("Playing without sound: {Reason:l}", SDL_GetError());
            return;
        }

        // SDL opens the stream paused, so the mixer is opened before Feed is first asked for
        // samples.
        mixer.Open();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsPaused
    {
        get;
        set
        {
            // The game loop sets this every frame, so SDL is called only when the value changes.
            if (stream is not null && field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes first, since Feed uses the handle for as long as SDL can call it.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    // With no sound card, ALSA writes a screenful of its inner workings to the terminal.
    static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[SamplesPerChunk];
        // Whole chunks are sent until the request is covered: for 5000 bytes, two chunks of 4096.
        // The surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerChunk * sizeof(float))
        {
            mixer.Read(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesPerChunk * sizeof(float));
        }
    }
}
