using System.Net;
using System.Net.Sockets;
using Vantorel.Client.Net;

namespace Vantorel.TestKit;

/// <summary>
/// A game server played by the test, over a real loopback socket. It has no thread: it reads and answers while the test
/// settles. Unless told otherwise it sends <see cref="Configuration"/>, accepts any login and serves <see cref="Account"/>.
/// </summary>
public sealed class ScriptedPeer : ServerEnd, IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Dictionary<string, Func<PeerRequest, IEnumerable<string>>> _scripts = [];
    private readonly List<PeerRequest> _requests = [];
    private readonly Action<string> _onLine;
    private PeerConnection? _connection;
    private ServerLink? _link;
    private int _taken;

    public ScriptedPeer()
    {
        _onLine = Handle;
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        Script("init", _ => Configuration);
        foreach (var code in TestAccount.Codes)
            Script(code, request => [request.AnswerLine(Account.AnswerTo(code))]);
    }

    public override int Port { get; }

    /// <summary>The lines pushed after each "init".</summary>
    public List<string> Configuration { get; } = [.. StandardConfig.Lines];

    public TestAccount Account { get; } = new();

    /// <summary>How many connections the client has opened, as of the last settling.</summary>
    public int Connections { get; private set; }

    /// <summary>Every request read so far, taken or not.</summary>
    public IReadOnlyList<PeerRequest> Requests => _requests;

    /// <summary>From now on, answers each request of that code with this content (what follows the request's number).</summary>
    public void On(string code, string content) => Script(code, request => [request.AnswerLine(content)]);

    /// <summary>From now on, sends these whole lines for each request of that code.</summary>
    public void Script(string code, Func<PeerRequest, IEnumerable<string>> lines) => _scripts[code] = lines;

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
        _connection?.Write(bytes);
    }

    /// <summary>Closes the connection, without settling.</summary>
    public void HangUp()
    {
        Deliver();
        _connection?.Dispose();
    }

    /// <summary>Hangs up, and settles: the client has then met the loss.</summary>
    public void Drop()
    {
        HangUp();
        Settle();
    }

    /// <summary>Refuses new connections, like a server that is down. One that is open stays so.</summary>
    public void StopListening()
    {
        Deliver();
        _listener.Stop();
    }

    public override List<string> TakeRequests()
    {
        Settle();
        // A connection that the client has closed may still hold its last requests.
        _connection?.ReadUpTo(_link?.BytesSent ?? 0, _onLine);
        var fresh = _requests[_taken..].ConvertAll(request => request.ToString());
        _taken = _requests.Count;
        return fresh;
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _listener.Dispose();
    }

    private protected override Progress CatchUp(ServerLink link)
    {
        if (_connection is null || link != _link)
            (_connection, _link) = (Accept(link), link);
        _connection.ReadUpTo(link.BytesSent, _onLine);
        return new Progress(_connection.BytesWritten, _connection.IsClosed);
    }

    private PeerConnection Accept(ServerLink link)
    {
        do
        {
            // The client has one connection at a time, so each earlier one has ended and can be read to its end.
            _connection?.ReadUpTo(long.MaxValue, _onLine);
            if (!_listener.Server.Poll(Patience, SelectMode.SelectRead))
                throw new TimeoutException("The client is connected to another server.");
            var socket = _listener.AcceptSocket();
            socket.NoDelay = true;
            socket.ReceiveTimeout = socket.SendTimeout = (int)Patience.TotalMilliseconds;
            _connection = new PeerConnection(socket);
            Connections++;
        }
        while (_connection.ClientPort != link.LocalPort);
        return _connection;
    }

    private void Handle(string line)
    {
        var request = PeerRequest.Parse(line);
        _requests.Add(request);
        if (_scripts.TryGetValue(request.Code, out var script))
            _connection?.Write(Lines.Bytes(script(request)));
    }
}
