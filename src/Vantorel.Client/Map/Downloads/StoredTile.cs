namespace Vantorel.Client.Mapping;

/// <summary>An entry of the cache's index.</summary>
/// <param name="Timestamp">When the tile was last loaded, in seconds since 1970.</param>
/// <param name="Size">The length of its file, in bytes.</param>
/// <param name="Id">Names its file. Being a guid, it cannot lead out of the cache folder.</param>
/// <param name="Url">The address it was downloaded from.</param>
internal sealed record StoredTile(double Timestamp, int Size, Guid Id, string Url)
{
    public string FileName => $"{Id:D}{Path.GetExtension(Url.Split('?')[0])}";
}
