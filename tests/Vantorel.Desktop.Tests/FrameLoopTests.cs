/*
 * Runs FrameLoop with a scripted window and checks which frames are drawn and how long the loop
 * rests after each. The rests are collected in a list instead of slept, so the tests do not wait.
 * ScriptedWindow counts a frame with each PumpEvents, and its other members answer for that frame.
 */
using SkiaSharp;
using Vantorel.Desktop.Windowing;
using Vantorel.Engine.Input;
using Vantorel.TestKit;

namespace Vantorel.Desktop.Tests;

public sealed class FrameLoopTests : IDisposable
{
    // A slow display, so that a frame on a busy machine still ends well before its refresh.
    private static readonly TimeSpan Refresh = TimeSpan.FromSeconds(0.25);

    private readonly TestHost _engine = new(64, 48);

    /// <summary>
    /// Draws once beforehand, so that the one-time cost of a first draw does not shorten the first
    /// rest measured.
    /// </summary>
    public FrameLoopTests() => _engine.Draw();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// With a refresh of 0.25 s the rest must lie between 0.125 and 0.25 s, or, when synchronised,
    /// between 0.1125 and 0.225 s.
    /// </summary>
    [Theory]
    [InlineData(false, 1.0)]
    [InlineData(true, 0.9)]
    public void Frames_wait_for_the_display_and_none_is_drawn_while_minimised(bool synchronised, double share)
    {
        // Frames 3 and 4 are minimised, which are the rests at index 2 and 3.
        var window = new ScriptedWindow(frames: 6, minimised: [3, 4]) { IsSynchronised = synchronised };
        List<TimeSpan> rests = [];

        FrameLoop.Run(_engine.Loop, window, stopRequested: () => false, rests.Add);

        Assert.Equal([1, 2, 5, 6], window.Drawn);
        Assert.Equal(6, rests.Count);
        // What the frame itself took is taken off its rest.
        Assert.All([rests[0], rests[1], rests[4], rests[5]], rest => Assert.InRange(rest, Refresh * share / 2, Refresh * share));
        Assert.All([rests[2], rests[3]], rest => Assert.InRange(rest, FrameLoop.MinimisedInterval / 2, FrameLoop.MinimisedInterval));
    }

    [Fact]
    public void A_signal_ends_the_loop_before_the_next_frame()
    {
        var window = new ScriptedWindow(frames: 100, minimised: []);
        // The window would go on for 100 frames, so only the signal can end the loop after two.
        FrameLoop.Run(_engine.Loop, window, stopRequested: () => window.Drawn.Count == 2, _ => { });
        Assert.Equal([1, 2], window.Drawn);
    }

    /// <summary>A window that asks to close after its last frame.</summary>
    private sealed class ScriptedWindow(int frames, int[] minimised) : IFrameWindow
    {
        private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(64, 48));
        private int _frame;

        public List<int> Drawn { get; } = [];

        /// <summary>
        /// Turns true while the last frame is being handled, and that frame must still be drawn: 6
        /// is in the expected list.
        /// </summary>
        public bool CloseRequested => _frame == frames;

        public bool IsMinimised => minimised.Contains(_frame);

        public TimeSpan RefreshInterval => Refresh;

        public bool IsSynchronised { get; init; }

        public void PumpEvents(Action<InputEvent> feed) => _frame++;

        public void Present(Action<SKSurface> draw)
        {
            draw(_surface);
            Drawn.Add(_frame);
        }
    }
}
