using System.Diagnostics;
using SkiaSharp;
using Vantorel.Engine;
using Vantorel.Engine.Input;

namespace Vantorel.Desktop.Windowing;

/// <summary>Drives the engine from the window: input, a step, a picture, and a sleep until the display is ready for more.</summary>
internal static class FrameLoop
{
    // Missions go on while nobody is looking, but need no finer steps than this.
    private static readonly TimeSpan MinimisedInterval = TimeSpan.FromMilliseconds(100);

    public static void Run(EngineLoop engine, GameWindow window, QuitSignals signals, ControlLog? controls)
    {
        Action<InputEvent> feed = engine.Feed;
        Action<SKCanvas> draw = engine.Draw;
        long lastFrame = Stopwatch.GetTimestamp();

        while (!engine.QuitRequested && !window.CloseRequested && !signals.Received)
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
                SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }
}
