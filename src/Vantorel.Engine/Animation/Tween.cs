namespace Vantorel.Engine.Animation;

/// <summary>
/// A change spread over scaled time. It plays from its creation, starts from the value it finds on its first frame, and
/// ends silently when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    // Absorbs the rounding of durations given in single precision.
    private protected const double Tolerance = 1e-5;

    private static readonly List<Tween> Playing = [];

    private readonly Node? _owner;
    private double _startTime = Clock.Time;
    private Action? _completed;
    private string? _name;
    private int _loops = 1;
    private int _loopsDone;
    private bool _nested;

    private protected Tween(Node? owner)
    {
        _owner = owner;
        Playing.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal float TotalDuration => Duration * _loops;

    /// <summary>Takes any number from its present value to <paramref name="target"/>.</summary>
    public static Tween To(Node? owner, Func<float> get, Action<float> set, float target, float seconds, Ease ease = Ease.Out) =>
        new ValueTween<float>(owner, get, set, float.Lerp, target, seconds, ease);

    /// <summary>Stops every tween where it is, without completion callbacks.</summary>
    public static void StopAll() => Playing.ForEach(static tween => tween.Stop());

    public static void StopAll(string name) => Playing.FindAll(tween => tween._name == name).ForEach(tween => tween.Stop());

    /// <summary>Stops the tweens of a node, and the sequences that hold one.</summary>
    public static void StopAll(Node owner) => Playing.FindAll(tween => tween.Concerns(owner)).ForEach(tween => tween.Stop());

    /// <summary>Gives the tween a name to be stopped by.</summary>
    public Tween Named(string name)
    {
        _name = name;
        return this;
    }

    /// <summary>Plays that many times in all, each from the same start values; a negative count never ends.</summary>
    public Tween Loop(int count = -1)
    {
        _loops = count < 0 ? int.MaxValue : Math.Max(count, 1);
        return this;
    }

    public Tween Delay(float seconds)
    {
        _startTime += seconds;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Stop() => IsPlaying = false;

    internal static void AdvanceAll()
    {
        // Tweens that a callback creates wait for the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { _nested: false } tween)
                tween.Advance();
        }
        Playing.RemoveAll(static tween => !tween.IsPlaying || tween._nested);
    }

    internal static void Reset()
    {
        StopAll();
        Playing.Clear();
    }

    /// <summary>Hands the tween's timing over to a sequence.</summary>
    internal void Nest() => _nested = true;

    internal virtual bool Concerns(Node node) => _owner == node;

    internal void Restart()
    {
        (IsPlaying, _loopsDone) = (true, 0);
        Rewind();
    }

    /// <summary>Shows the state at that time since the start; time only goes forward.</summary>
    internal void Seek(double time)
    {
        if (_owner is { IsDestroyed: true })
            Stop();
        if (!IsPlaying || time < -Tolerance)
            return;
        var loop = Duration > 0 ? (int)Math.Min((time + Tolerance) / Duration, _loops) : _loops;
        if (loop > _loopsDone)
        {
            Show(Duration);
            _loopsDone = loop;
            if (!IsPlaying)
                return;
            if (loop == _loops)
            {
                Stop();
                _completed?.Invoke();
                return;
            }
            Rewind();
        }
        Show((float)Math.Max(time - (double)loop * Duration, 0));
    }

    private protected abstract void Show(float time);

    private protected virtual void Rewind() { }

    private void Advance()
    {
        try
        {
            Seek(Clock.Time - _startTime);
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Error("A tween failed.", exception);
        }
    }
}
