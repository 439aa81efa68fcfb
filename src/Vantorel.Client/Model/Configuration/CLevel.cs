namespace Vantorel.Client.Model;

/// <summary>A player level.</summary>
public sealed class CLevel
{
    /// <summary>The level's threshold, in total experience.</summary>
    public int xp;
    public int wcredits;
    public int wboosters;
}
