namespace Vantorel.Client.App;

/// <summary>The social network that the host reports the game's launches to. It calls back on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="onDone">Called when the attempt is over, whether it succeeded or not.</param>
    /// <param name="onGameShown">Called with false when the network's own interface covers the game, and true after.</param>
    void Initialize(Action onDone, Action<bool> onGameShown);

    void ReportActivation();
}
