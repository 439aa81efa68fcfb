/*
 * Checks when ControlLog reports a button as ready to press and when as gone. Look steps the
 * engine, moves the fake clock on by 100 ms and lets the log look once, so the number of Look
 * calls decides what counts as standing still.
 */
using Microsoft.Extensions.Time.Testing;
using Vantorel.Desktop.Windowing;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Desktop.Tests;

public sealed class ControlLogTests : IDisposable
{
    private readonly TestHost _engine = new(720, 480);
    private readonly FakeTimeProvider _clock = new();
    private readonly MemoryLog _log = new();
    private readonly Canvas _screen = Stage.Add(new Canvas());

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_control_is_reported_once_it_stands_still_until_it_is_covered_and_again_when_it_is_built_anew()
    {
        var controls = new ControlLog(_log, _clock);
        var go = _screen.AddChild(Button("go", left: 100));
        Look(controls);
        // The button moves before a second look, so its first place is never logged. Its new
        // middle is 200 + 80 / 2 = 240 and 100 + 40 / 2 = 120.
        go.Margin = new(200, 100, 0, 0);
        Look(controls);
        Look(controls);
        Look(controls);
        // The cover takes the same place on top; a single look sees it, too few for a report of
        // its own.
        var cover = _screen.AddChild(Button("cover", left: 200));
        Look(controls);
        cover.Destroy();
        go.Destroy();
        // Same name and place, but a new element, so it has to stand still for two looks again.
        _screen.AddChild(Button("go", left: 200));
        Look(controls);
        Look(controls);

        Assert.Equal(
            [
                "Info: Control 'canvas/go' can be pressed at 240,120.",
                "Info: Control 'canvas/go' is gone.",
                "Info: Control 'canvas/go' can be pressed at 240,120.",
            ],
            _log.Lines);
    }

    private static Button Button(string name, float left) =>
        new(name) { Anchor = Anchor.TopLeft, Margin = new(left, 100, 0, 0), Width = 80, Height = 40 };

    /// <summary>Runs a frame, and looks once the interval between two looks has gone by.</summary>
    private void Look(ControlLog controls)
    {
        _engine.Step();
        _clock.Advance(TimeSpan.FromMilliseconds(100));
        controls.Look();
    }
}
