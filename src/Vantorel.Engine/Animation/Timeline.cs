namespace Vantorel.Engine.Animation;

/// <summary>A sequence: tweens and calls placed at given times and played as one.</summary>
public sealed class Timeline(Node? owner = null) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];

    /// <summary>Plays <paramref name="tween"/> that many seconds after the start.</summary>
    public Timeline At(float seconds, Tween tween)
    {
        tween.Nest();
        // In order of time, so that in a long frame each tween still starts from where the one before it ended.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Timeline At(float seconds, Action callback) => At(seconds, new Timeline().OnComplete(callback));

    /// <summary>Plays <paramref name="tween"/> after all that is already there.</summary>
    public Timeline Then(Tween tween) => At(Duration, tween);

    public Timeline Then(Action callback) => At(Duration, callback);

    public Timeline Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    internal override bool Concerns(Node node) => base.Concerns(node) || _entries.Exists(entry => entry.Tween.Concerns(node));

    private protected override void Show(float time)
    {
        for (var i = 0; i < _entries.Count && IsPlaying; i++)
            _entries[i].Tween.Seek((double)time - _entries[i].Start);
    }

    private protected override void Rewind()
    {
        foreach (var (_, tween) in _entries)
            tween.Restart();
    }
}
