/*
 * Checks the conversions between degrees, projected metres, tile numbers and scales against fixed
 * values. Where a conversion has an inverse, the result is also led back or enclosed by it.
 */
using Vantorel.Client.Mapping;

namespace Vantorel.Client.Tests.Mapping;

public class ProjectionTests
{
    [Fact]
    public void The_start_position_projects_to_Paris_and_back()
    {
        var degrees = WebMercator.Unproject(MapRig.Paris);

        Assert.Equal(2.29504, degrees.Longitude, 0.00001);
        Assert.Equal(48.87361, degrees.Latitude, 0.00001);
        MapRig.AssertNear(MapRig.Paris, WebMercator.Project(degrees), metres: 1e-6);
    }

    /// <summary>
    /// In the first row the point is the corner shared by all four tiles of zoom 1; it belongs to
    /// the south-eastern one, (1, 1).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 1)]
    [InlineData(-180, 85.0511, 0, 0, 0)]
    [InlineData(2.29504, 48.87361, 15, 16592, 11270)]
    [InlineData(-70.65, -33.45, 10, 311, 613)]
    public void A_point_lies_between_the_corners_of_its_tile(double lon, double lat, int zoom, int x, int y)
    {
        Assert.Equal((x, y), GeoHelpers.WGS84ToTile(lon, lat, zoom));

        var (northWest, southEast) = (GeoHelpers.TileToWGS84(x, y, zoom), GeoHelpers.TileToWGS84(x + 1, y + 1, zoom));
        Assert.InRange(lon, northWest.Longitude, southEast.Longitude);
        Assert.InRange(lat, southEast.Latitude, northWest.Latitude);
    }

    [Fact]
    public void Zoom_levels_convert_to_resolutions_and_scales()
    {
        Assert.Equal(156543.03, GeoHelpers.MetersPerPixel(0, 0), 0.01);
        // Latitude 60 halves the value, as its cosine is 0.5, and zoom 1 halves it again.
        Assert.Equal(156543.03 / 4, GeoHelpers.MetersPerPixel(60, 1), 0.01);
        Assert.Equal(13542, GeoHelpers.OsmZoomLevelToMapScale(15, 0, 256, 72), 0.1);
        Assert.Equal(15, GeoHelpers.MapScaleToOsmZoomLevel(13542, 0, 256, 72), 0.0001);
    }
}
