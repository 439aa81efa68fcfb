using System.Net;
using System.Net.Sockets;
using Vantorel.Client.Net;

namespace Vantorel.TestKit;

/// <summary>A loopback port of a scripted server. It has no thread: it accepts and reads when it is asked to catch up.</summary>
internal sealed class PeerListener : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Action<string> _onLine;
    private ServerLink? _link;

    public PeerListener(Action<string> onLine)
    {
        _onLine = onLine;
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    /// <summary>The connection accepted last.</summary>
    public PeerConnection? Connection { get; private set; }

    public int Connections { get; private set; }

    /// <summary>Accepts the link if it is new, and reads all that it has sent.</summary>
    public ServerEnd.Progress CatchUp(ServerLink link)
    {
        if (Connection is null || link != _link)
            (Connection, _link) = (Accept(link), link);
        ReadRest();
        return new(Connection.BytesWritten, Connection.IsClosed);
    }

    /// <summary>Reads what the last link has sent, even if the client has closed it since.</summary>
    public void ReadRest() => Connection?.ReadUpTo(_link?.BytesSent ?? 0, _onLine);

    public void StopListening() => _listener.Stop();

    public void Dispose()
    {
        Connection?.Dispose();
        _listener.Dispose();
    }

    private PeerConnection Accept(ServerLink link)
    {
        do
        {
            // The client has one connection at a time, so each earlier one has ended and can be read to its end.
            Connection?.ReadUpTo(long.MaxValue, _onLine);
            if (!_listener.Server.Poll(ServerEnd.Patience, SelectMode.SelectRead))
                throw new TimeoutException("The client is connected to another server.");
            var socket = _listener.AcceptSocket();
            socket.NoDelay = true;
            socket.ReceiveTimeout = socket.SendTimeout = (int)ServerEnd.Patience.TotalMilliseconds;
            Connection = new PeerConnection(socket);
            Connections++;
        }
        while (Connection.ClientPort != link.LocalPort);
        return Connection;
    }
}
