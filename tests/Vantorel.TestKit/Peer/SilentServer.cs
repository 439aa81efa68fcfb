using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.TestKit;

/// <summary>
/// A server that never answers, as a host behind a firewall that drops packets: a loopback port that listens with no room
/// for a waiting connection, and one connection of its own to fill it. Every connection that the client tries then hangs,
/// until <see cref="Admit"/> makes room.
/// </summary>
public sealed class SilentServer : IDisposable
{
    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Socket _filler = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<byte> _line = [];
    private Socket? _admitted;

    public SilentServer()
    {
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _listener.Listen(0);
        _filler.Connect(_listener.LocalEndPoint!);
        Port = ((IPEndPoint)_listener.LocalEndPoint!).Port;
    }

    public int Port { get; }

    /// <summary>
    /// Makes room for the connection that the client keeps trying, and takes it. The client's system tries again after a
    /// second or so, which is as long as this waits at least.
    /// </summary>
    public void Admit()
    {
        using (var filler = _listener.Accept())
            _filler.Close();
        if (!_listener.Poll(ServerEnd.Patience, SelectMode.SelectRead))
            throw new TimeoutException("The client did not try again.");
        _admitted = _listener.Accept();
        _admitted.ReceiveTimeout = (int)ServerEnd.Patience.TotalMilliseconds;
    }

    /// <summary>Reads that many lines from the admitted connection, each without its CR.</summary>
    public List<string> ReadLines(int count)
    {
        var socket = _admitted ?? throw new InvalidOperationException("No connection has been admitted.");
        List<string> lines = [];
        var buffer = new byte[1];
        while (lines.Count < count && socket.Receive(buffer) == 1)
        {
            if (buffer[0] != '\r')
            {
                _line.Add(buffer[0]);
                continue;
            }
            lines.Add(Encoding.UTF8.GetString([.. _line]));
            _line.Clear();
        }
        return lines;
    }

    public void Dispose()
    {
        _admitted?.Dispose();
        _filler.Dispose();
        _listener.Dispose();
    }
}
