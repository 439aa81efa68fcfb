namespace Vantorel.Client.App;

// TODO: placeholder
public sealed class ManagerPush : Component
{
    public event Action<bool, int, string>? openNotification { add { } remove { } }

    /// <summary>None when the push service did not start.</summary>
    public static ManagerPush? instance => null;

    public void checkToken() { }

    public void checkNotifications() { }
}
