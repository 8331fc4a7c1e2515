/*
 * Opens a stereo float stream on the default playback device and feeds it from one Mixer. Play
 * adds voices on the caller's thread, while SDL calls Feed for samples and passes back the mixer's
 * handle. Without a stream, Prepare, Play and SetPaused do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Pinewind.Desktop;

/// <summary>The system's audio output. It asks the mixer for sound from its own thread, so a slow frame never stutters it.</summary>
public sealed unsafe class Speaker : IAudioOutput, IDisposable
{
    private const int FramesAtOnce = 1024;

    /// <summary>Null when there is no audio device.</summary>
    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Keeps the mixer alive while native code holds only a number for it. Not readonly, since
    /// Dispose would then clear a copy.
    /// </summary>
    private GCHandle<Mixer> _mixer = new(new Mixer());

    public Speaker(ILogger log)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(_mixer)
            );
        if (_stream is null)
            log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
        // SDL opens such a stream paused, so it has to be started.
        SetPaused(false);
    }

    public void Prepare(AudioClip clip)
    {
        if (_stream is not null)
            _ = clip.Frames;
    }

    public void Play(Voice voice)
    {
        if (_stream is not null)
            _mixer.Target.Add(voice);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer run when the mixer's handle is freed.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var frames = stackalloc Vector2[FramesAtOnce];
        // Rounds up to whole blocks of 8192 bytes: a wish for 10,000 puts in 16,384, and the
        // stream keeps the rest for later. When nothing more is wanted, nothing is mixed.
        for (; bytesWanted > 0; bytesWanted -= FramesAtOnce * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(frames, FramesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)frames, FramesAtOnce * sizeof(Vector2));
        }
    }
}
