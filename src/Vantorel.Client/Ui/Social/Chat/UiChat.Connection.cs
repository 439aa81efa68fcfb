namespace Vantorel.Client.Ui.Social;

// The chat's own connection. It opens with the panel and outlives its closing; once lost, it waits for the next opening.
public sealed partial class UiChat
{
    /// <summary>Guards the connection, the lines and their counters, which the reader thread shares with the main one.</summary>
    private readonly Lock m_lock = new();

    /// <summary>Used by the reader thread alone; what the server has announced holds across reconnections.</summary>
    private readonly ChatParser m_parser = new();

    private ServerLink? m_client;

    /// <summary>The login line, built at the first opening and sent on every connection.</summary>
    private string? m_auth_msg;

    public bool connected => link is not null;

    internal ServerLink? link
    {
        get
        {
            lock (m_lock)
                return m_client;
        }
    }

    /// <summary>Opens the connection unless there is one, blocking meanwhile. False when the server is out of reach.</summary>
    public bool connect()
    {
        if (connected)
            return true;
        if (ServerLink.Open(Global.ip, Global.chat_port) is not { } opened)
            return false;
        lock (m_lock)
            m_client = opened;
        var greeted = new TaskCompletionSource();
        opened.Start("Chat server", () => _mainloop(opened, greeted));
        // The server expects the login first: no line of the main thread may overtake it.
        greeted.Task.Wait();
        return true;
    }

    /// <summary>Closes the connection and waits for its reader thread.</summary>
    public void disconnect() => _release()?.Close();

    private ServerLink? _release()
    {
        lock (m_lock)
        {
            (var released, m_client) = (m_client, null);
            return released;
        }
    }

    private void _mainloop(ServerLink a_link, TaskCompletionSource a_greeted)
    {
        if (m_auth_msg is { } login)
            _write(login);
        a_greeted.SetResult();
        try
        {
            a_link.Read(new ChatLineDecoder(_receive).Feed);
        }
        catch (MalformedLineException exception)
        {
            Log.trace($"Exception: {exception.Message}");
        }
        // The link closes itself as its thread ends.
        _release();
    }

    private void _receive(string a_line)
    {
        if (m_parser.Parse(a_line) is { } message)
            _store(message);
    }

    /// <summary>Writes one line of these fields; without a connection, nothing.</summary>
    private void _write(params ReadOnlySpan<string> a_fields)
    {
        lock (m_lock)
            m_client?.Send(string.Join(ChatParser.Separator, a_fields));
    }

    // Every opening selects the alliance channel, so the same line suits every connection.
    private static string _loginLine() => string.Join(
        ChatParser.Separator,
        "auth",
        Host.Device.Id,
        Account.Nickname,
        Account.PasswordHash,
        Utils.toWire((int)Global.land),
        Utils.toWire(CHANNEL_ALLIANCE),
        Utils.toWire((int)Global.lang),
        Utils.toWire(Global.BUILD_CODE));
}
