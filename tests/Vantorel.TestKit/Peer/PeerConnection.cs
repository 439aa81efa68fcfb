/*
 * Splits what one accepted socket receives into lines ended by CR and hands them to a callback,
 * while counting bytes both ways. PeerListener passes the client's own count of bytes sent as the
 * target, so a read blocks only for bytes already written. An end of stream or a failed send
 * closes the connection for good.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.TestKit;

/// <summary>The scripted peer's side of one socket, with its byte counts.</summary>
internal sealed class PeerConnection(Socket socket) : IDisposable
{
    private readonly byte[] _buffer = new byte[16 << 10];
    private readonly List<byte> _line = [];
    private long _bytesRead;

    /// <summary>
    /// Read at construction, while the socket is open; PeerListener matches it against the link's
    /// local port.
    /// </summary>
    public int ClientPort { get; } = (socket.RemoteEndPoint as IPEndPoint)?.Port ?? 0;

    public long BytesWritten { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Reads until that many bytes have come since the connection opened, or it has ended.</summary>
    public void ReadUpTo(long total, Action<string> onLine)
    {
        while (!IsClosed && _bytesRead < total)
        {
            var count = Receive();
            _bytesRead += count;
            if (count == 0)
                Dispose();
            // Bytes after the last CR stay in _line for the next read.
            foreach (var value in _buffer.AsSpan(0, count))
            {
                if (value != '\r')
                {
                    _line.Add(value);
                    continue;
                }
                onLine(Encoding.UTF8.GetString([.. _line]));
                _line.Clear();
            }
        }
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        if (IsClosed)
            return;
        BytesWritten += socket.Send(bytes, SocketFlags.None, out var error);
        if (error != SocketError.Success)
            Dispose();
    }

    public void Dispose()
    {
        IsClosed = true;
        socket.Dispose();
    }

    private int Receive()
    {
        // An error other than a timeout, such as a reset, gives 0, which ReadUpTo takes as the
        // end.
        var count = socket.Receive(_buffer, SocketFlags.None, out var error);
        return error == SocketError.TimedOut ? throw new TimeoutException("The client's requests did not arrive.") : count;
    }
}
