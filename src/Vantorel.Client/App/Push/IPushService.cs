namespace Vantorel.Client.App;

/// <summary>The service through which the game's server reaches this device. Its events are raised on the main thread.</summary>
public interface IPushService
{
    /// <summary>The token under which the server can address this device, each time it is issued.</summary>
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    /// <summary>Finds out whether what the service needs is there; nothing else may be used before it says so.</summary>
    Task<PushStatus> CheckDependencies();

    void Subscribe(string topic);
}

/// <summary>A push service that a developer can hand a message to, as if it had come from outside.</summary>
public interface IPushSimulator : IPushService
{
    void Deliver(PushMessage message);
}

/// <summary>A message's data fields, and whether the player opened the game from it.</summary>
public sealed record PushMessage(IReadOnlyDictionary<string, string> Data, bool Opened)
{
    public const string TypeField = "type", IdField = "id";

    public PushMessage(string type, string id, bool opened)
        : this(new Dictionary<string, string> { [TypeField] = type, [IdField] = id }, opened) { }
}

/// <summary>Whether a push service can work on this device.</summary>
public enum PushStatus
{
    Usable,
    Missing,
    Disabled,
}
