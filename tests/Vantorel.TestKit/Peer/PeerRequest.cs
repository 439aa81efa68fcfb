namespace Vantorel.TestKit;

/// <summary>A request line as the server reads it.</summary>
public sealed record PeerRequest(string Code, string Number, IReadOnlyList<string> Args)
{
    internal static PeerRequest Parse(string line)
    {
        var fields = line.Split('|');
        return new PeerRequest(fields[0], fields[1], fields[2..]);
    }

    /// <summary>The line that answers this request; a null content gives a line that ends after the number.</summary>
    public string AnswerLine(string? content) => content is null ? $"|{Number}" : $"|{Number}|{content}";

    /// <summary>The line without its number, which depends on all that was sent before: "ovb|7|100|200".</summary>
    public override string ToString() => string.Join('|', [Code, .. Args]);
}
