using System.Net;

namespace Vantorel.Engine.Platform;

/// <summary>Reads whole bodies from the web and from files, on any thread. A transfer that fails yields null.</summary>
public sealed class Transfers(HttpMessageHandler? handler = null)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    private readonly Lazy<HttpClient> _client = new(() => new(handler ?? new SocketsHttpHandler { Proxy = new RemoteProxy() }));

    /// <summary>Transfers over the machine's real network.</summary>
    public static Transfers Network { get; } = new();

    /// <summary>Whether the text is an absolute http or https address: nothing else is ever fetched.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static async Task<byte[]?> ReadFileAsync(string path, int maxBytes, CancellationToken cancellation)
    {
        try
        {
            if (new FileInfo(path).Length > maxBytes)
                return null;
            return await File.ReadAllBytesAsync(path, cancellation).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>An HTTP GET. Any status but a success, a longer body, a time-out and a cancellation are failures.</summary>
    public async Task<byte[]?> DownloadAsync(string address, string userAgent, int maxBytes, CancellationToken cancellation)
    {
        if (!IsWebAddress(address))
            return null;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(Timeout);
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
        try
        {
            using var response = await _client.Value
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return null;
            await response.Content.LoadIntoBufferAsync(maxBytes, deadline.Token).ConfigureAwait(false);
            return await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Beyond its documented exceptions, the runtime throws others for a host's nonsense, such as a bad redirection.
            return null;
        }
    }

    /// <summary>The system's proxy, which could not reach a host that runs on this machine.</summary>
    private sealed class RemoteProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
