namespace Vantorel.Engine.Scenes;

/// <summary>What a routine yields. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    // Absorbs the rounding of a duration given in single precision.
    private const double Tolerance = 1e-5;

    private readonly double _time;
    private readonly double _unscaledTime;
    private readonly Func<bool>? _condition;

    private Wait(double time, double unscaledTime, Func<bool>? condition) =>
        (_time, _unscaledTime, _condition) = (time, unscaledTime, condition);

    public static Wait NextFrame => default;

    public bool IsOver =>
        Clock.Time + Tolerance >= _time && Clock.UnscaledTime + Tolerance >= _unscaledTime && _condition?.Invoke() != false;

    /// <summary>Scaled seconds, counted from this call.</summary>
    public static Wait Seconds(double seconds) => new(Clock.Time + seconds, 0, null);

    public static Wait UnscaledSeconds(double seconds) => new(0, Clock.UnscaledTime + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
