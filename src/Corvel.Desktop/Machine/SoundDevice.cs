/*
 * Plays the mixer's output through an SDL audio stream. TryOpen quiets ALSA, opens the stream and
 * starts it, or cleans up and returns null. From then on SDL calls Feed whenever the stream wants
 * data, and Feed finds the mixer through a GCHandle passed as the callback's user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvel.Desktop;

/// <summary>The system's speakers. Their own thread reads the mixer, so a slow frame never breaks the sound.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    private SoundDevice()
    {
        // The handle is made before the stream, as the callback needs it, and keeps the mixer from
        // being collected while only native code refers to it.
        mixerHandle = new GCHandle<Mixer>(Mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.Rate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>None when the machine cannot play sound, which is no reason not to play the game.</summary>
    public static SoundDevice? TryOpen()
    {
        HushAlsa();
        var device = new SoundDevice();
        // SDL opens such a stream paused, so nothing plays until it is resumed.
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream)) return device;
        Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, so it must come before the handle that Feed
        // reads is freed.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    /// <summary>Without a sound card, ALSA fills the terminal with lines that help no player.</summary>
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc Vector2[ChunkFrames];
        // One Vector2 is a stereo frame of 8 bytes: 9600 bytes wanted make 1200 frames, sent as
        // 512, 512 and 176.
        for (int left = bytesWanted / sizeof(Vector2); left > 0; left -= ChunkFrames)
        {
            int frames = Math.Min(left, ChunkFrames);
            mixer.Read(new Span<Vector2>(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
