/*
 * Checks the map's zoom and centre rules and that markers stay on their ground. The zoom and
 * centre cases set a property and read back what the map made of it. The marker cases place a red
 * square, move the map, and look for red pixels in the drawn screen, so they cover the whole path
 * from map position to picture.
 */
using System.Numerics;
using SkiaSharp;
using Vantorel.Client.Mapping;
using Vantorel.Engine.Rendering;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.World;

namespace Vantorel.Client.Tests.Mapping;

public class MapTests
{
    /// <summary>
    /// Between 15 and 16 the level changes near 15.2, in both directions. A longer way out goes by
    /// other bounds: 13.7 reached from 15 gives 13. Values outside 3 to 18 and NaN leave the old
    /// zoom as it was; they are not clamped.
    /// </summary>
    [Theory]
    [InlineData(15, 15.19f, 15.19f, 15)]
    [InlineData(15, 15.21f, 15.21f, 16)]
    [InlineData(16, 15.21f, 15.21f, 16)]
    [InlineData(16, 15.19f, 15.19f, 15)]
    [InlineData(15, 17.5f, 17.5f, 18)]
    [InlineData(15, 13.7f, 13.7f, 13)]
    [InlineData(15, 2.9f, 15, 15)]
    [InlineData(15, 18.1f, 15, 15)]
    [InlineData(15, float.NaN, 15, 15)]
    public void Tiles_lean_to_the_finer_level_and_a_zoom_out_of_range_is_ignored(float from, float to, float zoom, int level)
    {
        using var rig = new MapRig();
        rig.Map.CurrentZoom = from;

        rig.Map.CurrentZoom = to;

        Assert.Equal((zoom, level), (rig.Map.CurrentZoom, rig.Map.RoundedZoom));
    }

    [Fact]
    public void The_centre_wraps_around_the_earth_and_the_view_stays_between_the_poles()
    {
        using var rig = new MapRig();

        rig.Map.CenterWGS84 = new GeoPoint(190, 10);
        Assert.Equal(-170, rig.Map.CenterWGS84.Longitude, 1e-9);

        rig.Map.CenterEPSG900913 = new MapPoint(20_100_000, 30_000_000);
        // Past half the circumference, about 20,037,508, one whole turn is taken off.
        Assert.Equal(20_100_000 - 40075016.68557849, rig.Map.CenterEPSG900913.X, 1e-6);
        // The centre is pushed back just far enough for the top edge of the view to touch the
        // map's northern end.
        Assert.Equal(GeoHelpers.HalfEarthCircumference, rig.GroundAt(Vector2.Zero).Y, 0.01);

        rig.Map.ZoomTo(3);
        // At zoom 3 the world is 256 * 8 = 2048 pixels high, less than the view, so the centre can
        // only sit on the equator.
        rig.Resize(1280, 2400);
        Assert.Equal(0, rig.Map.CenterEPSG900913.Y);
    }

    [Theory]
    [InlineData(255483, 6253443, 15, 1)]
    [InlineData(255483, 6253443, 3.4f, 1)]
    [InlineData(-19_000_000.25, -15_000_000.75, 18, 2)]
    [InlineData(20_037_500, 0, 17.3f, 1.5f)]
    public void A_marker_keeps_its_spot_and_its_size(double x, double y, float zoom, float interfaceScale)
    {
        using var rig = new MapRig().Rest();
        rig.Map.InterfaceScale = () => interfaceScale;
        rig.Map.CenterEPSG900913 = new MapPoint(x, y);
        rig.Map.ZoomTo(zoom);
        var spot = rig.GroundAt(new Vector2(900, 200));
        // In the last row the spot lies past the 180th meridian. Wrapping gives it an x on the far
        // side of the earth, and the marker must still be drawn beside the centre.
        AddSquare(rig, spot with { X = GeoHelpers.WrapAroundEarth(spot.X) });

        rig.Rest().Press(MapRig.Middle);
        rig.MoveMouse(MapRig.Middle + new Vector2(-300, 100));
        // Checked while the button is down: the square has moved by (-300, 100) with the drag,
        // from (900, 200).
        AssertSquareAt(rig, 600, 300, (int)(20 * interfaceScale));

        rig.Release();
        AssertSquareAt(rig.Rest(), 600, 300, (int)(20 * interfaceScale));
    }

    [Fact]
    public void A_marker_shown_again_is_on_its_spot_in_that_very_frame()
    {
        using var rig = new MapRig().Rest();
        var marker = AddSquare(rig, MapRig.Paris);
        marker.Node.Active = false;
        // The map moves while the marker is inactive; a stale position would show it at Middle.
        rig.Drag(MapRig.Middle, new Vector2(100, 100));
        rig.Rest();

        marker.Node.Active = true;

        AssertSquareAt(rig, 100, 100, 20);
    }

    [Fact]
    public void A_marker_is_removed_once()
    {
        using var rig = new MapRig();
        var marker = AddSquare(rig, MapRig.Paris);

        marker.mustBeDestroyed();
        marker.mustBeDestroyed();

        Assert.Empty(rig.Map.Markers);
        Assert.True(marker.Node.IsDestroyed);
        Assert.Throws<ArgumentOutOfRangeException>("m", () => rig.Map.RemoveMarker(marker));
    }

    private static Marker AddSquare(MapRig rig, MapPoint position)
    {
        var root = new Node("square");
        root.Attach(new Sprite { Picture = new Picture(20, 20, canvas => canvas.Clear(SKColors.Red)) });
        return rig.Map.AddMarker(root.Attach<Marker>(), position);
    }

    /// <summary>
    /// Counts pure red only, so a blurred edge or a square off the pixel grid fails. The first red
    /// pixel is the top left corner: for a side of 20 at (100, 100) it is row 90, column 90.
    /// </summary>
    private static void AssertSquareAt(MapRig rig, int x, int y, int side)
    {
        int[] red = [.. rig.Pixels().Index().Where(pixel => pixel.Item == SKColors.Red).Select(pixel => pixel.Index)];
        Assert.Equal(side * side, red.Length);
        Assert.Equal((y - side / 2, x - side / 2), Math.DivRem(red[0], rig.Display.Size.Width));
    }
}
