namespace Vantorel.Client.Model;

/// <summary>A recruitment offer.</summary>
public sealed class CRecruit
{
    public int id;

    /// <summary>Number of people.</summary>
    public int recruit;

    /// <summary>Credits.</summary>
    public int price;
    public int boosters;

    /// <summary>Hours to wait.</summary>
    public int ttw;

    /// <summary>Player level needed.</summary>
    public int lvl;
}
