/*
 * Stands in for the push service: the test raises tokens and messages by hand, and the client's
 * subscriptions are recorded for it to read.
 */
using Vantorel.Client.App;

namespace Vantorel.TestKit;

/// <summary>A push service played by the test.</summary>
public sealed class FakePush : IPushSimulator
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public Func<Task<PushStatus>> Check { get; init; } = () => Task.FromResult(PushStatus.Usable);

    public List<string> Topics { get; } = [];

    /// <summary>
    /// Stays true until both events have lost their last handler.
    /// </summary>
    public bool HasListeners => TokenReceived is not null || MessageReceived is not null;

    /// <summary>
    /// Without a handler the token is dropped, not kept for later.
    /// </summary>
    public void IssueToken(string token) => TokenReceived?.Invoke(token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);

    Task<PushStatus> IPushService.CheckDependencies() => Check();

    void IPushService.Subscribe(string topic) => Topics.Add(topic);
}
