using System.Buffers;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Sandbox.Wire;

/// <summary>One client's socket. Sending only queues, so a client that stops reading holds up nobody else.</summary>
internal sealed class Connection(Socket socket)
{
    private const int LongestLine = 64 * 1024;
    private const int LongestBacklog = 64 * 1024 * 1024;

    private readonly object _outbox = new();
    // Held to shut the socket down and to dispose of it, so that a stop never shuts down a socket that has just ended.
    private readonly Lock _socketGate = new();
    private bool _socketDisposed;
    private ArrayBufferWriter<byte> _pending = new();
    private volatile bool _closed;
    private long _bytesHandled;
    private long _bytesSent;

    /// <summary>The port of the client's end, which tells connections apart.</summary>
    public int ClientPort { get; } = (socket.RemoteEndPoint as IPEndPoint)?.Port ?? 0;

    /// <summary>Bytes received whose lines have been acted upon.</summary>
    public long BytesHandled => Interlocked.Read(ref _bytesHandled);

    /// <summary>Bytes sent or queued for sending.</summary>
    public long BytesSent => Interlocked.Read(ref _bytesSent);

    public bool IsClosed => _closed;

    /// <summary>Raised for each line received, before it is acted upon.</summary>
    public event Action<string>? LineReceived;

    public void Send(string line) => Send(Encoding.UTF8.GetBytes(line + '\n'));

    /// <summary>Sends lines as one zlib block, announced by a header that gives its length.</summary>
    public void SendCompressed(IEnumerable<string> lines)
    {
        using var block = new MemoryStream();
        using (var zlib = new ZLibStream(block, CompressionLevel.Fastest, leaveOpen: true))
            zlib.Write(Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + '\n'))));
        Send([.. Encoding.ASCII.GetBytes($"1{block.Length}\n"), .. block.ToArray()]);
    }

    public void Close()
    {
        lock (_outbox)
        {
            if (_closed) return;
            _closed = true;
            Monitor.Pulse(_outbox);
        }

        lock (_socketGate)
        {
            if (_socketDisposed) return;
            try
            {
                socket.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException)
            {
                // The client went first.
            }
        }
    }

    /// <summary>Hands each received line to <paramref name="receive"/>, and returns once the connection has ended.</summary>
    public void Run(Action<string> receive)
    {
        var writer = new Thread(Write) { IsBackground = true, Name = "Sandbox writer" };
        writer.Start();
        try
        {
            socket.NoDelay = true;
            Read(receive);
        }
        catch (SocketException)
        {
            // A reset ends the connection like an orderly close.
        }

        Close();
        writer.Join();
        lock (_socketGate)
        {
            _socketDisposed = true;
            socket.Dispose();
        }
    }

    private void Send(ReadOnlySpan<byte> bytes)
    {
        lock (_outbox)
        {
            if (_closed) return;
            _pending.Write(bytes);
            Interlocked.Add(ref _bytesSent, bytes.Length);
            Monitor.Pulse(_outbox);
            if (_pending.WrittenCount > LongestBacklog) Close();
        }
    }

    private void Read(Action<string> receive)
    {
        var buffer = new byte[8192];
        var line = new byte[LongestLine];
        int length = 0;
        while (socket.Receive(buffer) is > 0 and var count)
        {
            foreach (byte next in buffer.AsSpan(0, count))
            {
                if (next is not ((byte)'\r' or (byte)'\n'))
                {
                    // An overlong line is counted one past the buffer, and dropped at its end.
                    if (length < LongestLine) line[length] = next;
                    length = Math.Min(length + 1, LongestLine + 1);
                    continue;
                }

                if (length is > 0 and <= LongestLine)
                {
                    string text = Encoding.UTF8.GetString(line, 0, length);
                    LineReceived?.Invoke(text);
                    receive(text);
                }

                length = 0;
            }

            Interlocked.Add(ref _bytesHandled, count);
        }
    }

    private void Write()
    {
        var sending = new ArrayBufferWriter<byte>();
        try
        {
            while (true)
            {
                lock (_outbox)
                {
                    while (!_closed && _pending.WrittenCount == 0) Monitor.Wait(_outbox);
                    if (_closed) return;
                    (sending, _pending) = (_pending, sending);
                }

                socket.Send(sending.WrittenSpan);
                sending.ResetWrittenCount();
            }
        }
        catch (SocketException)
        {
            Close();
        }
    }
}
