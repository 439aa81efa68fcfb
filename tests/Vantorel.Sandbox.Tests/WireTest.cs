using System.Globalization;
using Vantorel.TestKit;

namespace Vantorel.Sandbox.Tests;

/// <summary>A sandbox with one established player, Ann, who is logged in over the wire.</summary>
public abstract class WireTest : IDisposable
{
    protected const int InBase = 1, ToMission = 2, OnMission = 3, Returning = 4, InCheckup = 6, CheckedUp = 7;
    protected const int OnPatrol = 9, AwaitingHospital = 10, Carried = 13, BrokenDown = 14;

    private readonly List<WirePlayer> _connections = [];

    protected WireTest() => Wire = LogIn(Ann = Server.AddPlayer("Ann"));

    protected SandboxServer Server { get; } = new() { BringsMissions = false };

    protected SandboxPlayer Ann { get; }

    protected WirePlayer Wire { get; }

    public void Dispose()
    {
        _connections.ForEach(connection => connection.Dispose());
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    internal static string Field(string? line, int index) => (line ?? "").Split('|')[index];

    internal static int Number(string? line, int index) => int.Parse(Field(line, index), CultureInfo.InvariantCulture);

    protected WirePlayer LogIn(SandboxPlayer player) => Own(player.Connect());

    protected WirePlayer Stranger() => Own(Server.Connect());

    /// <summary>Lets a vehicle's trip pass, and reports its end with that request.</summary>
    protected void Arrive(WirePlayer wire, string code, int vehicle)
    {
        Server.Advance(Math.Max(0, wire.Player.SecondsToGo(vehicle)));
        wire.Send(code, vehicle, 0, 0, 0);
    }

    protected void Deploy(WirePlayer wire, int vehicle, int mission, int? load = null)
    {
        wire.Dispatch(vehicle, mission, load);
        Arrive(wire, "om", vehicle);
    }

    /// <summary>Lets that much work pass, reports the end, and tells whether the sandbox agreed.</summary>
    protected bool EndsAfter(int seconds, int mission)
    {
        Server.Advance(seconds);
        Wire.Send("dm", mission);
        return !Ann.Missions.Contains(mission);
    }

    private WirePlayer Own(WirePlayer connection)
    {
        _connections.Add(connection);
        return connection;
    }
}
