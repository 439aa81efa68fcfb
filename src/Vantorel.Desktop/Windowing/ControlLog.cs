using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;

namespace Vantorel.Desktop.Windowing;

/// <summary>
/// For scripts that play the real window: logs each scene as it loads, and where each control that a press would reach
/// can be pressed, once it has stood still for a moment, and when it can no longer be. Positions are window pixels. A
/// control that is built again, as each new dialog is, is reported again even where the last one stood.
/// </summary>
internal sealed class ControlLog(ILogSink log, TimeProvider clock)
{
    /// <summary>The environment variable that turns it on, when set to 1.</summary>
    public const string Switch = "VANTOREL_LOG_CONTROLS";

    // A control is reported when it is where it was one look before, so that one sliding into place is not.
    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(100);

    // With the path as it was, since a destroyed control has left its place in the tree.
    private readonly Dictionary<Control, (int X, int Y, string Path)> _reported = [];
    private Dictionary<Control, (int X, int Y)> _lastLook = [];
    private string _scene = "";
    private long _lastLookTime = long.MinValue;

    public static ControlLog? FromEnvironment(ILogSink log) =>
        Environment.GetEnvironmentVariable(Switch) == "1" ? new ControlLog(log, TimeProvider.System) : null;

    /// <summary>Called after each frame; looks at most once per interval.</summary>
    public void Look()
    {
        long now = clock.GetTimestamp();
        if (_lastLookTime != long.MinValue && clock.GetElapsedTime(_lastLookTime, now) < LookInterval)
            return;
        _lastLookTime = now;

        if (Stage.SceneName != _scene)
        {
            _scene = Stage.SceneName;
            Write($"Scene '{_scene}' is loaded.");
        }

        var look = new Dictionary<Control, (int X, int Y)>();
        foreach (var control in Stage.Root.Descendants().OfType<Control>())
        {
            if (control is { IsShown: true, IsEnabled: true } && Pointers.PointOn(control) is { } point)
                look[control] = ((int)point.X, (int)point.Y);
        }

        foreach (var (control, (_, _, path)) in _reported.Where(report => !look.ContainsKey(report.Key)).ToArray())
        {
            _reported.Remove(control);
            Write($"Control '{path}' is gone.");
        }
        foreach (var (control, point) in look)
        {
            bool stands = _lastLook.TryGetValue(control, out var before) && before == point;
            if (stands && (!_reported.TryGetValue(control, out var reported) || (reported.X, reported.Y) != point))
            {
                _reported[control] = (point.X, point.Y, control.Path);
                Write($"Control '{control.Path}' can be pressed at {point.X},{point.Y}.");
            }
        }
        _lastLook = look;
    }

    private void Write(string message) => log.Write(LogLevel.Info, message, null);
}
