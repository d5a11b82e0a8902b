/*
 * Feeds the mixer's sound to SDL. The constructor opens a stream with Feed as its callback, and
 * SDL calls that from its audio thread, so Mix must tolerate running beside the game's thread. If
 * no device opens, the stream stays null and Rest does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>Plays the mixer through the default sound device. Without one there is silence.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int FramesPerMix = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle _mixer;

    public Speakers(Mixer mixer)
    {
        // Keeps the mixer alive and gives native code a pointer-sized value that leads back to it.
        _mixer = GCHandle.Alloc(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        // SDL opens a device stream paused, so it has to be resumed before anything is heard.
        Rest(false);
    }

    /// <summary>Stops or restarts the device, which otherwise keeps a thread busy even in silence.</summary>
    public void Rest(bool resting)
    {
        if (_stream is not null)
        {
            _ = resting ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, or Feed could still run with a freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var frames = stackalloc Vector2[FramesPerMix];
        // Mixes whole blocks of 512 × 8 = 4096 bytes, so a request for 5000 gets 8192, and the
        // surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= FramesPerMix * sizeof(Vector2))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(frames, FramesPerMix));
            SDL_PutAudioStreamData(stream, (nint)frames, FramesPerMix * sizeof(Vector2));
        }
    }
}
