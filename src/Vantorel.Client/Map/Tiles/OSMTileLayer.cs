/*
 * Supplies the tile arithmetic and addresses that the base layers need for square web tiles. On
 * each layout TileLayer asks GetCenterTile for a start and then spreads through GetNeighbourTile,
 * while WebTileLayer calls GetTileURL both to fetch and to cancel, so the same key must give the
 * same address.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantorel.Client.Mapping;

/// <summary>Web tiles in the usual zoom/x/y numbering.</summary>
public sealed class OSMTileLayer : WebTileLayer
{
    /// <summary>What follows the base address; {0}, {1} and {2} stand for zoom, x and y.</summary>
    public string URLParametersFormat
    {
        get;
        set => field = value switch
        {
            null => throw new ArgumentNullException(nameof(value)),
            "" => throw new ArgumentException("value cannot be empty"),
            _ => value,
        };
    } = "{0}/{1}/{2}";

    [AllowNull]
    public string TileImageExtension { get; set => field = value ?? ""; } = ".png";

    // The base address can come from the server, so it is kept out of the format.
    public override string GetTileURL(TileKey key)
    {
        string parameters = string.Format(CultureInfo.InvariantCulture, URLParametersFormat, key.Zoom, key.X, key.Y);
        // Trimming the base avoids a double slash: base "host/" and key 3, 4, 2 give
        // "host/3/4/2.png" by default.
        return $"{BaseURL.TrimEnd('/', '\\')}/{parameters}".Replace('\\', '/') + TileImageExtension;
    }

    protected override int GetTileCountPerAxis(int roundedZoom) => 1 << roundedZoom;

    protected override (TileKey Key, Vector2 Middle) GetCenterTile()
    {
        int zoom = Map.RoundedZoom, last = GetTileCountPerAxis(zoom) - 1;
        var center = Map.CenterWGS84;
        var (x, y) = GeoHelpers.WGS84ToTile(center.Longitude, center.Latitude, zoom);
        // Keeps the key within the grid when the centre lies on or past the world's edge.
        var key = new TileKey(zoom, Math.Clamp(x, 0, last), Math.Clamp(y, 0, last));
        var northWest = Map.MapToWorld(WebMercator.Project(GeoHelpers.TileToWGS84(key.X, key.Y, zoom)));
        // Half a tile east and half south of the corner; world y grows northwards, hence the
        // minus.
        return (key, northWest + new Vector2(0.5f, -0.5f) * Map.RoundedHalfMapScale);
    }

    protected override TileKey? GetNeighbourTile(TileKey key, NeighbourTileDirection dir)
    {
        int count = GetTileCountPerAxis(key.Zoom);
        // X wraps around the earth, y stops at the edges. With 8 tiles, east of 7 is 0 and west of
        // 0 is (0 + 8 - 1) % 8 = 7; adding count avoids a negative remainder.
        return dir switch
        {
            NeighbourTileDirection.North when key.Y > 0 => key with { Y = key.Y - 1 },
            NeighbourTileDirection.South when key.Y + 1 < count => key with { Y = key.Y + 1 },
            NeighbourTileDirection.East => key with { X = (key.X + 1) % count },
            NeighbourTileDirection.West => key with { X = (key.X + count - 1) % count },
            _ => null,
        };
    }
}
