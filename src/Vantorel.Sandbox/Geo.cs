/*
 * Converts between degrees and Web Mercator metres and measures on that plane, where lengths are
 * stretched by 1 / cos(latitude): at 60 degrees, 2000 map metres are about 1000 on the ground.
 */
namespace Vantorel.Sandbox;

/// <summary>Arithmetic on Web Mercator positions. Distances are in map metres, as the client measures them.</summary>
internal static class Geo
{
    public const double WorldEdge = Math.PI * EarthRadius;

    private const double EarthRadius = 6_378_137;

    /// <summary>
    /// Pairs each point with the next, so a path of one point or none measures 0.
    /// </summary>
    public static double Length(IReadOnlyList<Point> path) => path.Zip(path.Skip(1), (from, to) => from.DistanceTo(to)).Sum();

    public static Point Towards(Point from, double radians, double distance) =>
        new(from.X + distance * Math.Cos(radians), from.Y + distance * Math.Sin(radians));

    public static Point FromDegrees(double latitude, double longitude) => new(
        EarthRadius * double.DegreesToRadians(longitude),
        EarthRadius * Math.Asinh(Math.Tan(double.DegreesToRadians(latitude))));

    public static (double Latitude, double Longitude) ToDegrees(Point point) => (
        double.RadiansToDegrees(Math.Atan(Math.Sinh(point.Y / EarthRadius))),
        double.RadiansToDegrees(point.X / EarthRadius));
}
