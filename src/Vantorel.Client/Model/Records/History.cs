namespace Vantorel.Client.Model;

/// <summary>What one finished mission earned.</summary>
public sealed class History
{
    /// <summary>Server seconds since 1970.</summary>
    public int time;

    /// <summary>The mission type.</summary>
    public int type;
    public int credits;

    /// <summary>Credits for taking people to a hospital.</summary>
    public int credits_transport;

    /// <summary>1 for a special mission, which earned <see cref="gain"/> in place of credits.</summary>
    public int special;
    public int gain;
}
