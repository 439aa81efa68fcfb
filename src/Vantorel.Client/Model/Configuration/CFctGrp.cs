namespace Vantorel.Client.Model;

/// <summary>The functions that one crew position can provide, one at a time.</summary>
public sealed class CFctGrp
{
    public int id;

    /// <summary>The function ids joined by commas.</summary>
    public string label = "";

    /// <summary>The functions, in the order in which they are tried against a mission's needs.</summary>
    public int[] fids = [];
}
