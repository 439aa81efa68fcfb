using System.Diagnostics;
using SkiaSharp;
using Vantorel.Engine;
using Vantorel.Engine.Input;

namespace Vantorel.Desktop.Windowing;

/// <summary>What the frame loop needs of a window.</summary>
internal interface IFrameWindow
{
    bool CloseRequested { get; }

    bool IsMinimised { get; }

    /// <summary>The time between two refreshes of the display that the window is on.</summary>
    TimeSpan RefreshInterval { get; }

    /// <summary>Whether presenting a frame waits for the display's refresh by itself.</summary>
    bool IsSynchronised { get; }

    void PumpEvents(Action<InputEvent> feed);

    void Present(Action<SKSurface> draw);
}

/// <summary>Drives the engine from the window: input, a step, a picture, and a sleep until the display is ready for more.</summary>
internal static class FrameLoop
{
    // Missions go on while nobody is looking, but need no finer steps than this.
    public static readonly TimeSpan MinimisedInterval = TimeSpan.FromMilliseconds(100);

    /// <param name="stopRequested">Asked before each frame, beside the game and the window.</param>
    /// <param name="sleep">Pauses the thread; the real one by default.</param>
    /// <param name="controls">Reports the controls on screen to a scripted run, when one asked for it.</param>
    public static void Run(
        EngineLoop engine, IFrameWindow window, Func<bool> stopRequested, Action<TimeSpan>? sleep = null, ControlLog? controls = null)
    {
        sleep ??= static rest => SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        Action<InputEvent> feed = engine.Feed;
        Action<SKSurface> draw = engine.Draw;
        long lastFrame = Stopwatch.GetTimestamp();

        while (!engine.QuitRequested && !window.CloseRequested && !stopRequested())
        {
            long frame = Stopwatch.GetTimestamp();
            window.PumpEvents(feed);
            engine.Advance(Stopwatch.GetElapsedTime(lastFrame, frame));
            lastFrame = frame;

            bool minimised = window.IsMinimised;
            if (!minimised)
                window.Present(draw);
            controls?.Look();

            // A synchronised display does the waiting itself; the margin keeps the sleep from costing it a refresh.
            TimeSpan interval = minimised ? MinimisedInterval : window.RefreshInterval * (window.IsSynchronised ? 0.9 : 1);
            TimeSpan rest = interval - Stopwatch.GetElapsedTime(frame);
            if (rest > TimeSpan.Zero)
                sleep(rest);
        }
    }
}
