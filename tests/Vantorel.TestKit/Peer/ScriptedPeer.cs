using Vantorel.Client.Net;

namespace Vantorel.TestKit;

/// <summary>
/// A game server played by the test, over a real loopback socket. It has no thread: it reads and answers while the test
/// settles. Unless told otherwise it sends <see cref="Configuration"/>, accepts any login and serves <see cref="Account"/>.
/// </summary>
public sealed class ScriptedPeer : ServerEnd, IDisposable
{
    private readonly PeerListener _listener;
    private readonly Dictionary<string, Func<PeerRequest, IEnumerable<string>>> _scripts = [];
    private readonly List<PeerRequest> _requests = [];
    private int _taken;

    public ScriptedPeer()
    {
        (_listener, Chat) = (new PeerListener(Handle), new ScriptedChat(this));
        Script("init", _ => Configuration);
        foreach (var code in TestAccount.Codes)
            Restore(code);
    }

    public override int Port => _listener.Port;

    public override int ChatPort => Chat.Listener.Port;

    public ScriptedChat Chat { get; }

    /// <summary>The lines pushed after each "init".</summary>
    public List<string> Configuration { get; } = [.. StandardConfig.Lines];

    public TestAccount Account { get; } = new();

    /// <summary>How many connections the client has opened, as of the last settling.</summary>
    public int Connections => _listener.Connections;

    /// <summary>Every request read so far, taken or not.</summary>
    public IReadOnlyList<PeerRequest> Requests => _requests;

    /// <summary>From now on, answers each request of that code with this content (what follows the request's number).</summary>
    public void On(string code, string content) => Script(code, request => [request.AnswerLine(content)]);

    /// <summary>From now on, sends these whole lines for each request of that code.</summary>
    public void Script(string code, Func<PeerRequest, IEnumerable<string>> lines) => _scripts[code] = lines;

    /// <summary>From now on, answers requests of that code from <see cref="Account"/>, as at the start.</summary>
    public void Restore(string code) => Script(code, request => [request.AnswerLine(Account.AnswerTo(code))]);

    /// <summary>From now on, leaves requests of that code for <see cref="Answer"/>.</summary>
    public void Ignore(string code) => _scripts.Remove(code);

    /// <summary>Answers the latest request of that code, and settles.</summary>
    public void Answer(string code, string? content)
    {
        Settle();
        var request = _requests.FindLast(request => request.Code == code);
        Push((request ?? throw new InvalidOperationException($"The client has not sent \"{code}\".")).AnswerLine(content));
    }

    /// <summary>Sends whole lines, and settles.</summary>
    public void Push(params IEnumerable<string> lines)
    {
        Write(Lines.Bytes(lines));
        Settle();
    }

    /// <summary>Sends whole lines as one compressed block, and settles.</summary>
    public void PushCompressed(params IEnumerable<string> lines)
    {
        Write(Lines.Block(Lines.Bytes(lines)));
        Settle();
    }

    /// <summary>Sends bytes as they are, without settling.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        CatchUp(ClientLink ?? throw new InvalidOperationException("The client is not connected."));
        _listener.Connection?.Write(bytes);
    }

    /// <summary>Closes the connection, without settling.</summary>
    public void HangUp()
    {
        Deliver();
        _listener.Connection?.Dispose();
    }

    public override void Drop()
    {
        HangUp();
        Settle();
    }

    /// <summary>Refuses new connections, like a server that is down. One that is open stays so.</summary>
    public void StopListening()
    {
        Deliver();
        _listener.StopListening();
    }

    public override List<string> TakeRequests()
    {
        Settle();
        // A connection that the client has closed may still hold its last requests.
        _listener.ReadRest();
        var fresh = _requests[_taken..].ConvertAll(request => request.ToString());
        _taken = _requests.Count;
        return fresh;
    }

    public void Dispose()
    {
        _listener.Dispose();
        Chat.Listener.Dispose();
    }

    private protected override Progress CatchUp(ServerLink link) => _listener.CatchUp(link);

    private protected override Progress CatchUpChat(ServerLink link) => Chat.Listener.CatchUp(link);

    private void Handle(string line)
    {
        var request = PeerRequest.Parse(line);
        _requests.Add(request);
        if (_scripts.TryGetValue(request.Code, out var script))
            _listener.Connection?.Write(Lines.Bytes(script(request)));
    }
}
