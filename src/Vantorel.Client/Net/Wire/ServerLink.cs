using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Client.Net;

/// <summary>
/// One socket to the game server or the chat server, with its receive thread. Each connection gets a new link, so the end
/// of an old one cannot touch its successor.
/// </summary>
internal sealed class ServerLink
{
    private const int ReadSize = 32 << 10;

    private readonly Socket _socket;
    private Thread? _thread;
    private long _bytesSent, _bytesReceived;
    private volatile bool _hasEnded;

    private ServerLink(Socket socket)
    {
        _socket = socket;
        LocalPort = (socket.LocalEndPoint as IPEndPoint)?.Port ?? 0;
    }

    /// <summary>The client's port, by which a server tells this connection from others.</summary>
    public int LocalPort { get; }

    public long BytesSent => Volatile.Read(ref _bytesSent);

    /// <summary>The bytes read so far. Every line that they complete has been handed over.</summary>
    public long BytesReceived => Volatile.Read(ref _bytesReceived);

    /// <summary>Whether the receive thread is done, and has handed over all that it had to.</summary>
    public bool HasEnded => _hasEnded;

    /// <summary>Blocks until the server accepts; null when it cannot be reached.</summary>
    public static ServerLink? Open(string host, int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Connect(host, port);
            return new ServerLink(socket);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            Log.trace($"Exception: {exception.Message}");
            socket.Dispose();
            return null;
        }
    }

    /// <summary>Runs <paramref name="loop"/> on the link's receive thread; the socket is closed when it returns.</summary>
    public void Start(string threadName, Action loop)
    {
        _thread = new Thread(Run) { IsBackground = true, Name = threadName };
        _thread.Start();

        void Run()
        {
            loop();
            CloseSocket();
            _hasEnded = true;
        }
    }

    /// <summary>Hands over the bytes received, until the link is closed, by either side, or the stream is unreadable.</summary>
    public void Read(Action<ReadOnlySpan<byte>> feed)
    {
        var buffer = new byte[ReadSize];
        try
        {
            while (_socket.Receive(buffer) is > 0 and var count)
            {
                feed(buffer.AsSpan(0, count));
                Interlocked.Add(ref _bytesReceived, count);
            }
        }
        catch (Exception exception) when (IsSocketFailure(exception) || exception is InvalidDataException or IOException)
        {
            Log.trace($"Exception: {exception.Message}");
        }
    }

    /// <summary>Writes one request line. Callers take turns.</summary>
    public void Send(string line)
    {
        try
        {
            Interlocked.Add(ref _bytesSent, _socket.Send(Encoding.UTF8.GetBytes(line + '\r')));
        }
        catch (Exception exception) when (IsSocketFailure(exception))
        {
            // The receive thread meets the same dead socket, and reports it.
        }
    }

    /// <summary>Closes the socket and waits for the receive thread, whose pending read then ends at once.</summary>
    public void Close()
    {
        CloseSocket();
        _thread?.Join();
    }

    private void CloseSocket()
    {
        try
        {
            // Closing alone would reset the connection, and could lose the last requests written.
            _socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception exception) when (IsSocketFailure(exception))
        {
            // Already dead.
        }
        _socket.Dispose();
    }

    private static bool IsSocketFailure(Exception exception) => exception is SocketException or ObjectDisposedException;
}
