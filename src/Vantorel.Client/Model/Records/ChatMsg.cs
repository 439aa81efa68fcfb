namespace Vantorel.Client.Model;

/// <summary>A line of the chat.</summary>
public sealed class ChatMsg
{
    public SKColor color = Global.COLOR_SERVER;

    /// <summary>The chat server's id of the line, by which it is reported; none for a system line.</summary>
    public string? id;

    /// <summary>None for a system line.</summary>
    public string? nickname;
    public int channel;
    public string msg = "";
}
