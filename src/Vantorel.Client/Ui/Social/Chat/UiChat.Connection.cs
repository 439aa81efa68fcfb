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

    public bool connected => link is { IsOpen: true };

    internal ServerLink? link
    {
        get
        {
            lock (m_lock)
                return m_client;
        }
    }

    /// <summary>
    /// Starts opening the connection unless there is one, without waiting. An opening that fails leaves the chat empty
    /// until the next. False only when not even a socket can be had.
    /// </summary>
    public bool connect()
    {
        if (link is not null)
            return true;
        if (ServerLink.Create(Global.ip, Global.chat_port, "Chat server", _mainloop, _release) is not { } opening)
            return false;
        // Held before it starts, so that a refusal, however quick, finds the link to release.
        lock (m_lock)
            m_client = opening;
        opening.Start();
        return true;
    }

    /// <summary>Closes the connection; one that is still opening is abandoned, and the panel does not wait for it.</summary>
    public void disconnect()
    {
        ServerLink? released;
        lock (m_lock)
            (released, m_client) = (m_client, null);
        released?.Close();
    }

    /// <summary>Forgets the link when it has ended, unless a later one has taken its place.</summary>
    private void _release(ServerLink a_link)
    {
        lock (m_lock)
        {
            if (m_client == a_link)
                m_client = null;
        }
    }

    private void _mainloop(ServerLink a_link)
    {
        // The server expects the login first: the lines written while connecting wait behind it.
        bool greeted;
        lock (m_lock)
            greeted = a_link.Greet(m_auth_msg);
        if (greeted)
        {
            try
            {
                a_link.Read(new ChatLineDecoder(_receive).Feed);
            }
            catch (MalformedLineException exception)
            {
                Log.trace($"Exception: {exception.Message}");
            }
        }
        // The link closes itself as its thread ends.
        _release(a_link);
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
