using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Client.Net;

/// <summary>
/// One socket to the game server or the chat server, with its receive thread. Each connection gets a new link, so the end
/// of an old one cannot touch its successor. The socket is connected on the receive thread, so that no frame waits for a
/// server that does not answer; lines sent meanwhile are held, and go out right behind the owner's greeting.
/// </summary>
/// <remarks>
/// <para>
/// The owner creates the link, stores it, and only then starts it: no callback can run before the owner holds the link,
/// however fast a refusal comes.
/// </para>
/// <para>
/// Threads. The session runs on the receive thread, once the socket has connected. The failure runs once, instead of the
/// session: on the receive thread when the server cannot be reached, or on the main thread, from a routine, when the
/// opening outlasts <see cref="OpeningSeconds"/>. Neither runs after the owner has closed the link.
/// </para>
/// <para>
/// Locks. The link's own lock guards its state, its held lines and writing to the socket, and is the innermost: the link
/// takes no other lock while it holds its own, and runs no callback under it. An owner may call into the link while it
/// holds its own lock (the game's request lock, the chat's lock), never the other way round.
/// </para>
/// </remarks>
internal sealed class ServerLink
{
    /// <summary>How long an opening may take on the game's clock, a name to resolve included, before it counts as failed.</summary>
    public const double OpeningSeconds = 10;

    private const int ReadSize = 32 << 10;

    private readonly Socket _socket;
    private readonly string _host;
    private readonly CancellationTokenSource _opening = new();

    // Guards the state, the held lines and writing to the socket.
    private readonly Lock _gate = new();
    private readonly List<string> _held = [];
    private State _state;
    private readonly Thread _thread;
    private readonly Action<ServerLink> _session, _failed;
    private long _bytesSent, _bytesReceived;
    private volatile int _localPort;
    private volatile bool _hasEnded;

    private ServerLink(Socket socket, string host, int port, string threadName, Action<ServerLink> session, Action<ServerLink> failed)
    {
        (_socket, _host, RemotePort, _session, _failed) = (socket, host, port, session, failed);
        _thread = new Thread(Run) { IsBackground = true, Name = threadName };
    }

    private enum State
    {
        Opening,
        Open,
        Closed,
    }

    /// <summary>The server's port, which the link dials.</summary>
    public int RemotePort { get; }

    /// <summary>The client's port, by which a server tells this connection from others; 0 until the socket connects.</summary>
    public int LocalPort => _localPort;

    /// <summary>Whether the socket is still being connected, or the owner has not greeted the server yet.</summary>
    public bool IsOpening
    {
        get
        {
            lock (_gate)
                return _state == State.Opening;
        }
    }

    /// <summary>Whether the link has been greeted and not closed by its owner since.</summary>
    public bool IsOpen
    {
        get
        {
            lock (_gate)
                return _state == State.Open;
        }
    }

    /// <summary>
    /// Whether the link is opening, or open with its socket up. One read, where asking <see cref="IsOpening"/> and then
    /// <see cref="IsOpen"/> could miss an opening that completes in between.
    /// </summary>
    public bool IsAlive
    {
        get
        {
            lock (_gate)
                return _state == State.Opening || (_state == State.Open && !_hasEnded);
        }
    }

    /// <summary>Whether the socket ever connected.</summary>
    public bool HasConnected => LocalPort != 0;

    public long BytesSent => Volatile.Read(ref _bytesSent);

    /// <summary>The bytes read so far. Every line that they complete has been handed over.</summary>
    public long BytesReceived => Volatile.Read(ref _bytesReceived);

    /// <summary>Whether the receive thread is done, and has handed over all that it had to.</summary>
    public bool HasEnded => _hasEnded;

