namespace Vantorel.Client.Mapping;

/// <summary>
/// Covers the view with the tiles of the map's zoom level. Tiles of other levels stay underneath until their replacements have
/// faded in.
/// </summary>
/// <remarks>
/// The layer's node sits on the middle of the centre tile and is scaled to one tile, so that the tiles' own positions are
/// small binary fractions: exact in single precision, wherever on earth the map is.
/// </remarks>
public abstract class TileLayer : Layer
{
    private static readonly NeighbourTileDirection[] GrowthOrder =
        [NeighbourTileDirection.South, NeighbourTileDirection.North, NeighbourTileDirection.East, NeighbourTileDirection.West];

    private readonly Dictionary<TileKey, Tile> tiles = [];
    private readonly Queue<Tile> tileCache = new();
    private readonly HashSet<TileKey> visitedTiles = [];
    private readonly List<TileKey> leavingTiles = [];
    private TileKey centerTile;

    public enum NeighbourTileDirection { North, South, East, West }

    public int TileCacheSizeLimit { get; set; } = 100;

    /// <summary>The average colour of the tiles last seen; none until one has a picture.</summary>
    public SKColor? GroundColor { get; private set; }

    /// <summary>The tiles in use, with or without a picture.</summary>
    public IReadOnlyDictionary<TileKey, Tile> Tiles => tiles;

    public override void UpdateContent()
    {
        if (Map.CurrentCamera is not { Frustum: var frustum })
            return;
        (centerTile, var middle) = GetCenterTile();
        Node.Position = new Vector3(middle, 0);
        Node.Scale = Map.RoundedHalfMapScale;
        visitedTiles.Clear();
        GrowTiles(frustum, centerTile);
        CleanUpTiles(frustum);
        GroundColor = Colors.Average(visitedTiles.Select(key => tiles[key].AverageColor).OfType<SKColor>()) ?? GroundColor;
    }

    /// <summary>The tile under the map's centre, and the world position of its middle.</summary>
    protected abstract (TileKey Key, Vector2 Middle) GetCenterTile();

    protected abstract int GetTileCountPerAxis(int roundedZoom);

    /// <summary>The next tile in a direction; none beyond the edge of the world.</summary>
    protected abstract TileKey? GetNeighbourTile(TileKey key, NeighbourTileDirection dir);

    protected abstract void RequestTile(TileKey key, Tile tile);

    protected abstract void CancelTileRequest(TileKey key);

    // The downloader outlives the scene, and would keep serving tiles that are gone in place of the next map's.
    protected override void OnDestroy()
    {
        foreach (var (key, tile) in tiles)
            Withdraw(key, tile);
    }

    private void GrowTiles(Frustum frustum, TileKey key)
    {
        if (!IsInView(frustum, key) || !visitedTiles.Add(key))
            return;
        if (!tiles.TryGetValue(key, out var tile))
            tiles[key] = tile = TakeTile(key);
        if (!tile.HasTexture && !tile.IsRequested)
        {
            tile.IsRequested = true;
            RequestTile(key, tile);
        }
        foreach (var dir in GrowthOrder)
        {
            if (GetNeighbourTile(key, dir) is { } neighbour)
                GrowTiles(frustum, neighbour);
        }
    }

    private void CleanUpTiles(Frustum frustum)
    {
        leavingTiles.Clear();
        foreach (var (key, tile) in tiles)
        {
            // The nearer a level is to the current one, the higher it is drawn; all of them lie under the markers.
            var (middle, size) = Locate(key);
            tile.Place(middle, size, order: -1 - Math.Abs(key.Zoom - centerTile.Zoom));
            if (visitedTiles.Contains(key))
                continue;
            Withdraw(key, tile);
            if (key.Zoom == centerTile.Zoom || !IsInView(frustum, key) || IsReplaced(key))
                leavingTiles.Add(key);
        }
        foreach (var key in leavingTiles)
            Recycle(key);
    }

    private bool IsReplaced(TileKey key) => key.Zoom > centerTile.Zoom ? CheckTileOutExistence(key) : CheckTileInExistence(key);

    /// <summary>Whether a tile holds nothing back: it is fully shown, or it is not in use.</summary>
    private bool CheckTileExistence(TileKey key) => !tiles.TryGetValue(key, out var tile) || tile.IsShown;

    private bool CheckTileOutExistence(TileKey finer) => CheckTileExistence(finer.AncestorAt(centerTile.Zoom));

    // Asks the tiles in view, not the coarser tile's descendants, of which there can be 4^15.
    private bool CheckTileInExistence(TileKey coarser)
    {
        foreach (var key in visitedTiles)
        {
            if (key.AncestorAt(coarser.Zoom) == coarser && !CheckTileExistence(key))
                return false;
        }
        return true;
    }

    /// <summary>A tile's middle and edge in the layer's units; of its copies around the earth, the nearest.</summary>
    private (Vector2 Middle, float Size) Locate(TileKey key)
    {
        double size = Math.ScaleB(1, centerTile.Zoom - key.Zoom);
        double east = (key.X + 0.5) * size - (centerTile.X + 0.5);
        double south = (key.Y + 0.5) * size - (centerTile.Y + 0.5);
        int count = GetTileCountPerAxis(centerTile.Zoom);
        east -= count * Math.Round((east + Node.Position.X / Node.Scale) / count);
        return (new Vector2((float)east, (float)-south), (float)size);
    }

    private bool IsInView(Frustum frustum, TileKey key)
    {
        var (middle, size) = Locate(key);
        var center = Node.WorldPosition + new Vector3(middle, 0) * Node.Scale;
        return frustum.Intersects(new Bounds(center, new Vector3(size, size, 0) * Node.Scale));
    }

    private Tile TakeTile(TileKey key)
    {
        if (!tileCache.TryDequeue(out var tile))
        {
            tile = Tile.CreateTileTemplate();
            Node.AddChild(tile.Node);
        }
        tile.Node.Name = $"tile_{key}";
        tile.Node.Active = true;
        return tile;
    }

    private void Recycle(TileKey key)
    {
        if (!tiles.Remove(key, out var tile))
            return;
        tile.ReleaseTexture();
        tile.Node.Active = false;
        tileCache.Enqueue(tile);
    }

    private void Withdraw(TileKey key, Tile tile)
    {
        if (!tile.IsRequested)
            return;
        tile.IsRequested = false;
        CancelTileRequest(key);
    }
}
