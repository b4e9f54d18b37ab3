/*
 * Plays the mixer's sound through an SDL audio stream. SDL calls Feed whenever the stream wants
 * more data, possibly on a thread of its own, and Feed finds the mixer through a handle passed as
 * a plain pointer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one, the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    /// <summary>
    /// Null when audio could not be started or no device opened; SetPaused then does nothing.
    /// </summary>
    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public Speaker(Mixer mixer)
    {
        QuietenSoundLibrary();
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        // SDL opens the device paused, so it has to be resumed before anything is heard.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: Feed must not run once the handle to the mixer is freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>On Linux, ALSA prints a page of complaints when there is no sound card.</summary>
    private static void QuietenSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    /// <summary>
    /// Under this calling convention the caller removes the arguments, so a handler that declares
    /// none can still be called with some.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for 10000 bytes is 2500 samples, mixed as 1024, 1024 and 452. SDL copies each
        // chunk, so the same buffer serves again.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
