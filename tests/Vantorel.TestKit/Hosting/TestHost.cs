using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Vantorel.Engine;
using Vantorel.Engine.Platform;
using Vantorel.Engine.Scenes;

namespace Vantorel.TestKit;

/// <summary>Runs the engine without a display, on a clock that the test steps.</summary>
public partial class TestHost : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly FakeMachine? _ownMachine;
    private SKSurface? _surface;

    /// <param name="machine">What an earlier run left behind; a new machine when there is none.</param>
    /// <param name="start">Starts the run on the host's services; a bare engine when there is none.</param>
    public TestHost(
        int width = 1280, int height = 800, FakeMachine? machine = null, int seed = 1,
        Func<HostServices, EngineLoop>? start = null)
    {
        Machine = machine ?? (_ownMachine = new FakeMachine());
        Display = new() { Size = new(width, height) };
        var services = new HostServices
        {
            Display = Display,
            Settings = Machine.Settings,
            Credentials = Machine.Credentials,
            Clipboard = Machine,
            Audio = Audio,
            Device = Machine,
            Log = Log,
            WallClock = Machine.WallClock,
            Random = new(seed),
        };
        Loop = start?.Invoke(services) ?? new(services);
        _root = Stage.Root;
    }

    public EngineLoop Loop { get; }

    public FakeMachine Machine { get; }

    public FakeDisplay Display { get; }

    public FakeAudio Audio { get; } = new();

    public MemoryLog Log { get; } = new();

    /// <summary>The length of a frame. Lengthen it to go through hours of game time.</summary>
    public TimeSpan FrameDuration { get; set; } = TimeSpan.FromMilliseconds(20);

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Step() => Step(FrameDuration);

    public void Step(TimeSpan duration)
    {
        Machine.WallClock.Advance(duration);
        BeforeFrame(duration);
        Loop.Advance(duration);
        Log.ThrowOnErrors();
    }

    /// <summary>Runs frames for exactly that long.</summary>
    public void Run(double seconds)
    {
        var total = TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
        for (var left = total; left > TimeSpan.Zero; left -= FrameDuration)
            Step(left < FrameDuration ? left : FrameDuration);
    }

    /// <summary>Runs frames until the condition holds, and fails if it does not within that much game time.</summary>
    public void StepUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = TimeSpan.FromSeconds(seconds); !condition(); left -= FrameDuration)
        {
            if (left <= TimeSpan.Zero)
                throw Failure($"Still not so after {seconds} s of game time: {what}.");
            Step();
        }
    }

    /// <summary>Waits for another thread, with frames that take no game time: the outcome does not depend on its speed.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (started, spinner) = (Stopwatch.GetTimestamp(), new SpinWait());
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
                throw Failure($"Never came about: {what}.");
            spinner.SpinOnce();
            Step(TimeSpan.Zero);
        }
    }

    public void Resize(int width, int height)
    {
        Display.Size = new(width, height);
        Step();
    }

    /// <summary>Draws the present state as the window would. The surface is reused by the next call.</summary>
    public SKSurface Draw()
    {
        if (_surface is null || _surface.Canvas.DeviceClipBounds.Size != Display.Size)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(Display.Size.Width, Display.Size.Height, SKImageInfo.PlatformColorType));
        }
        Loop.Draw(_surface);
        Log.ThrowOnErrors();
        return _surface;
    }

    /// <summary>Draws, and reads the colour of one pixel.</summary>
    public SKColor PixelAt(int x, int y)
    {
        using var pixels = Draw().PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var image = Draw().Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
        Log.ThrowOnErrors();
    }

    protected virtual void Dispose(bool disposing)
    {
        Loop.Dispose();
        _surface?.Dispose();
        _surface = null;
        _ownMachine?.Dispose();
    }

    /// <summary>Where a harness moves what stands outside the engine, such as a server, along with each frame.</summary>
    protected virtual void BeforeFrame(TimeSpan duration) { }

    private TestHostException Failure(string message) =>
        new($"{message}\nOn screen: {string.Join(" | ", VisibleTexts().Take(60))}");
}
