namespace Vantorel.Client.Model;

/// <summary>The prices of upgrading a building from one level to the next.</summary>
public sealed class CUpgrade
{
    public int xp;
    public int bcredits;
    public int bboosters;

    // The building type 0 pays this pair instead.
    public int ccredits;
    public int cboosters;

    public int cradius;
}
