using Vantorel.Sandbox.Chat;
using Vantorel.Sandbox.Game;

namespace Vantorel.Sandbox;

/// <summary>A running game server, chat server and tile host on the loopback interface. Disposing saves and stops.</summary>
public sealed class SandboxHost : IDisposable
{
    private static readonly TimeSpan TickPeriod = TimeSpan.FromMilliseconds(500);

    private readonly Lock _saving = new();
    private readonly Action<string> _log;
    private readonly WorldFile? _file;
    private readonly TileHost _tiles;
    private readonly ITimer _timer;
    private bool _disposed;

    private SandboxHost(SandboxOptions options)
    {
        _log = options.Log;
        _file = options.WorldPath is { } path ? new WorldFile(path, options.Log) : null;
        var world = _file?.Load() ?? World.Empty();
        Game = new GameServer(world, RuleBook.Default, options);
        CatchUp();
        try
        {
            GameListener = new Listener(options.GamePort, Gate, Game.Accept, options.Log);
            ChatListener = new Listener(options.ChatPort, Gate, new ChatServer(world, RuleBook.Default).Accept, options.Log);
            _tiles = TileHost.Start(world.TilePort);
        }
        catch
        {
            GameListener?.Dispose();
            ChatListener?.Dispose();
            throw;
        }

        // Clients cache tiles by address, so the next run asks for the same port.
        lock (Gate) world.TilePort = _tiles.Port;
        _timer = options.Clock.CreateTimer(_ => Tick(), null, TickPeriod, TickPeriod);
    }

    public int GamePort => GameListener.Port;

    public int ChatPort => ChatListener.Port;

    public int TilePort => _tiles.Port;

    /// <summary>The base address of the tiles, without a final slash.</summary>
    public string TileAddress => _tiles.Address;

    /// <summary>Held for every read and change of the world.</summary>
    internal Lock Gate { get; } = new();

    internal GameServer Game { get; }

    internal Listener GameListener { get; }

    internal Listener ChatListener { get; }

    /// <exception cref="System.Net.Sockets.SocketException">A port that the options name is taken.</exception>
    public static SandboxHost Start(SandboxOptions options) => new(options);

    public void Dispose()
    {
        lock (_saving)
        {
            if (_disposed) return;
            _disposed = true;
        }

        try
        {
            _timer.Dispose();
            GameListener.Dispose();
            ChatListener.Dispose();
            _tiles.Dispose();
        }
        finally
        {
            // The players' last changes are kept even if something above failed to stop.
            lock (_saving) Save();
        }
    }

    /// <summary>Does the work that time alone brings about, then saves what has changed.</summary>
    internal void Tick()
    {
        lock (_saving)
        {
            if (_disposed) return;
            CatchUp();
            if (Game.HasChanged) Save();
        }
    }

    private void CatchUp()
    {
        try
        {
            lock (Gate) Game.Tick();
        }
        catch (Exception error)
        {
            // On the timer's thread, a fault would end the whole process and the game window with it.
            _log($"a tick failed: {error}");
        }
    }

    private void Save()
    {
        if (_file is null) return;
        byte[] snapshot;
        lock (Gate)
        {
            snapshot = WorldFile.Serialize(Game.World);
            Game.HasChanged = false;
        }

        // Written outside the gate: a slow disk must not hold up the players.
        if (!_file.TryWrite(snapshot)) Game.HasChanged = true;
    }
}
