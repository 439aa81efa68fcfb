using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Vantorel.Engine.Scenes;

namespace Vantorel.Sandbox.Town;

/// <summary>Serves the town as <c>/{z}/{x}/{y}.png</c> over HTTP on the loopback address, one request a connection.</summary>
public sealed partial class TileHost : IDisposable
{
    private const int MaxZoom = 20;
    private const int MaxRequestBytes = 8192;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);

    private readonly TcpListener _listener;
    // Painting and encoding a tile takes some six milliseconds. The host most often runs in the game's own process, and
    // then a core that a frame needs goes to the frame first.
    private readonly BackgroundWorkers _painters = new("Tile painter", Environment.ProcessorCount);

    private TileHost(int port)
    {
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(AcceptAsync);
    }

    public int Port { get; }

    /// <summary>The base address of the tiles, without a final slash.</summary>
    public string Address => $"http://127.0.0.1:{Port}";

    /// <summary>Listens on the preferred port, or on any free one when that is 0 or taken.</summary>
    public static TileHost Start(int preferredPort)
    {
        try
        {
            return new TileHost(preferredPort);
        }
        catch (Exception error) when (error is SocketException or ArgumentOutOfRangeException)
        {
            return new TileHost(0);
        }
    }

    public void Dispose()
    {
        _listener.Dispose();
        _painters.Dispose();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                TcpClient client = await _listener.AcceptTcpClientAsync();
                _ = Task.Run(() => ServeAsync(client));
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                using var timeout = new CancellationTokenSource(RequestTimeout);
                NetworkStream stream = client.GetStream();
                await stream.WriteAsync(await RespondAsync(await ReadHeadAsync(stream, timeout.Token)), timeout.Token);
            }
            catch (Exception error) when (error is IOException or OperationCanceledException)
            {
                // The map withdraws requests for tiles that have left the view.
            }
        }
    }

    private static async Task<string> ReadHeadAsync(NetworkStream stream, CancellationToken cancellation)
    {
        byte[] buffer = new byte[MaxRequestBytes];
        int length = 0;
        while (length < buffer.Length && buffer.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
        {
            int read = await stream.ReadAsync(buffer.AsMemory(length), cancellation);
            if (read == 0)
                break;
            length += read;
        }
        return Encoding.ASCII.GetString(buffer, 0, length);
    }

    private async Task<byte[]> RespondAsync(string head)
    {
        Match match = TileRequest().Match(head);
        int Number(string name) => int.Parse(match.Groups[name].ValueSpan, CultureInfo.InvariantCulture);

        return match.Success && Number("z") is var zoom and <= MaxZoom && Math.Max(Number("x"), Number("y")) < 1 << zoom
            ? Response("200 OK", "image/png", await _painters.Run(() => TilePainter.Png(zoom, Number("x"), Number("y"))))
            : Response("404 Not Found", "text/plain", []);
    }

    private static byte[] Response(string status, string type, byte[] body)
    {
        string head = $"HTTP/1.1 {status}\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    [GeneratedRegex(@"^GET /(?<z>[0-9]{1,2})/(?<x>[0-9]{1,7})/(?<y>[0-9]{1,7})\.png HTTP/")]
    private static partial Regex TileRequest();
}
