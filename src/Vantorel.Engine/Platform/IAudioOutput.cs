namespace Vantorel.Engine.Platform;

/// <summary>The loudspeaker. Different clips sound together.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the clip from its beginning, cutting it short if it is already sounding.</summary>
    void Play(SoundClip clip);

    void Stop(SoundClip clip);
}
