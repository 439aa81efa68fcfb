namespace Vantorel.Sandbox.Town;

/// <summary>A place in Web Mercator metres: x to the east, y to the north.</summary>
public readonly record struct Point(double X, double Y)
{
    public double DistanceTo(Point other) => double.Hypot(other.X - X, other.Y - Y);

    public static Point Lerp(Point from, Point to, double share) =>
        new(double.Lerp(from.X, to.X, share), double.Lerp(from.Y, to.Y, share));
}
