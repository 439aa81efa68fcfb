namespace Vantorel.Client.Mapping;

/// <summary>Tile numbering and the relations between zoom level, resolution and map scale.</summary>
public static class GeoHelpers
{
    public const double OriginShift = Math.PI * WebMercator.EarthRadius;
    public const double HalfEarthCircumference = OriginShift;
    public const double EarthCircumference = 2 * HalfEarthCircumference;
    public const float MetersPerInch = 0.0254f;

    /// <summary>The numbers of the tile that contains a point.</summary>
    public static (int X, int Y) WGS84ToTile(double lon, double lat, int zoomLevel)
    {
        double count = Math.Pow(2, zoomLevel);
        double phi = double.DegreesToRadians(lat);
        double fromNorth = (1 - Math.Log(Math.Tan(phi) + 1 / Math.Cos(phi)) / Math.PI) / 2;
        return ((int)((lon + 180) / 360 * count), (int)(fromNorth * count));
    }

    /// <summary>The north-west corner of a tile.</summary>
    public static GeoPoint TileToWGS84(int tileX, int tileY, int zoomLevel)
    {
        double count = Math.Pow(2, zoomLevel);
        double latitude = Math.Atan(Math.Sinh(Math.PI - tileY * Math.Tau / count));
        return new GeoPoint(tileX / count * 360 - 180, double.RadiansToDegrees(latitude));
    }

    public static float MetersPerPixel(float latitude, float zoomLevel) =>
        (float)(ParallelLength(latitude) / Math.Pow(2, zoomLevel + 8.0));

    /// <summary>The ratio of a distance on the ground to its length on a screen of that density.</summary>
    public static float OsmZoomLevelToMapScale(float zoomLevel, float latitude, float tileSize, float ppi) =>
        (float)(ParallelLength(latitude) * ppi / Math.Pow(2, zoomLevel) / tileSize / MetersPerInch);

    public static float MapScaleToOsmZoomLevel(float mapScale, float latitude, float tileSize, float ppi) =>
        (float)Math.Log2(ParallelLength(latitude) * ppi / ((double)MetersPerInch * tileSize * mapScale));

    /// <summary>The longitude and latitude of the world point at which a ray met the map.</summary>
    public static GeoPoint RaycastHitToWGS84(Map map, Vector2 hit) => WebMercator.Unproject(map.WorldToMap(hit));

    /// <summary>Brings an x coordinate, or a difference of two, that lies beyond the date line back by one turn.</summary>
    public static double WrapAroundEarth(double x) => x switch
    {
        > HalfEarthCircumference => x - EarthCircumference,
        < -HalfEarthCircumference => x + EarthCircumference,
        _ => x,
    };

    private static double ParallelLength(float latitude) => EarthCircumference * Math.Cos(double.DegreesToRadians(latitude));
}
