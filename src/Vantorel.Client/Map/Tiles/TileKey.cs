using System.Globalization;

namespace Vantorel.Client.Mapping;

/// <summary>The numbers of a web tile: x counts from the date line eastwards, y from the north edge southwards.</summary>
public readonly record struct TileKey(int Zoom, int X, int Y)
{
    /// <summary>The tile of a coarser zoom level that contains this one.</summary>
    public TileKey AncestorAt(int zoom) => new(zoom, X >> (Zoom - zoom), Y >> (Zoom - zoom));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Zoom}_{X}_{Y}");
}
