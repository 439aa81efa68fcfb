namespace Vantorel.Client.Net;

/// <summary>A request to the game server, kept for a while so that its answer can be matched to it by number.</summary>
public sealed class CRequest(string a_cmd, string?[] a_args)
{
    /// <summary>The field separator, in both directions.</summary>
    public const char SEP = '|';

    private static readonly TimeSpan LIFETIME = TimeSpan.FromSeconds(601);

    private static int m_counter;

    public DateTimeOffset time { get; } = Host.WallClock.GetUtcNow();

    /// <summary>The request's number, unique for the whole run.</summary>
    public string id { get; } = Utils.toWire(++m_counter);

    public string cmd { get; } = a_cmd;

    public string?[] args { get; } = a_args;

    /// <summary>The request's line, without its end.</summary>
    public string getString() => string.Join(SEP, [cmd, id, .. args]);

    /// <summary>Whether an answer is no longer awaited at that wall-clock time.</summary>
    public bool isOld(DateTimeOffset a_now) => a_now - time >= LIFETIME;

    /// <summary>An argument that the answer does not repeat, such as the id of the record asked about.</summary>
    internal int intArg(int a_index) => Fields.ParseInt(args.ElementAtOrDefault(a_index));

    internal static void reset() => m_counter = 0;
}
