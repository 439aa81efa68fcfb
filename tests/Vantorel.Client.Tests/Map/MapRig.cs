/*
 * Sets up a running engine with one map over Paris at zoom 15 and one tile layer, for the map
 * tests to drive. A component calls the map's input handling on every update and names the rig as
 * its target, so presses, far drags and long taps end up in the rig's own counters. Tests send
 * events, call Rest or Load to let the map settle, and then read GroundAt, Pixels or the counters.
 */
using System.Numerics;
using SkiaSharp;
using Vantorel.Client.Mapping;
using Vantorel.Engine;
using Vantorel.Engine.Input;
using Vantorel.Engine.Platform;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.World;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Mapping;

/// <summary>A scene with nothing but a map, its input and a tile host.</summary>
internal sealed class MapRig : TestHost, IMapInputTarget
{
    public static readonly MapPoint Paris = new(255483, 6253443);
    /// <summary>
    /// The middle of the default 1280 by 800 screen; it does not follow another size or a Resize.
    /// </summary>
    public static readonly Vector2 Middle = new(640, 400);

    /// <summary>No tile has this much blue.</summary>
    public static readonly SKColor Void = SKColors.Blue;

    public MapRig(FakeTileHost? tiles = null, FakeMachine? machine = null, int width = 1280, int height = 800, float dpi = 160)
        : base(width, height, machine, start: services => new EngineLoop(services with { Transfers = new Transfers(tiles) }))
    {
        Display.Dpi = dpi;
        Stage.Background = Void;
        Stage.Add(new Node("input")).Attach(new InputPump(this));
        Camera = Camera.Create();
        Map = Map.Instance;
        (Map.CurrentCamera, Map.CurrentZoom, Map.CenterEPSG900913) = (Camera, 15, Paris);
        Layer = Map.CreateLayer<OSMTileLayer>("OSM");
        // Without a tile host the base is no web address, yet the layer still lays out its tiles,
        // whose keys the input tests compare.
        Layer.BaseURL = tiles is null ? "/" : FakeTileHost.Address;
    }

    public Camera Camera { get; }

    public Map Map { get; }

    public OSMTileLayer Layer { get; }

    public int Presses { get; private set; }

    public int FarDrags { get; private set; }

    public List<MapPoint> LongTaps { get; } = [];

    public int[] Levels => [.. Layer.Tiles.Keys.Select(key => key.Zoom).Distinct().Order()];

    public static void AssertNear(MapPoint expected, MapPoint actual, double metres = 0.01) =>
        Assert.True(expected.DistanceTo(actual) <= metres, $"Expected {expected}, but was {actual}.");

    /// <summary>Lets the map come to rest and be laid out.</summary>
    public MapRig Rest()
    {
        Run(0.06);
        return this;
    }

    /// <summary>Rests until every request has been answered and the tiles have faded in.</summary>
    public MapRig Load()
    {
        // The layout has to come first, since it is what asks for tiles; before it the downloader
        // would look idle.
        Rest();
        // A null Running, where no downloader was ever started, counts as idle too.
        WaitUntil(() => TileDownloader.Running?.IsIdle != false);
        Run(0.6);
        return this;
    }

    /// <summary>The ground under a screen point, worked out from the map's centre and zoom alone.</summary>
    public MapPoint GroundAt(Vector2 point)
    {
        // About 4.78 metres at zoom 15, so a point 260 pixels right of the centre lies some 1242
        // metres east. Screen y grows downwards and map y northwards, hence the minus below. The
        // result is not wrapped around the earth.
        double metresPerPixel = GeoHelpers.EarthCircumference / 256 / Math.Pow(2, Map.CurrentZoom);
        return new MapPoint(
            Map.CenterEPSG900913.X + (point.X - Display.Size.Width / 2.0) * metresPerPixel,
            Map.CenterEPSG900913.Y - (point.Y - Display.Size.Height / 2.0) * metresPerPixel);
    }

    public void HoldKeys(double seconds, params Key[] keys)
    {
        // The keys are all fed before the first frame runs, so they act together for the whole
        // time.
        Array.ForEach(keys, key => Loop.Feed(new KeyEvent(key, IsDown: true)));
        Run(seconds);
        Send([.. keys.Select(key => new KeyEvent(key, IsDown: false))]);
    }

    public void Finger(int id, PointerPhase phase, float x, float y) => Send(new PointerEvent(phase, new Vector2(x, y), id));

    /// <summary>
    /// Row by row from the top left, so an index divided by the screen width gives the row, and the
    /// remainder the column.
    /// </summary>
    public SKColor[] Pixels()
    {
        using var image = Draw().Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    void IMapInputTarget.OnMapPressed() => Presses++;

    void IMapInputTarget.OnMapDraggedFar() => FarDrags++;

    void IMapInputTarget.OnTapLong(MapPoint position) => LongTaps.Add(position);

    private sealed class InputPump(MapRig rig) : Component
    {
        protected override void OnUpdate() => MapInput.BasicTouchAndKeyboard(rig.Map, rig);
    }
}
