using System.Security.Cryptography;
using Vantorel.Client.App;

namespace Vantorel.Desktop.Services;

/// <summary>A push service that nothing outside can reach: its token is random, and its messages come from a developer.</summary>
internal sealed class LocalPush(ISettingsStore settings) : IPushSimulator
{
    private const string TokenKey = "push_token";

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public Task<PushStatus> CheckDependencies() => Task.FromResult(PushStatus.Usable);

    public void Subscribe(string topic)
    {
        if (settings.GetText(TokenKey).Length == 0)
            settings.SetText(TokenKey, RandomNumberGenerator.GetHexString(64, lowercase: true));
        TokenReceived?.Invoke(settings.GetText(TokenKey));
    }

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
