namespace Vantorel.Client.App;

// TODO: placeholder
public sealed class ManagerLocal
{
    public static ManagerLocal instance { get; } = new();
    public void addNotification(string a_id, int a_delay, string a_title, string a_message) { }
    public void removeNotification(string a_id) { }
}
