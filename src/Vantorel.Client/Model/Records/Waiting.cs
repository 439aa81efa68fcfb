namespace Vantorel.Client.Model;

/// <summary>A timed purchase under way.</summary>
public sealed class Waiting
{
    /// <summary>One of the <c>WAITING</c> numbers.</summary>
    public int type;

    /// <summary>The building, vehicle or mission type that it applies to.</summary>
    public int rid;

    /// <summary>Its end on the app clock.</summary>
    public int timeout = Global.TIME_NONE;

    /// <summary>Its end has passed and the server has been told, which happens once.</summary>
    public bool isProcessing;

    public bool isWaiting => timeout != Global.TIME_NONE;
    /// <summary>Its end is set and still to come.</summary>
    public bool isRunning => AppClock.seconds < timeout;

    public int key => keyOf(type, rid);

    /// <summary>The key under which the store keeps a waiting or a modifier.</summary>
    public static int keyOf(int a_type, int a_rid) => a_type + 8 * a_rid;
}
