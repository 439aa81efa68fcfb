namespace Vantorel.Engine.Audio;

/// <summary>Plays one clip, and falls silent with its node.</summary>
public sealed class SoundSource(SoundClip clip) : Component
{
    private double _endTime;

    public SoundClip Clip { get; } = clip;

    public bool IsPlaying => Clock.UnscaledTime < _endTime;

    /// <summary>Starts from the beginning, also when playing.</summary>
    public void Play()
    {
        _endTime = Clock.UnscaledTime + Clip.Seconds;
        Host.Audio.Play(Clip);
    }

    public void Stop()
    {
        if (IsPlaying)
            Host.Audio.Stop(Clip);
        _endTime = 0;
    }

    protected override void OnDisable() => Stop();
}
