namespace Vantorel.Client.Mapping;

public sealed partial class TileDownloader
{
    /// <summary>One request. Its transfer and decoding run on worker threads; its job hands the picture to the tile.</summary>
    private sealed class TileEntry(string url, Tile tile)
    {
        private const int MaxBodyBytes = 4 * 1024 * 1024;
        private const int MaxPictureSide = 2048;

        // Public tile hosts refuse clients that do not name themselves.
        private static readonly string UserAgent = $"Vantorel/{typeof(TileEntry).Assembly.GetName().Version?.ToString(2)}";

        public string Url => url;

        public Tile Tile => tile;

        public Job? Job { get; private set; }

        /// <summary>The cache's entry for the address when the request started, if it had one.</summary>
        public StoredTile? Stored { get; private set; }

        /// <summary>The file that the tile's picture was decoded from; none until then, and after a failure.</summary>
        public byte[]? Body { get; private set; }

        public Task<Fetched?> Fetch { get; private set; } = Task.FromResult<Fetched?>(null);

        public void StartDownload(TileCache cache, Action<bool> jobCompleteHandler)
        {
            Stored = cache.Find(url);
            Job = new Job(Download(Stored is null ? null : cache.WhenWritten(Stored)));
            Job.Completed += jobCompleteHandler;
            Job.Start();
        }

        public void StopDownload() => Job?.Kill();

        private IEnumerable<Wait> Download(Task<string>? storedPath)
        {
            var (transfers, cancellation) = (Host.Transfers, new CancellationTokenSource());
            Fetch = Task.Run(() => FetchAsync(transfers, storedPath, cancellation.Token));
            try
            {
                yield return Wait.Until(() => Fetch.IsCompleted);
                if (Fetch.Result is { } fetched)
                {
                    Body = fetched.Body;
                    tile.SetTexture(fetched.Picture);
                }
            }
            finally
            {
                // A killed job leaves its worker behind, and the picture that this may still produce has no owner.
                if (Body is null)
                {
                    cancellation.Cancel();
                    Fetch.ContinueWith(static fetch => fetch.Result?.Picture.Dispose(), TaskScheduler.Default);
                }
            }
        }

        private async Task<Fetched?> FetchAsync(Transfers transfers, Task<string>? storedPath, CancellationToken cancellation)
        {
            string? path = storedPath is null ? null : await storedPath;
            byte[]? body = File.Exists(path)
                ? await Transfers.ReadFileAsync(path, MaxBodyBytes, cancellation)
                : await transfers.DownloadAsync(url, UserAgent, MaxBodyBytes, cancellation);
            return body is not null && Picture.Decode(body, MaxPictureSide) is { } picture ? new Fetched(body, picture) : null;
        }

        public sealed record Fetched(byte[] Body, Picture Picture);
    }
}
