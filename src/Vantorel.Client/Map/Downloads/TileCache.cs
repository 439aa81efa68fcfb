namespace Vantorel.Client.Mapping;

/// <summary>
/// The tile files on disk and their index. The index belongs to the main thread. The files are read, written and deleted on
/// worker threads, one operation after the other, so that a read never meets half a write.
/// </summary>
internal sealed class TileCache(string tilePath)
{
    public const string IndexFileName = "tile_downloader.xml";

    private readonly OrderedDictionary<string, StoredTile> tiles = [];
    private Task diskWork = Task.CompletedTask;

    /// <summary>The bytes of all indexed files.</summary>
    public long CacheSize { get; private set; }

    private string IndexPath => Path.Combine(tilePath, IndexFileName);

    public StoredTile? Find(string url) => tiles.GetValueOrDefault(url);

    /// <summary>Stores a download under a new name.</summary>
    public void Add(string url, byte[] body, double now)
    {
        var stored = new StoredTile(now, body.Length, Guid.NewGuid(), url);
        Append(stored);
        OnDisk(() => Replace(PathOf(stored), body));
    }

    /// <summary>Makes an entry the most recently used.</summary>
    public void Touch(StoredTile stored, double now)
    {
        // It may have been evicted while it was being read.
        if (tiles.ContainsKey(stored.Url))
            Append(stored with { Timestamp = now });
    }

    /// <summary>The entry used longest ago, the newest one aside.</summary>
    public StoredTile? Oldest() => tiles.Values.SkipLast(1).MinBy(stored => stored.Timestamp);

    public void DeleteCachedTile(StoredTile stored)
    {
        Forget(stored.Url);
        OnDisk(() => File.Delete(PathOf(stored)));
    }

    /// <summary>The path of an entry's file, as soon as the work that is under way on the files has ended.</summary>
    public Task<string> WhenWritten(StoredTile stored) => diskWork.ContinueWith(_ => PathOf(stored), TaskScheduler.Default);

    /// <summary>Reads the index. One that cannot be read is set aside, and the cache starts empty.</summary>
    public void Load()
    {
        tiles.Clear();
        CacheSize = 0;
        if (!File.Exists(IndexPath))
            return;
        if (TileIndexFile.Read(IndexPath) is { } entries)
        {
            entries.ForEach(Append);
            return;
        }
        EngineLog.Warning($"{IndexPath} could not be read and is set aside.");
        OnDisk(() => File.Move(IndexPath, $"{IndexPath}.damaged-{Guid.NewGuid():N}"));
    }

    /// <summary>Writes the index, and returns when every file is on disk.</summary>
    public void Save()
    {
        byte[] index = TileIndexFile.Format(tiles.Values);
        OnDisk(() => Replace(IndexPath, index));
        diskWork.Wait();
    }

    private string PathOf(StoredTile stored) => Path.Combine(tilePath, stored.FileName);

    private void Append(StoredTile stored)
    {
        Forget(stored.Url);
        tiles.Add(stored.Url, stored);
        CacheSize += stored.Size;
    }

    private void Forget(string url)
    {
        if (tiles.Remove(url, out var stored))
            CacheSize -= stored.Size;
    }

    private void Replace(string path, byte[] content)
    {
        Directory.CreateDirectory(tilePath);
        File.WriteAllBytes(path + ".tmp", content);
        File.Move(path + ".tmp", path, overwrite: true);
    }

    private void OnDisk(Action change) => diskWork = diskWork.ContinueWith(_ =>
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The tile cache could not be updated: {error.Message}");
        }
    }, TaskScheduler.Default);
}
