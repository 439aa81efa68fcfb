using Vantorel.Engine.Audio;
using Vantorel.Engine.Platform;

namespace Vantorel.TestKit;

/// <summary>Notes the names of the clips that are started and stopped.</summary>
public sealed class FakeAudio : IAudioOutput
{
    public List<string> Played { get; } = [];

    public List<string> Stopped { get; } = [];

    public void Play(SoundClip clip) => Played.Add(clip.Name);

    public void Stop(SoundClip clip) => Stopped.Add(clip.Name);
}
