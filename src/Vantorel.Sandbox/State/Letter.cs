namespace Vantorel.Sandbox.State;

/// <summary>An inbox message; <paramref name="Sender"/> is an alliance's name, or none for the game itself.</summary>
internal sealed record Letter(int Id, string Subject, string Body, int Date, string? Sender)
{
    public bool IsRead { get; set; }
}
