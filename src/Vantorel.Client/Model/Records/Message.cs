namespace Vantorel.Client.Model;

/// <summary>A message of the inbox.</summary>
public sealed class Message
{
    public int id;
    public string subject = "";
    public string content = "";

    /// <summary>Server seconds since 1970.</summary>
    public int date;
    public bool read;

    /// <summary>The server named a sender; otherwise the game itself signs.</summary>
    public bool fromAlliance;
    public string sender = "";
}
