namespace Vantorel.Client.Mapping;

/// <summary>A position in WGS84 degrees.</summary>
public readonly record struct GeoPoint(double Longitude, double Latitude);
