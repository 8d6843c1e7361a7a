/*
 * Opens the default playback device through SDL and keeps it supplied from the mixer. Open
 * registers Feed as the stream's callback; SDL then calls it for more sound, and it pulls frames
 * from the mixer and puts them into the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vestra.Desktop;

/// <summary>
/// Feeds the mixer's output to the default playback device, once opened. Without one, the game is simply silent.
/// </summary>
sealed unsafe class AudioDevice(Mixer mixer) : IDisposable
{
    const int ChunkFrames = 1024;

    SDL_AudioStream* stream;
    GCHandle mixerHandle;
    bool opened;

    /// <summary>Opens the device the first time; after that it does nothing.</summary>
    public void Open()
    {
        if (opened)
            return;
        // Set before anything can fail, so a failed attempt is neither repeated nor reported
        // again, though the game loop calls this each frame.
        opened = true;
        AlsaQuiet.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            SaySilent();
            return;
        }
        // Keeps the mixer alive and gives native code a value from which Feed can find it.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle.ToIntPtr(mixerHandle)
        );
        // SDL opens the stream paused, so it must be resumed to play.
        mixer.HasDevice = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
            SaySilent();
    }

    static void SaySilent() => Console.Error.WriteLine("No sound device was found; the game plays silently.");

    public void Dispose()
    {
        // The stream goes first, because its callback still uses the handle.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc Vector2[ChunkFrames];
        // One Vector2 is a stereo frame of 8 bytes: 12000 bytes are 1500 frames, sent as 1024 and
        // 476.
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= ChunkFrames)
        {
            var frames = Math.Min(left, ChunkFrames);
            mixer.Read(new(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
