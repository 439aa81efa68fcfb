namespace Vantorel.Client.App;

// TODO: placeholder
public sealed class ManagerPush : Component;
