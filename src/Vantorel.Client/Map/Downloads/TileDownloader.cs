namespace Vantorel.Client.Mapping;

/// <summary>
/// Fetches the pictures of tiles, a few at a time and in the order they were asked for, from the disk cache or else from the
/// tile host. It outlives scenes, and writes the cache's index when the application ends.
/// </summary>
public sealed partial class TileDownloader : Component
{
    private readonly List<TileEntry> tilesToLoad = [];
    private readonly List<TileEntry> tilesLoading = [];
    private readonly TileCache cache = new(Host.Device.CacheFolder);

    /// <summary>The downloader, which the first use creates.</summary>
    public static TileDownloader Instance =>
        Running ??= Stage.Add(new Node("[TileDownloader]") { SurvivesLoads = true }).Attach<TileDownloader>();

    /// <summary>The downloader, if a tile has been asked for in this run.</summary>
    public static TileDownloader? Running { get; private set; }

    public int MaxSimultaneousDownloads { get; set; } = 2;

    /// <summary>In bytes. Each tile loaded while the cache is larger evicts one other.</summary>
    public int MaxCacheSize { get; set; } = 20_000_000;

    /// <summary>No request is queued or under way.</summary>
    public bool IsIdle => tilesToLoad.Count == 0 && tilesLoading.Count == 0;

    /// <summary>Completes when the worker threads have done their share of the requests that are under way.</summary>
    internal Task WhenFetched() => Task.WhenAll(tilesLoading.Select(entry => entry.Fetch));

    /// <summary>Asks for a picture. An address that is already asked for keeps its first tile.</summary>
    public void Get(string url, Tile tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        if (Find(tilesToLoad, url) is null && Find(tilesLoading, url) is null)
            tilesToLoad.Add(new TileEntry(url, tile));
    }

    public void Cancel(string url)
    {
        if (Find(tilesToLoad, url) is { } queued)
            tilesToLoad.Remove(queued);
        else
            Find(tilesLoading, url)?.StopDownload();
    }

    /// <summary>Holds back the results of the running requests; their transfers go on.</summary>
    public void PauseAll() => tilesLoading.ForEach(static entry => entry.Job?.Pause());

    public void UnpauseAll() => tilesLoading.ForEach(static entry => entry.Job?.Resume());

    public void KillAll()
    {
        foreach (var entry in tilesLoading.ToArray())
            entry.StopDownload();
    }

    public void LoadTiles() => cache.Load();

    public void SaveTiles() => cache.Save();

    public void EnsureDownloader() => LoadTiles();

    protected override void OnCreate() => LoadTiles();

    // After the jobs, so that a place that came free in this frame is taken in this frame.
    protected override void OnLateUpdate()
    {
        while (tilesLoading.Count < MaxSimultaneousDownloads && tilesToLoad is [var entry, ..])
        {
            tilesToLoad.RemoveAt(0);
            tilesLoading.Add(entry);
            entry.StartDownload(cache, killed => OnJobCompleted(entry, killed));
        }
    }

    protected override void OnDestroy()
    {
        Running = null;
        KillAll();
        SaveTiles();
    }

    private static TileEntry? Find(List<TileEntry> entries, string url) => entries.Find(entry => entry.Url == url);

    private void OnJobCompleted(TileEntry entry, bool killed)
    {
        tilesLoading.Remove(entry);
        if (killed)
            return;
        if (entry.Body is { } body)
        {
            Remember(entry, body);
        }
        else if (entry.Stored is { } unusable)
        {
            cache.DeleteCachedTile(unusable);
            Get(entry.Url, entry.Tile);
        }
    }

    private void Remember(TileEntry entry, byte[] body)
    {
        double now = (Host.WallClock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;
        if (entry.Stored is { } stored)
            cache.Touch(stored, now);
        else
            cache.Add(entry.Url, body, now);
        if (cache.CacheSize > MaxCacheSize && cache.Oldest() is { } oldest)
            cache.DeleteCachedTile(oldest);
    }
}
