namespace Vantorel.Engine.Scenes;

/// <summary>A routine that can be held and killed, and that tells when it is over. It outlives scenes.</summary>
public sealed class Job
{
    private readonly IEnumerator<Wait> _steps;
    private Routine? _routine;
    private bool _over;

    public Job(IEnumerable<Wait> steps) => _steps = steps.GetEnumerator();

    /// <summary>Raised once, when the steps have ended or failed (false) or the job was killed (true).</summary>
    public event Action<bool>? Completed;

    public bool IsPaused { get; private set; }

    /// <summary>Runs the steps up to their first wait now.</summary>
    public void Start() => _routine ??= Routine.Start(Drive());

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Abandons the steps; their <c>finally</c> blocks run.</summary>
    public void Kill()
    {
        if (_over)
            return;
        _over = true;
        _routine?.Stop();
        Completed?.Invoke(true);
    }

    private IEnumerable<Wait> Drive()
    {
        var due = Wait.Until(() => !IsPaused && _steps.Current.IsOver);
        using (_steps)
        {
            while (!_over && Step())
                yield return due;
        }
        if (_over)
            yield break;
        _over = true;
        Completed?.Invoke(false);
    }

    private bool Step()
    {
        try
        {
            return _steps.MoveNext();
        }
        catch (Exception exception)
        {
            EngineLog.Error("A job failed.", exception);
            return false;
        }
    }
}
