namespace Vantorel.Sandbox.Game;

/// <summary>One connection to the game server.</summary>
internal sealed class Session(GameServer server, Connection connection) : IConversation
{
    public Connection Connection => connection;

    public Language Language { get; set; }

    public int Country { get; set; }

    /// <summary>None until a login succeeds.</summary>
    public Player? Player { get; set; }

    /// <summary>When the client was last told its whole balance.</summary>
    public int StatedAt { get; set; }

    /// <summary>When to tell it again, if that is planned.</summary>
    public int? RestateAt { get; set; }

    public void Receive(string line)
    {
        if (line.Split(Line.Separator) is [var code, var number, .. var arguments])
            server.Handle(code, new Request(this, number, arguments));
    }

    public void End() => server.LogOut(this);
}
