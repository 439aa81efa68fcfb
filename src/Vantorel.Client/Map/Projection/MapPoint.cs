namespace Vantorel.Client.Mapping;

/// <summary>A position in spherical Web Mercator metres (EPSG:900913): x grows eastwards, y northwards.</summary>
public readonly record struct MapPoint(double X, double Y)
{
    /// <summary>The length of the straight line on the map, which ignores the stretch of the projection.</summary>
    public double DistanceTo(MapPoint other) => double.Hypot(other.X - X, other.Y - Y);
}
