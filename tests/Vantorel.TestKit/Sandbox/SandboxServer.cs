using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Vantorel.Client.Model;
using Vantorel.Client.Net;
using Vantorel.Sandbox;
using Vantorel.Sandbox.Game;
using Vantorel.Sandbox.Rules;
using Vantorel.Sandbox.State;
using Vantorel.Sandbox.Wire;

namespace Vantorel.TestKit;

/// <summary>A sandbox in the test's process, on a manual clock. Whatever it logs fails the test.</summary>
public sealed class SandboxServer : ServerEnd, IDisposable
{
    /// <summary>The password of every arranged player.</summary>
    public const string Password = "sesame";

    private readonly SandboxHost _host;
    private readonly ConcurrentDictionary<(Listener, int ClientPort), Connection> _connections = new();
    private readonly ConcurrentDictionary<Connection, bool> _wirePlayers = new();
    private readonly ConcurrentQueue<(Connection From, string Line)> _requests = new();
    private readonly ConcurrentQueue<(Connection From, string Line)> _chatLines = new();
    private readonly ConcurrentQueue<string> _log = new();

    /// <param name="clock">To go on from an earlier sandbox's time.</param>
    public SandboxServer(string? worldPath = null, FakeTimeProvider? clock = null, int seed = 1)
    {
        Clock = clock ?? new(new DateTimeOffset(2025, 6, 2, 12, 0, 0, TimeSpan.Zero));
        _host = SandboxHost.Start(
            new() { WorldPath = worldPath, Clock = Clock, Seed = seed, PasswordCost = 1, Log = _log.Enqueue });
        Record(_host.GameListener, _requests);
        Record(_host.ChatListener, _chatLines);
    }

    public override int Port => _host.GamePort;

    public override int ChatPort => _host.ChatPort;

    public string TileAddress => _host.TileAddress;

    public FakeTimeProvider Clock { get; }

    /// <summary>Whether the client's timer brings missions. The tutorial's mission comes in any case.</summary>
    public bool BringsMissions
    {
        get => Use(game => game.Rules == RuleBook.Default);
        set => Use(game => game.Rules = value ? RuleBook.Default : WithoutCalls(RuleBook.Default));
    }

    /// <summary>The open alliance that every world has, once it has a player.</summary>
    public int ReadyMadeAlliance => Use(game => game.World.Alliances.Keys.Min());

    /// <summary>A registered player past the tutorial: level 6, rich, without buildings, and rewarded today already.</summary>
    public SandboxPlayer AddPlayer(string nickname) => Use(game =>
    {
        var password = StoredPassword.Create(Utils.Md5Sum(Password), iterations: 1);
        var account = new Account(nickname, Email: $"{nickname}@example.org", Password: password);
        var player = game.AddPlayer(account, Language.English, game.Rules.Gazetteer.StartOf(country: 1));
        (player.Tutorial, player.RewardDay) = (TutorialStep.Done, game.Now / Tuning.Day);
        return new SandboxPlayer(this, player.Id) { Level = 6, Credits = 50_000, Boosters = 500 };
    });

    public SandboxPlayer Player(string nickname) => Use(game => game.World.FindPlayer(nickname)) is { } player
        ? new SandboxPlayer(this, player.Id)
        : throw new TestHostException($"No player is called {nickname}.");

    /// <summary>A new connection to the game server, on which nothing has been said.</summary>
    public WirePlayer Connect() => new(this);

    /// <summary>Lets time pass for the sandbox alone, once it has handled what the client has sent.</summary>
    public void Advance(TimeSpan duration)
    {
        Deliver();

        // One tick for the whole jump, where the clock would fire the timer once for every period in it.
        if (duration > TimeSpan.FromSeconds(1))
        {
            Clock.AdjustTime(Clock.GetUtcNow() + duration);
            _host.Tick();
        }
        else
        {
            Clock.Advance(duration);
        }

        ThrowOnLog();
    }

