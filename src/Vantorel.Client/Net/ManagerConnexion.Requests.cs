namespace Vantorel.Client.Net;

// Writing requests, and remembering them until their answers can no longer come.
public sealed partial class ManagerConnexion
{
    private const string INIT = "init";

    // Guards the request counter, the pending table and writing to the socket.
    private readonly Lock m_requestLock = new();
    private readonly Dictionary<string, CRequest> m_reqs = [];

    /// <summary>Sends a request without waiting for its answer. While there is no connection, it goes nowhere.</summary>
    public void request(string a_cmd, params string?[] a_args)
    {
        if (!_fitsOneLine(a_cmd, a_args))
            return;
        if (_isPlayerActivity(a_cmd))
            missionActivityReset?.Invoke();
        _send(a_cmd, a_args);
    }

    /// <summary>Sends a request without a number, so that no answer can be matched to it.</summary>
    public void requestA(string a_cmd, params string?[] a_args)
    {
        if (!_fitsOneLine(a_cmd, a_args))
            return;
        lock (m_requestLock)
            link?.Send(string.Join(CRequest.SEP, [a_cmd, "", .. a_args]));
    }

    /// <summary>Introduces the client; the server replies with its configuration. Each new socket starts with it.</summary>
    public void init() => request(INIT, _initArgs());

    private static string[] _initArgs() =>
    [
        Utils.toWire((int)Global.app),
        Utils.toWire((int)Global.lang),
        Utils.toWire((int)Global.land),
        Utils.toWire(Global.BUILD_CODE),
        "1",
    ];

    /// <summary>False for the requests that the game makes by itself while the player is away.</summary>
    private static bool _isPlayerActivity(string a_cmd) =>
        a_cmd is not ("cm" or "spp" or "dm" or "osb" or "ovb" or "ovh" or "om" or "ob" or "od" or "oh" or "sme");

    /// <summary>Nothing is escaped on the wire, so a line end in an argument would forge a second request.</summary>
    private static bool _fitsOneLine(string a_cmd, string?[] a_args)
    {
        if (!_hasLineEnd(a_cmd) && !a_args.Any(_hasLineEnd))
            return true;
        // The code alone is logged: the arguments may hold a password hash.
        Log.error($"request {a_cmd.Split('\r', '\n')[0]} not sent: it holds a line end");
        return false;
    }

    private static bool _hasLineEnd(string? a_text) => a_text.AsSpan().ContainsAny('\r', '\n');

    private void _send(string a_cmd, string?[] a_args)
    {
        lock (m_requestLock)
        {
            // Registered even without a connection, for the numbers to go on.
            var sent = _register(a_cmd, a_args);
            link?.Send(sent.getString());
        }
    }

    /// <summary>Numbers a request and keeps it, and forgets those too old to be answered. Under the lock.</summary>
    private CRequest _register(string a_cmd, string?[] a_args)
    {
        var sent = new CRequest(a_cmd, a_args);
        m_reqs[sent.id] = sent;
        foreach (var (id, pending) in m_reqs)
        {
            if (pending.isOld(sent.time))
                m_reqs.Remove(id);
        }
        return sent;
    }

    /// <summary>Forgets a request that never went out, such as the "init" of an opening that failed.</summary>
    private void _forget(CRequest a_request)
    {
        lock (m_requestLock)
            m_reqs.Remove(a_request.id);
    }

    /// <summary>The requests whose answers are still awaited.</summary>
    internal List<CRequest> pending
    {
        get
        {
            lock (m_requestLock)
                return [.. m_reqs.Values];
        }
    }

    private CRequest? _pendingRequest(string a_id)
    {
        lock (m_requestLock)
            return m_reqs.GetValueOrDefault(a_id);
    }
}