    /// <summary>
    /// Makes a link that connects once started. Once connected, the receive thread runs <paramref name="session"/>, which
    /// greets the server and reads. When no connection comes within <see cref="OpeningSeconds"/> of the game's clock, or
    /// the server cannot be reached, <paramref name="failed"/> runs once instead. Null when not even a socket can be had.
    /// </summary>
    public static ServerLink? Create(
        string host, int port, string threadName, Action<ServerLink> session, Action<ServerLink> failed)
    {
        Socket socket;
        try
        {
            socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        }
        catch (SocketException exception)
        {
            Log.trace($"Exception: {exception.Message}");
            return null;
        }
        return new ServerLink(socket, host, port, threadName, session, failed);
    }

    /// <summary>Starts connecting, without waiting. On the main thread, once, after the owner has stored the link.</summary>
    public void Start()
    {
        lock (_gate)
        {
            // Closed before it started: nothing to connect, and nothing to report.
            if (_state != State.Opening)
                return;
        }
        _thread.Start();
        Routine.Start(FailWhenLate());
    }

    /// <summary>
    /// Writes the owner's first line, if any, then the lines held since the opening began, and from then on writes at once.
    /// False when the link has been closed meanwhile.
    /// </summary>
    public bool Greet(string? firstLine)
    {
        lock (_gate)
        {
            if (_state != State.Opening)
                return false;
            if (firstLine is not null)
                Write(firstLine);
            _held.ForEach(Write);
            _held.Clear();
            _state = State.Open;
            return true;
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

    /// <summary>Writes one line, or holds it while the link is opening. Callers take turns.</summary>
    public void Send(string line)
    {
        lock (_gate)
        {
            if (_state == State.Opening)
                _held.Add(line);
            else if (_state == State.Open)
                Write(line);
        }
    }

    /// <summary>
    /// Closes the socket. A link that was open waits for its receive thread, whose pending read then ends at once; one that
    /// is still opening is abandoned to its thread, which ends without a word, so that closing never waits on the network.
    /// True when the link was still opening: then it has written nothing, and never will.
    /// </summary>
    public bool Close()
    {
        State was;
        lock (_gate)
            (was, _state) = (_state, State.Closed);
        _opening.Cancel();
        CloseSocket();
        if (was == State.Open)
            _thread.Join();
        return was == State.Opening;
    }

    private void Run()
    {
        try
        {
            _socket.ConnectAsync(_host, RemotePort, _opening.Token).AsTask().GetAwaiter().GetResult();
            _localPort = (_socket.LocalEndPoint as IPEndPoint)?.Port ?? 0;
        }
        catch (Exception exception) when (IsSocketFailure(exception) || exception is ArgumentException)
        {
            Log.trace($"Exception: {exception.Message}");
            if (Abandon())
                _failed(this);
        }
        if (HasConnected)
            _session(this);
        CloseSocket();
        _hasEnded = true;
    }

    /// <summary>Waits for the opening on the game's clock, and ends it as failed when it takes too long.</summary>
    private IEnumerable<Wait> FailWhenLate()
    {
        var deadline = Clock.UnscaledTime + OpeningSeconds;
        yield return Wait.Until(() => !IsOpening || Clock.UnscaledTime >= deadline);
        if (!Abandon())
            yield break;
        Log.trace($"no connection to {_host}:{RemotePort} after {OpeningSeconds} s");
        _opening.Cancel();
        CloseSocket();
        _failed(this);
    }

    /// <summary>Ends an opening as failed; false when it has already ended in any way.</summary>
    private bool Abandon()
    {
        lock (_gate)
        {
            if (_state != State.Opening)
                return false;
            _state = State.Closed;
            return true;
        }
    }

    private void Write(string line)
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

    private void CloseSocket()
    {
        try
        {
            // Closing alone would reset the connection, and could lose the last requests written.
            _socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception exception) when (IsSocketFailure(exception))
        {
            // Already dead, or never connected.
        }
        _socket.Dispose();
    }

    private static bool IsSocketFailure(Exception exception) =>
        exception is SocketException or ObjectDisposedException or OperationCanceledException;
}
