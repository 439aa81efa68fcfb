namespace Vantorel.Engine.Scenes;

/// <summary>Work spread over frames: an iterator that is resumed, after the updates, when the wait it yielded is over.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame;
    private bool _stepping;

    internal Routine(IEnumerable<Wait> steps) => _steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; }

    /// <summary>Starts a routine that no component owns: it outlives scenes. See also <see cref="Component.Run"/>.</summary>
    public static Routine Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        routine.Begin();
        return routine;
    }

    public void Stop()
    {
        IsRunning = false;
        // An iterator that stops itself is disposed once it has yielded.
        if (!_stepping)
            EngineLog.Guard(_steps.Dispose);
    }

    internal static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static void ResumeAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsRunning: true } routine && routine._lastFrame != Clock.Frame)
                routine.Step(first: false);
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset()
    {
        foreach (var routine in Running.ToArray())
            routine.Stop();
        Running.Clear();
    }

    internal void Begin()
    {
        IsRunning = true;
        Running.Add(this);
        Step(first: true);
    }

    private void Step(bool first)
    {
        (_stepping, _lastFrame) = (true, Clock.Frame);
        try
        {
            if ((first || _steps.Current.IsOver) && !_steps.MoveNext())
                IsRunning = false;
        }
        catch (Exception exception)
        {
            IsRunning = false;
            EngineLog.Error("A routine failed.", exception);
        }
        _stepping = false;
        if (!IsRunning)
            Stop();
    }
}
