using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Sandbox.Wire;

/// <summary>Accepts loopback connections and feeds each one's lines to its conversation, under the world's lock.</summary>
internal sealed class Listener : IDisposable
{
    private readonly ConcurrentDictionary<Connection, Thread> _readers = new();
    private readonly TcpListener _listener;
    private readonly Lock _gate;
    private readonly Func<Connection, IConversation> _converse;
    private readonly Action<string> _log;
    private readonly Thread _acceptor;
    private volatile bool _stopping;

    public Listener(int port, Lock gate, Func<Connection, IConversation> converse, Action<string> log)
    {
        _gate = gate;
        _converse = converse;
        _log = log;
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _acceptor = new Thread(Accept) { IsBackground = true, Name = "Sandbox listener" };
        _acceptor.Start();
    }

    public int Port { get; }

    public ICollection<Connection> Connections => _readers.Keys;

    /// <summary>Raised for each new connection, before anything is read from it.</summary>
    public event Action<Connection>? Accepted;

    public void Dispose()
    {
        _stopping = true;
        _listener.Dispose();
        _acceptor.Join();
        // Every connection is closed before any is waited for, so that their threads end side by side.
        foreach (var connection in _readers.Keys)
            connection.Close();
        foreach (var reader in _readers.Values)
            reader.Join();
    }

    private void Accept()
    {
        while (!_stopping)
        {
            try
            {
                var connection = new Connection(_listener.AcceptSocket());
                Accepted?.Invoke(connection);
                var reader = new Thread(() => Serve(connection)) { IsBackground = true, Name = "Sandbox reader" };
                _readers[connection] = reader;
                reader.Start();
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                // Either the listener was closed, or a client gave up before it was accepted.
            }
        }
    }

    private void Serve(Connection connection)
    {
        IConversation conversation;
        lock (_gate) conversation = _converse(connection);
        connection.Run(line =>
        {
            try
            {
                lock (_gate) conversation.Receive(line);
            }
            catch (FormatException)
            {
                // Dropped without a trace: the line may hold a password.
            }
            catch (Exception error)
            {
                _log($"a request failed: {error}");
            }
        });
        lock (_gate) conversation.End();
        _readers.TryRemove(connection, out _);
    }
}
