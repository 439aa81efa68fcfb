using Vantorel.Engine.Input;

namespace Vantorel.Bench;

/// <summary>The cost of the game scene's frames, update and drawing together.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 600, RestFrames = 900;
    private const int DragFrames = 30, ZoomFrames = 10, PauseFrames = 30;

    private static readonly Vector2 Middle = new(640, 400);

    /// <summary>Each drag is followed by a turn of the wheel. Together they go in to level 16.2, out to 13.8, and back.</summary>
    private static readonly (Vector2 Drag, int Notches)[] Tour =
    [
        (new(-480, 0), 1), (new(0, 300), 1), (new(420, 180), -1), (new(480, -240), -1),
        (new(0, -300), -1), (new(-420, 120), -1), (new(300, 240), 1), (new(-300, -300), 1),
    ];

    /// <summary>The map rests on a whole zoom level while vehicles drive.</summary>
    public static Figure[] AtRest(GameHost game)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
            game.TimeFrame();
        using var bare = new BareFrame(game.Display.Size);
        Measuring.Require(bare is { Tiles: > 0, Sprites: > 0 }, "tiles and markers are in view");

        // The two take turns, so that whatever else the machine is doing weighs on both.
        var (gameTimes, bareTimes) = (new double[RestFrames], new double[RestFrames]);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < RestFrames; frame++)
            (gameTimes[frame], bareTimes[frame]) = (game.TimeFrame(), bare.Time());
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        return
        [
            new("tiles_in_view", bare.Tiles, "tiles"),
            new("sprites_in_view", bare.Sprites, "sprites"),
            new("frame_ms", gameTimes.Median(), "ms"),
            new("bare_frame_ms", bareTimes.Median(), "ms"),
            new("frame_ratio", gameTimes.Median() / bareTimes.Median(), "x"),
            new("frame_alloc_kb", allocated / 1024.0 / RestFrames, "KB"),
        ];
    }

    /// <summary>A player drags and zooms into new ground. Frames come at the display's pace, for tiles to arrive between.</summary>
    public static Figure[] InMotion(GameHost game)
    {
        List<double> times = [];
        var filesBefore = Directory.GetFiles(game.Machine.CacheFolder).Length;
        foreach (var input in Tour.SelectMany(leg => Gestures(leg.Drag, leg.Notches)))
        {
            if (input is not null)
                game.Loop.Feed(input);
            times.Add(game.TimeFrame());
            if (Measuring.FrameInterval.TotalMilliseconds - times[^1] is > 0 and var rest)
                Thread.Sleep(TimeSpan.FromMilliseconds(rest));
        }
        var arrived = Directory.GetFiles(game.Machine.CacheFolder).Length - filesBefore;
        Measuring.Require(arrived > 0, "tiles arrived while the map was moved");
        return [new("tiles_arrived", arrived, "tiles"), new("frame_p99_ms", times.Percentile(99), "ms")];
    }

    /// <summary>The input of each frame; null where there is none.</summary>
    private static IEnumerable<InputEvent?> Gestures(Vector2 drag, int notches) =>
    [
        new PointerEvent(PointerPhase.Down, Middle),
        .. Enumerable.Range(1, DragFrames).Select(step => new PointerEvent(PointerPhase.Move, Middle + drag * step / DragFrames)),
        new PointerEvent(PointerPhase.Up, Middle + drag),
        .. new InputEvent?[PauseFrames],
        new WheelEvent(notches, Middle + drag),
        .. new InputEvent?[ZoomFrames + PauseFrames],
    ];
}
