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
    private bool m_destructed;

    public ManagerConnexion() => m_instance = this;

    public static ManagerConnexion instance =>
        m_instance ?? throw new InvalidOperationException("The connection does not exist before the first scene.");

    public static bool exists => m_instance is not null;

    /// <summary>The logged-in player's id; 0 until the first login.</summary>
    public int pid { get; set; }

    public bool connected => link is { HasEnded: false };

    public bool authenticated => connected && m_authenticated;

    /// <summary>The current socket. Only the main thread replaces it; a dead one stays until its loss is dispatched.</summary>
    internal ServerLink? link { get; private set; }

    /// <summary>Opens the connection unless there is one, blocking meanwhile. False when the server is out of reach.</summary>
    public bool connect()
    {
        if (link is not null)
            return true;
        Log.trace($"connexion au serveur {Global.ip}:{Global.port}");
        if (ServerLink.Open(Global.ip, Global.port) is not { } opened)
            return false;
        link = opened;
        m_authenticated = false;
        var greeted = new TaskCompletionSource();
        opened.Start("Game server", () => _mainloop(opened, greeted));
        // The server expects "init" first: no request of the main thread may overtake it.
        greeted.Task.Wait();
        return true;
    }

    /// <summary>Closes the connection without raising <see cref="disconnected"/>. Queued lines are still dispatched.</summary>
    public void disconnect()
    {
        m_authenticated = false;
        link?.Close();
        link = null;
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

    /// <summary>The receive thread of one socket.</summary>
    private void _mainloop(ServerLink a_link, TaskCompletionSource a_greeted)
    {
        ExecuteOnMainThread.Enqueue(() => missionActivityReset?.Invoke());
        _send(INIT, _initArgs());
        a_greeted.SetResult();
        a_link.Read(new LineDecoder(line => ExecuteOnMainThread.Enqueue(() => _receive(line))).Feed);
        ExecuteOnMainThread.Enqueue(() => _onLinkEnded(a_link));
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
            disconnected?.Invoke();
    }
}
