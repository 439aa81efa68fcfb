/*
 * Checks how the tile layer loads, scales, fades and drops tiles, using a MapRig fed by a
 * FakeTileHost. The fake colours each pixel by its place in the world: red and green are the low
 * bytes of x and y, blue depends on the tile, so a misplaced pixel shows. Tests hold answers back
 * through Delay, then use Rest to look at the layer with downloads still pending, or Load to look
 * at it once they are in. Any pixel of the colour MapRig.Void is a hole in the map.
 */
using System.Numerics;
using SkiaSharp;
using Vantorel.Client.Mapping;
using Vantorel.Engine.Input;

namespace Vantorel.Client.Tests.Mapping;

public class TileLayerTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so Delay and Requests never carry over.
    /// </summary>
    private readonly FakeTileHost _tiles = new();

    /// <summary>
    /// The last case lies about 508 m short of the map's eastern edge, some 13 pixels at zoom 12,
    /// so the view crosses it and x has to wrap.
    /// </summary>
    [Theory]
    [InlineData(255483, 6253443, 15, 160)]
    [InlineData(-19_000_000, -15_000_000, 18, 320)]
    [InlineData(0, 0, 7, 0)]
    [InlineData(20_037_000, 100, 12, 200)]
    public void At_a_whole_zoom_level_every_pixel_is_the_tile_hosts_also_after_a_resize(double x, double y, int zoom, float dpi)
    {
        using var rig = new MapRig(_tiles, width: 720, height: 480, dpi: dpi).Rest();
        rig.Map.CenterEPSG900913 = new MapPoint(x, y);
        rig.Map.ZoomTo(zoom);
        AssertPixelForPixel(rig.Load(), zoom);

        // With an odd width and height the centre falls in the middle of a pixel, which exercises
        // the rounding differently from 720 by 480.
        rig.Resize(1001, 613);
        AssertPixelForPixel(rig.Load(), zoom);
    }

    [Fact]
    public void No_zoom_leaves_a_seam_while_moving_or_at_rest()
    {
        using var rig = new MapRig(_tiles, width: 721, height: 481).Load();

        // The steps jump over the whole levels 16 and 17, for example from 15.84 to 16.11, so
        // tiles are drawn scaled.
        for (float zoom = 15.03f; zoom < 18; zoom += 0.27f)
        {
            rig.Map.ZoomTo(zoom);
            // Taken before the new tiles are loaded, so the ones already there have to cover the
            // view.
            Assert.DoesNotContain(MapRig.Void, rig.Pixels());
            rig.Load().Draw();
            Assert.DoesNotContain(MapRig.Void, rig.Pixels());
        }
    }

    [Theory]
    [InlineData(16)]
    [InlineData(14)]
    public void Tiles_of_the_former_level_stay_until_the_new_ones_have_faded_in_and_are_then_reused(int zoom)
    {
        using var rig = new MapRig(_tiles).Load();
        var answers = new TaskCompletionSource();
        // Every request waits on the same task, so no tile of the new level arrives before
        // SetResult.
        _tiles.Delay = _ => answers.Task;

        rig.Map.ZoomTo(zoom);
        rig.Run(2);
        Assert.Contains(15, rig.Levels);

        answers.SetResult();
        rig.WaitUntil(() => TileDownloader.Instance.IsIdle);
        rig.Run(0.4);
        // The old level is still there 0.4 s after the last download and gone at 0.6 s, so the
        // fade must end in between.
        Assert.Contains(15, rig.Levels);
        rig.Run(0.2);
        Assert.Equal([zoom], rig.Levels);

        // An unchanged child count after a drag that needs other tiles shows that the nodes are
        // reused, not added to.
        int objects = rig.Layer.Node.Children.Count;
        rig.Drag(MapRig.Middle, MapRig.Middle + new Vector2(200, 0));
        Assert.Equal(objects, rig.Load().Layer.Node.Children.Count);
    }

    [Fact]
    public void A_tile_withdrawn_by_a_zoom_is_asked_for_again_when_the_zoom_comes_back()
    {
        _tiles.Delay = _ => FakeTileHost.Never;
        using var rig = new MapRig(_tiles).Rest();
        rig.Map.ZoomTo(16);
        Assert.Equal([15, 16], rig.Rest().Levels);

        // Affects new requests only. Those made before still wait on Never, so level 15 can fill
        // up only if its tiles are requested a second time.
        _tiles.Delay = _ => Task.CompletedTask;
        rig.Map.ZoomTo(15);

        AssertPixelForPixel(rig.Load(), 15);
    }

    [Fact]
    public void One_held_key_goes_from_zoom_3_to_the_last_step_before_18_and_another_back()
    {
        using var rig = new MapRig(_tiles);
        rig.Map.ZoomTo(3);
        rig.Load();

        // The last step that would go past a bound is refused, so the zoom stops just short of it.
        rig.HoldKeys(4, Key.Plus);
        // Levels passed on the way leave nothing behind: only the loaded level 3, which still
        // covers the view, and the current 18 remain.
        Assert.Equal([3, 18], rig.Rest().Levels);
        Assert.DoesNotContain(MapRig.Void, rig.Pixels());
        Assert.InRange(rig.Map.CurrentZoom, 17.9f, 18);
        Assert.DoesNotContain(MapRig.Void, rig.Load().Pixels());
        Assert.Equal([18], rig.Levels);

        rig.HoldKeys(4, Key.Minus);
        Assert.InRange(rig.Map.CurrentZoom, 3, 3.1f);
        Assert.DoesNotContain(MapRig.Void, rig.Load().Pixels());
        Assert.Equal([3], rig.Levels);
        // The held key stops somewhere between 3 and 3.1, but the pixel comparison holds only at a
        // whole level.
        rig.Map.ZoomTo(3);
        AssertPixelForPixel(rig.Load(), 3);
    }

    [Fact]
    public void Only_the_view_is_fetched_and_its_tiles_lend_the_ground_their_average_colour()
    {
        var answers = new TaskCompletionSource();
        _tiles.Delay = _ => answers.Task;
        using var rig = new MapRig(_tiles);
        var inView = rig.Rest().Layer.Tiles.Keys.ToHashSet();
        Assert.Null(rig.Layer.GroundColor);

        answers.SetResult();
        // The second Load would bring out any late request. Comparing the count as well as the set
        // catches a tile fetched twice, which a set alone would hide.
        rig.Load().Load();
        Assert.Equal(inView, rig.Layer.Tiles.Keys.ToHashSet());
        Assert.Equal(inView.Count, _tiles.Requests.Count);
        Assert.Equal(inView, _tiles.Requests.ToHashSet());
        Assert.Equal(inView.Average(key => FakeTileHost.BlueOf(key)), rig.Layer.GroundColor?.Blue ?? 0, tolerance: 1);
    }

    [Fact]
    public void A_view_larger_than_the_world_holds_each_tile_once()
    {
        // At zoom 3 the world is 8 × 256 = 2048 pixels wide and high, less than this view in both
        // directions.
        using var rig = new MapRig(width: 3000, height: 2400);

        rig.Map.ZoomTo(3);

        var world = from x in Enumerable.Range(0, 8) from y in Enumerable.Range(0, 8) select new TileKey(3, x, y);
        Assert.Equal(world.ToHashSet(), rig.Rest().Layer.Tiles.Keys.ToHashSet());
    }

    /// <summary>
    /// The second case turns the backslash into a slash, keeps the braces unescaped and adds
    /// nothing for a null extension.
    /// </summary>
    [Theory]
    [InlineData("https://tiles.example/", ".png", "https://tiles.example/15/16597/11268.png")]
    [InlineData(@"http://tiles.example\{day}", null, "http://tiles.example/{day}/15/16597/11268")]
    public void A_tile_address_is_the_base_then_zoom_x_and_y(string baseUrl, string? extension, string expected)
    {
        var layer = new OSMTileLayer { BaseURL = baseUrl, TileImageExtension = extension };

        Assert.Equal(expected, layer.GetTileURL(new TileKey(15, 16597, 11268)));
    }

    /// <summary>
    /// Compares each pixel on screen with the colour that the fake host gives to that place in the
    /// world. Valid only at a whole zoom level, where one tile pixel covers one screen pixel.
    /// </summary>
    private static void AssertPixelForPixel(MapRig rig, int zoom)
    {
        var (pixels, size, world) = (rig.Pixels(), rig.Display.Size, 256L << zoom);
        var corner = rig.GroundAt(Vector2.Zero);
        // The map is drawn on whole pixels: the first one tells which way it was rounded.
        long Start(double share, byte shown) => (long)Math.Floor(share * world) is var low && (byte)low == shown ? low : low + 1;
        // Example: a share that gives 1000.7 has the floor 1000, whose low byte is 232. If the
        // first pixel's red is 232 the map starts at 1000, otherwise at 1001.
        long left = Start(0.5 + corner.X / GeoHelpers.EarthCircumference, pixels[0].Red);
        // Subtracted because pixel rows count down from the north while Y grows towards it.
        long top = Start(0.5 - corner.Y / GeoHelpers.EarthCircumference, pixels[0].Green);
        for (int i = 0; i < pixels.Length; i++)
        {
            // Only x wraps round the world. Adding world first keeps the remainder positive when
            // left is negative: at zoom 3, -5 becomes 2043.
            var (x, y) = ((left + i % size.Width + world) % world, top + i / size.Width);
            var expected = new SKColor((byte)x, (byte)y, FakeTileHost.BlueOf(new TileKey(zoom, (int)(x / 256), (int)(y / 256))));
            if (pixels[i] != expected)
                Assert.Fail($"The pixel at {i % size.Width}, {i / size.Width} is {pixels[i]}, not {expected}.");
        }
    }
}
