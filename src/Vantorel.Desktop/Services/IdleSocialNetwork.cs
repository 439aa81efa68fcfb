using Vantorel.Client.App;

namespace Vantorel.Desktop.Services;

/// <summary>A social network that initialises and does nothing else.</summary>
internal sealed class IdleSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onDone, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onDone();
    }

    public void ReportActivation() { }
}
