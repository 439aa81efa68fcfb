namespace Vantorel.Client.App;

// TODO: placeholder
public sealed class ManagerSocial
{
    public static ManagerSocial instance { get; } = new();

    public void init() { }
}
