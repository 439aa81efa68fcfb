namespace Vantorel.Client.Mapping;

/// <summary>The map's two transforms, for code that has no map.</summary>
public sealed class GeoManager
{
    public const string wktEPSG900913 = WebMercator.WellKnownText;

    private GeoManager() { }

    public static GeoManager instance { get; } = new();

    public Func<GeoPoint, MapPoint> wgs84ToEPSG900913Transform { get; } = WebMercator.Project;

    public Func<MapPoint, GeoPoint> epsg900913ToWGS84Transform { get; } = WebMercator.Unproject;
}
