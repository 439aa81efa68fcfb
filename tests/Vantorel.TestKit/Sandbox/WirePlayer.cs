using System.Globalization;
using Vantorel.Client.Model;

namespace Vantorel.TestKit;

/// <summary>A player who speaks the protocol by hand. Each call returns once the sandbox has acted on it.</summary>
public sealed class WirePlayer : IDisposable
{
    public const string Build = "24100";
    public const int GeneralChannel = 0, AllianceChannel = 1, HelpChannel = 2;

    private readonly SandboxServer _server;
    private readonly WireSocket _game;
    private readonly List<string> _pushes = [];
    private WireSocket? _chat;
    private SandboxPlayer? _player;
    private int _lastNumber;

    internal WirePlayer(SandboxServer server) => (_server, _game) = (server, new WireSocket(server, server.Port));

    public SandboxPlayer Player => _player ?? throw new TestHostException("Not logged in as an arranged player.");

    public bool IsClosed => _game.IsClosed;

    /// <summary>Sends a request, and gives its answer without the number, or none.</summary>
    public string? Send(string code, params IEnumerable<object> arguments)
    {
        string head = $"|{++_lastNumber}|";
        var fields = arguments.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture));
        SendRaw(string.Join('|', [code, _lastNumber, .. fields]));
        var lines = _game.Read();
        _pushes.AddRange(lines.Where(line => !line.StartsWith('|')));
        return lines.Find(line => line.StartsWith(head, StringComparison.Ordinal))?[head.Length..];
    }

    public void SendRaw(string line) => _game.Write(line);

    /// <summary>The pushes since the last call, as whole lines; only those of one code if it is given.</summary>
    public List<string> TakePushes(string? code = null)
    {
        List<string> lines = [.. _pushes.Concat(_game.Read()).Where(line => code is null || line.Split('|')[0] == code)];
        _pushes.Clear();
        return lines;
    }

    /// <summary>Crews a vehicle and sends it to a mission, with a trailer or pod if one is given.</summary>
    public void Dispatch(int vehicle, int mission, int? load = null)
    {
        Crew(vehicle);
        Send("ovi", load is null ? [vehicle, mission, 0, 0] : [vehicle, mission, 0, 0, load]);
    }

    public void Crew(int vehicle) => Send("osv", [vehicle, .. Player.FreeCrewFor(vehicle)]);

    /// <summary>Reports the end of a vehicle's trip to its mission, which the sandbox accepts once that is due.</summary>
    public void ReportArrival(int vehicle) => Send("om", vehicle, 0, 0, 0);

    /// <summary>Logs in to the chat, if that is still to do, so that lines arrive from now on.</summary>
    public void OpenChat()
    {
        if (_chat is not null)
            return;
        SendChat($"auth|wire|{Player.Nickname}|{Utils.Md5Sum(SandboxServer.Password)}|1|{AllianceChannel}|1|{Build}");
        TakeChatLines();
    }

    public void Say(int channel, string text)
    {
        OpenChat();
        SendChat($"switch|{channel}");
        SendChat($"|{text}");
    }

    public void SendChat(string line) => (_chat ??= new WireSocket(_server, _server.ChatPort)).Write(line);

    /// <summary>The chat server's lines since the last call, such as "|1|Ann|2|hello".</summary>
    public List<string> TakeChatLines() => _chat?.Read() ?? [];

    /// <summary>Closes the connections and returns at once, as a client that quits in the middle of things.</summary>
    public void HangUp()
    {
        _chat?.HangUp();
        _game.HangUp();
    }

    public void Dispose()
    {
        _chat?.Dispose();
        _game.Dispose();
    }

    internal WirePlayer LogIn(SandboxPlayer player)
    {
        _player = player;
        Send("init", 0, 1, 1, Build, 1);
        Send("auth", Build, "wire", player.Nickname, Utils.Md5Sum(SandboxServer.Password));
        TakePushes();
        return this;
    }
}
