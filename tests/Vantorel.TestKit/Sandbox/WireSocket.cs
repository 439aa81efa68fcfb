using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vantorel.Sandbox.Wire;

namespace Vantorel.TestKit;

/// <summary>A socket to the sandbox with no thread: it writes, waits until that is handled, and reads what is due.</summary>
internal sealed class WireSocket : IDisposable
{
    private readonly TcpClient _client = new() { NoDelay = true, ReceiveTimeout = 30_000 };
    private readonly SandboxServer _server;
    private readonly Connection _otherEnd;
    private long _bytesSent, _bytesRead;

    public WireSocket(SandboxServer server, int port)
    {
        _server = server;
        _client.Connect(IPAddress.Loopback, port);
        _otherEnd = server.Adopt(port, (_client.Client.LocalEndPoint as IPEndPoint)?.Port ?? 0);
    }

    public bool IsClosed => _otherEnd.IsClosed;

    public void Write(string line)
    {
        _server.Deliver();
        byte[] bytes = Encoding.UTF8.GetBytes(line + '\r');
        _client.GetStream().Write(bytes);
        _server.WaitUntilHandled(_otherEnd, _bytesSent += bytes.Length);
    }

    /// <summary>Every line sent since the last call, those of compressed blocks included.</summary>
    public List<string> Read()
    {
        _server.Deliver();
        byte[] due = new byte[_otherEnd.BytesSent - _bytesRead];
        _client.GetStream().ReadExactly(due);
        _bytesRead += due.Length;

        List<string> lines = [];
        for (int at = 0; at < due.Length;)
        {
            int end = Array.IndexOf(due, (byte)'\n', at);
            string line = Encoding.UTF8.GetString(due, at, end - at);
            at = end + 1;
            if (!line.StartsWith('1'))
            {
                lines.Add(line);
                continue;
            }

            int length = int.Parse(line[1..], CultureInfo.InvariantCulture);
            using var block = new StreamReader(new ZLibStream(new MemoryStream(due, at, length), CompressionMode.Decompress));
            lines.AddRange(block.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            at += length;
        }

        return lines;
    }

    /// <summary>Closes this end and returns at once, whether or not the sandbox has noticed.</summary>
    public void HangUp() => _client.Dispose();

    /// <summary>Returns once the sandbox has noticed.</summary>
    public void Dispose()
    {
        _client.Dispose();
        _server.WaitUntilGone(_otherEnd);
    }
}
