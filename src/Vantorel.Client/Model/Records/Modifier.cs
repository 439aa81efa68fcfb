namespace Vantorel.Client.Model;

/// <summary>A timed bonus.</summary>
public sealed class Modifier
{
    /// <summary>The id of what it applies to.</summary>
    public int id;
    public int type;

    /// <summary>Its end on the app clock.</summary>
    public int timeout = Global.TIME_NONE;

    public int key => Waiting.keyOf(type, id);
}
