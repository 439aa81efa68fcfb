/*
 * Converts between degrees and metres on a sphere, one method being the inverse of the other.
 * Neither clamps nor wraps its input, so an x beyond the date line yields a longitude beyond 180
 * degrees.
 */
namespace Vantorel.Client.Mapping;

/// <summary>The spherical Mercator projection that web tiles and the game server share.</summary>
public static class WebMercator
{
    public const double EarthRadius = 6378137;

    /// <summary>The coordinate system in well-known text. Its equal axes are what makes it spherical.</summary>
    public const string WellKnownText =
        """PROJCS["WGS84 / Simple Mercator", GEOGCS["WGS 84", DATUM["World Geodetic System 1984", """ +
        """SPHEROID["WGS 84", 6378137.0, 298.257223563,AUTHORITY["EPSG","7030"]], AUTHORITY["EPSG","6326"]],""" +
        """PRIMEM["Greenwich", 0.0, AUTHORITY["EPSG","8901"]], UNIT["degree",0.017453292519943295], """ +
        """AXIS["Longitude", EAST], AXIS["Latitude", NORTH],AUTHORITY["EPSG","4326"]], PROJECTION["Mercator_1SP"],""" +
        """PARAMETER["semi_minor", 6378137.0], PARAMETER["latitude_of_origin",0.0], PARAMETER["central_meridian", 0.0], """ +
        """PARAMETER["scale_factor",1.0], PARAMETER["false_easting", 0.0], PARAMETER["false_northing", 0.0],""" +
        """UNIT["m", 1.0], AXIS["x", EAST], AXIS["y", NORTH],AUTHORITY["EPSG","900913"]]""";

    /// <summary>
    /// Longitude maps linearly, so 180 degrees gives pi times the radius, about 20037508 m.
    /// Latitude is stretched ever more towards the poles, where y grows without bound; about 85.05
    /// degrees gives that same 20037508 m.
    /// </summary>
    public static MapPoint Project(GeoPoint point) => new(
        EarthRadius * double.DegreesToRadians(point.Longitude),
        EarthRadius * Math.Log(Math.Tan(Math.PI / 4 + double.DegreesToRadians(point.Latitude) / 2)));

    /// <summary>
    /// At y = 0, Exp gives 1 and Atan a quarter of pi, so the latitude comes out as 0.
    /// </summary>
    public static GeoPoint Unproject(MapPoint point) => new(
        double.RadiansToDegrees(point.X / EarthRadius),
        double.RadiansToDegrees(2 * Math.Atan(Math.Exp(point.Y / EarthRadius)) - Math.PI / 2));
}
