using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using SkiaSharp;
using Vantorel.Client.Mapping;

namespace Vantorel.Client.Tests.Mapping;

/// <summary>
/// A tile host without a network. Each pixel of its tiles tells where it belongs: red and green are its place in the tile, and
/// blue depends on the tile.
/// </summary>
internal sealed class FakeTileHost : HttpMessageHandler
{
    public const string Address = "https://tiles.example/";

    private static readonly ConcurrentDictionary<byte, byte[]> Files = new();

    public ConcurrentQueue<TileKey> Requests { get; } = new();

    public string? UserAgent { get; private set; }

    /// <summary>Answers wait for this.</summary>
    public Func<TileKey, Task> Delay { get; set; } = _ => Task.CompletedTask;

    public Func<TileKey, HttpResponseMessage> Answer { get; set; } = key => Ok(FileOf(key));

    /// <summary>The size of a tile's file; they are padded to be all alike.</summary>
    public static int FileSize => 4096;

    public static Task Never => new TaskCompletionSource().Task;

    public static string UrlOf(TileKey key) => $"{Address}{key.Zoom}/{key.X}/{key.Y}.png";

    public static byte BlueOf(TileKey key) => (byte)((key.Zoom % 2 * 9 + key.X % 3 * 3 + key.Y % 3) * 10);

    public static HttpResponseMessage Ok(byte[] body) => new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };

    public static byte[] FileOf(TileKey key) => Files.GetOrAdd(BlueOf(key), static blue =>
    {
        byte[] file = Png(256, 256, (x, y) => new SKColor((byte)x, (byte)y, blue));
        return [.. file, .. new byte[FileSize - file.Length]];
    });

    public static byte[] Png(int width, int height, Func<int, int, SKColor> colorAt)
    {
        using var bitmap = new SKBitmap(width, height, isOpaque: true);
        bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(i => colorAt(i % width, i / width))];
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        int[] numbers = [.. $"{request.RequestUri}"[Address.Length..^".png".Length].Split('/')
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
        var key = new TileKey(numbers[0], numbers[1], numbers[2]);
        UserAgent = request.Headers.UserAgent.ToString();
        var delay = Delay(key);
        Requests.Enqueue(key);
        await delay.WaitAsync(cancellationToken);
        return Answer(key);
    }
}
