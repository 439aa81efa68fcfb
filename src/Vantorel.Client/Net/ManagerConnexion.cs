using System.Collections.Concurrent;

namespace Vantorel.Client.Net;

/// <summary>
/// The one connection to the game server. A receive thread queues the server's lines; every frame, the main thread
/// parses them and raises their events.
/// </summary>
public sealed partial class ManagerConnexion : Component
{
    /// <summary>The game server's port, unless the options name another.</summary>
    public const int PRD_PORT = 7777;

    private static ManagerConnexion? m_instance;

    private readonly ConcurrentQueue<Action> ExecuteOnMainThread = new();

    private bool m_authenticated;

    /// <summary>The "init" of the current link, numbered when the opening began.</summary>
    private CRequest? m_greeting;
    private bool m_destructed;

    public ManagerConnexion() => m_instance = this;

    public static ManagerConnexion instance =>
        m_instance ?? throw new InvalidOperationException("The connection does not exist before the first scene.");

    public static bool exists => m_instance is not null;

    /// <summary>The logged-in player's id; 0 until the first login.</summary>
    public int pid { get; set; }

    public bool connected => link is { IsOpen: true, HasEnded: false };

    /// <summary>Whether a connection is being opened. Requests made meanwhile go out right after "init".</summary>
    public bool connecting => link is { IsOpening: true };

    /// <summary>Whether a connection is open or being opened, in one read: the receive thread may complete it meanwhile.</summary>
    public bool connectedOrConnecting => link is { IsAlive: true };

    public bool authenticated => connected && m_authenticated;

    /// <summary>The current socket. Only the main thread replaces it; a dead one stays until its loss is dispatched.</summary>
    internal ServerLink? link { get; private set; }

    /// <summary>
    /// Starts opening the connection unless there is one, without waiting: an opening that fails raises
    /// <see cref="connectFailed"/> later. False only when not even a socket can be had.
    /// </summary>
    public bool connect()
    {
        if (link is not null)
            return true;
        Log.trace($"connexion au serveur {Global.ip}:{Global.port}");
        // "init" takes its number now, so that it goes out first with the lowest, ahead of what is asked while opening.
        CRequest greeting;
        lock (m_requestLock)
            greeting = m_greeting = _register(INIT, _initArgs());
        link = ServerLink.Create(
            Global.ip,
            Global.port,
            "Game server",
            opened => _mainloop(opened, greeting),
            failed => ExecuteOnMainThread.Enqueue(() => _onOpenFailed(failed, greeting)));
        m_authenticated = false;
        if (link is null)
        {
            _forget(greeting);
            return false;
        }
        link.Start();
        return true;
    }

    /// <summary>Closes the connection without raising <see cref="disconnected"/>. Queued lines are still dispatched.</summary>
    public void disconnect()
    {
        m_authenticated = false;
        // Closed before its greeting, the link never sent its "init", whose answer cannot come.
        if (link?.Close() == true && m_greeting is { } unsent)
            _forget(unsent);
        link = null;
        m_greeting = null;
    }

    /// <summary>Dispatches all that the receive thread has queued; false when there was nothing.</summary>
    internal bool dispatchQueued()
    {
        var any = false;
        while (!m_destructed && ExecuteOnMainThread.TryDequeue(out var action))
        {
            // A handler that fails must not hold back the lines behind its own.
            EngineLog.Guard(action);
            any = true;
        }
        return any;
    }

    internal static void reset()
    {
        m_instance?.disconnect();
        m_instance = null;
        CRequest.reset();
    }

    protected override void OnUpdate() => dispatchQueued();

    protected override void OnDestroy()
    {
        disconnect();
        m_destructed = true;
    }

    /// <summary>The receive thread of one socket, once it has connected.</summary>
    private void _mainloop(ServerLink a_link, CRequest a_greeting)
    {
        // The server expects "init" first: the requests made while connecting wait behind it.
        bool greeted;
        lock (m_requestLock)
            greeted = a_link.Greet(a_greeting.getString());
        if (!greeted)
            return;
        ExecuteOnMainThread.Enqueue(() => missionActivityReset?.Invoke());
        a_link.Read(new LineDecoder(line => ExecuteOnMainThread.Enqueue(() => _receive(line))).Feed);
        ExecuteOnMainThread.Enqueue(() => _onLinkEnded(a_link));
    }

    private void _onOpenFailed(ServerLink a_link, CRequest a_greeting)
    {
        _forget(a_greeting);
        if (a_link != link)
            return;
        disconnect();
        connectFailed?.Invoke();
    }

    private void _onLinkEnded(ServerLink a_link)
    {
        // Decided here, after the link's last line: a server may well hang up right behind its "redirect".
        if (a_link != link)
            return;
        disconnect();
        disconnected?.Invoke();
    }

    private void _reconnect()
    {
        disconnect();
        if (!connect())
            connectFailed?.Invoke();
    }
}
