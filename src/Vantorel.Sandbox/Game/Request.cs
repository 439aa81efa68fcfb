namespace Vantorel.Sandbox.Game;

/// <summary>A numbered request: its arguments, and the way back to whoever sent it.</summary>
internal sealed class Request(Session session, string number, string[] arguments) : Fields(arguments)
{
    public Session Session => session;

    public void Answer(params object?[] fields) => session.Connection.Send(Line.Of(null, number, fields));

    public void Refuse() => Answer("error");

    /// <summary>A text that a player wrote, cut to <paramref name="longest"/> characters.</summary>
    public string Written(int index, int longest) => Text(index) is var text && text.Length > longest ? text[..longest] : text;
}