    public void Advance(double seconds) => Advance(TimeSpan.FromSeconds(seconds));

    public override List<string> TakeRequests()
    {
        Settle();
        return [.. Take(_requests).Select(line => string.Join('|', line.Split('|').Where((_, index) => index != 1)))];
    }

    /// <summary>The real client's chat lines since the last call.</summary>
    public List<string> TakeChatLines()
    {
        Deliver();
        return [.. Take(_chatLines)];
    }

    public override void Drop()
    {
        Deliver();
        DropClient(_host.GameListener);
        Settle();
    }

    /// <summary>Hangs up on the real client's chat connection, and waits until the client has met the loss.</summary>
    public void DropChat()
    {
        Deliver();
        DropClient(_host.ChatListener);
        Deliver();
    }

    public List<string> TakeLog() => [.. Drain(_log)];

    public void Dispose()
    {
        _host.Dispose();
        ThrowOnLog();
    }

    /// <summary>Reads or changes the world, once the sandbox has handled what the client has sent.</summary>
    internal T Use<T>(Func<GameServer, T> action)
    {
        if (!_host.Gate.IsHeldByCurrentThread)
            Deliver();
        lock (_host.Gate)
        {
            _host.Game.HasChanged = true;
            return action(_host.Game);
        }
    }

    /// <summary>The sandbox's end of a connection that a <see cref="WirePlayer"/> has opened.</summary>
    internal Connection Adopt(int serverPort, int clientPort)
    {
        var connection = Find(serverPort == Port ? _host.GameListener : _host.ChatListener, clientPort);
        _wirePlayers[connection] = true;
        return connection;
    }

    internal void WaitUntilHandled(Connection connection, long bytes)
    {
        WaitUntil((connection, bytes), static sent => sent.connection.IsClosed || sent.connection.BytesHandled >= sent.bytes);
        ThrowOnLog();
    }

    internal void WaitUntilGone(Connection connection) => WaitUntil(_host, host =>
        !host.GameListener.Connections.Contains(connection) && !host.ChatListener.Connections.Contains(connection));

    private protected override Progress CatchUp(ServerLink link) => CatchUp(_host.GameListener, link);

    private protected override Progress CatchUpChat(ServerLink link) => CatchUp(_host.ChatListener, link);

    private Progress CatchUp(Listener listener, ServerLink link)
    {
        var connection = Find(listener, link.LocalPort);
        WaitUntilHandled(connection, link.BytesSent);
        return new Progress(connection.BytesSent, connection.IsClosed);
    }

    private static RuleBook WithoutCalls(RuleBook rules) =>
        rules with { Tuning = rules.Tuning with { Missions = rules.Tuning.Missions with { OpenAtOnce = 0 } } };

    private static IEnumerable<T> Drain<T>(ConcurrentQueue<T> queue)
    {
        while (queue.TryDequeue(out var item))
            yield return item;
    }

    private void Record(Listener listener, ConcurrentQueue<(Connection, string)> lines) => listener.Accepted += connection =>
    {
        connection.LineReceived += line => lines.Enqueue((connection, line));
        _connections[(listener, connection.ClientPort)] = connection;
    };

    private Connection Find(Listener listener, int clientPort)
    {
        WaitUntil((_connections, Key: (listener, clientPort)), static wanted => wanted._connections.ContainsKey(wanted.Key));
        return _connections[(listener, clientPort)];
    }

    private IEnumerable<string> Take(ConcurrentQueue<(Connection From, string Line)> lines) =>
        Drain(lines).Where(line => !_wirePlayers.ContainsKey(line.From)).Select(line => line.Line);

    private void DropClient(Listener listener)
    {
        foreach (var connection in listener.Connections.Except(_wirePlayers.Keys))
            connection.Close();
    }

    private void ThrowOnLog()
    {
        if (!_log.IsEmpty)
            throw new TestHostException($"The sandbox logged:\n{string.Join('\n', TakeLog())}");
    }
}
