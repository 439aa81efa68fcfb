namespace Vantorel.TestKit;

/// <summary>The scripted peer's chat server. It answers a login with <see cref="Greeting"/>, and says nothing else unasked.</summary>
public sealed class ScriptedChat
{
    private readonly ServerEnd _server;
    private readonly List<string> _lines = [];

    internal ScriptedChat(ServerEnd server) => (_server, Listener) = (server, new PeerListener(Handle));

    /// <summary>By default, only the number of fields before the text of a chat line.</summary>
    public string Greeting { get; set; } = "p|3";

    internal PeerListener Listener { get; }

    /// <summary>Sends whole lines, and waits until the client has stored them.</summary>
    public void Push(params IEnumerable<string> lines)
    {
        _server.Deliver();
        var connection = Listener.Connection ?? throw new InvalidOperationException("The chat has not been opened.");
        connection.Write(Lines.Bytes(lines));
        _server.Deliver();
    }

    /// <summary>The lines that the client has written since the last call.</summary>
    public List<string> TakeLines()
    {
        _server.Deliver();
        List<string> fresh = [.. _lines];
        _lines.Clear();
        return fresh;
    }

    /// <summary>Refuses connections, like a server that is down.</summary>
    public void StopListening() => Listener.StopListening();

    private void Handle(string line)
    {
        _lines.Add(line);
        if (line.StartsWith("auth|", StringComparison.Ordinal))
            Listener.Connection?.Write(Lines.Bytes(Greeting));
    }
}
