namespace Vantorel.Client.Model;

/// <summary>The clock of all game times: the engine's unscaled running time. Server times are shifted into it.</summary>
public static class AppClock
{
    /// <summary>Fractional seconds, which skip prices and progress use.</summary>
    public static float now => (float)Clock.UnscaledTime;

    /// <summary>
    /// Whole seconds, which completion times are compared with: the running time truncated, never rounded up, as going
    /// through <see cref="now"/> would do within a hair of each second.
    /// </summary>
    public static int seconds => (int)Clock.UnscaledTime;
}
