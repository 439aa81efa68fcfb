namespace Vantorel.Engine.Scenes;

/// <summary>The engine's time, in seconds since the run began. It stands still during a frame.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    private const long FixedTicks = TimeSpan.TicksPerSecond / 50;

    // After a long stall (a suspended machine) the missed steps are dropped rather than replayed.
    private const long MaxFixedBacklog = TimeSpan.TicksPerSecond;

    // Whole ticks, so that a million short frames add up exactly.
    private static long _ticks, _unscaledTicks, _fixedBacklog;

    /// <summary>Scaled time: it runs at the pace of <see cref="Scale"/>.</summary>
    public static double Time => (double)_ticks / TimeSpan.TicksPerSecond;

    public static double UnscaledTime => (double)_unscaledTicks / TimeSpan.TicksPerSecond;

    /// <summary>The scaled duration of this frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>The pace of scaled time; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>How many frames have begun.</summary>
    public static long Frame { get; private set; }

    internal static void Advance(TimeSpan duration)
    {
        var scaled = (long)(duration.Ticks * (double)Scale);
        _ticks += scaled;
        _unscaledTicks += duration.Ticks;
        _fixedBacklog = Math.Min(_fixedBacklog + scaled, MaxFixedBacklog + FixedTicks);
        Delta = (float)scaled / TimeSpan.TicksPerSecond;
        UnscaledDelta = (float)duration.TotalSeconds;
        Frame++;
    }

    internal static bool TakeFixedStep()
    {
        if (_fixedBacklog < FixedTicks)
            return false;
        _fixedBacklog -= FixedTicks;
        return true;
    }

    internal static void Reset() =>
        (_ticks, _unscaledTicks, _fixedBacklog, Delta, UnscaledDelta, Scale, Frame) = (0, 0, 0, 0, 0, 1, 0);
}
