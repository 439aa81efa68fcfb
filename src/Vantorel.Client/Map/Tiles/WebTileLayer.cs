namespace Vantorel.Client.Mapping;

/// <summary>A tile layer whose pictures come from a web host. Without one, its tiles stay blank and nothing is fetched.</summary>
public abstract class WebTileLayer : TileLayer
{
    public string BaseURL { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = "";

    public abstract string GetTileURL(TileKey key);

    protected override void RequestTile(TileKey key, Tile tile)
    {
        if (Transfers.IsWebAddress(BaseURL))
            TileDownloader.Instance.Get(GetTileURL(key), tile);
    }

    protected override void CancelTileRequest(TileKey key) => TileDownloader.Running?.Cancel(GetTileURL(key));
}
