/*
 * Opens an SDL stream on the default playback device and keeps it supplied from Mixer. SDL calls
 * Feed when the stream wants more data, normally on its audio thread, so Mixer.Render runs beside
 * the game's steps and not between them. A null stream stands for silence: SetPaused and Dispose
 * then do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grazewing.Platform;

/// <summary>
/// Plays the engine's mixer on the default sound device. Without one, or once it is unplugged, the game is silent.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (stream is null)
            Log.Write("There is no sound device; the game will be silent.");
        // SDL opens the device paused, so nothing would be heard without this call.
        SetPaused(false);
    }

    /// <summary>Holds every sound where it is.</summary>
    public void SetPaused(bool isPaused)
    {
        if (stream is not null && isPaused != SDL_AudioStreamDevicePaused(stream))
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockFrames = 256;
        Vector2* block = stackalloc Vector2[blockFrames];
        // Only whole blocks are sent. A Vector2 is one stereo frame of 8 bytes and a block is 2048
        // bytes, so a request for 5000 sends 6144; the stream keeps the surplus.
        for (int sent = 0; sent < bytesWanted; sent += blockFrames * sizeof(Vector2))
        {
            Mixer.Render(new Span<Vector2>(block, blockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockFrames * sizeof(Vector2));
        }
    }
}
