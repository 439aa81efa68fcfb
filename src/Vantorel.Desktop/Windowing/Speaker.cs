/*
 * Keeps one SDL audio stream per clip, opened on the clip's first Play and reused until Dispose.
 * Different clips can sound together, while playing a clip again restarts it. The first failure to
 * open a stream is logged once and stops further attempts.
 */
using SDL;
using Vantorel.Engine.Audio;
using static SDL.SDL3;

namespace Vantorel.Desktop.Windowing;

/// <summary>Plays each clip on a stream of its own, which SDL mixes. Without a sound card it stays silent.</summary>
internal sealed unsafe class Speaker(ILogSink log) : IAudioOutput, IDisposable
{
    /// <summary>
    /// Stream pointers are stored as nint because a pointer type cannot be a generic argument.
    /// </summary>
    private readonly Dictionary<SoundClip, nint> _streams = [];
    private bool _silent;

    public void Play(SoundClip clip)
    {
        SDL_AudioStream* stream = _streams.TryGetValue(clip, out nint known) ? (SDL_AudioStream*)known : Open(clip);
        if (stream is null)
            return;

        // Drops what is left of the last play, so the clip restarts instead of queueing behind
        // itself.
        SDL_ClearAudioStream(stream);
        // SDL wants the length in bytes: 44,100 samples of 4 bytes make 176,400.
        fixed (float* samples = clip.Samples.Span)
            SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length * sizeof(float));
        // Marks the end of the data, so that SDL also converts the last samples instead of holding
        // them back for more.
        SDL_FlushAudioStream(stream);
    }

    public void Stop(SoundClip clip)
    {
        if (_streams.TryGetValue(clip, out nint stream))
            SDL_ClearAudioStream((SDL_AudioStream*)stream);
    }

    public void Dispose()
    {
        foreach (nint stream in _streams.Values)
            SDL_DestroyAudioStream((SDL_AudioStream*)stream);
    }

    private SDL_AudioStream* Open(SoundClip clip)
    {
        if (_silent)
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            _silent = true;
            log.Write(LogLevel.Info, "No sound device was found: playing in silence.", null);
            return null;
        }
        // SDL opens such a device paused; without this nothing would be heard.
        SDL_ResumeAudioStreamDevice(stream);
        _streams[clip] = (nint)stream;
        return stream;
    }
}
