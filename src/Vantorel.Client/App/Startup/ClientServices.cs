namespace Vantorel.Client.App;

/// <summary>The outside services that a host lends the game. The game runs without any that is left out.</summary>
public sealed record ClientServices
{
    public IAnalyticsService? Analytics { get; init; }

    public INotificationScheduler? Notifications { get; init; }

    public IStoreService? Store { get; init; }

    public IPushService? Push { get; init; }

    public ISocialNetwork? Social { get; init; }
}
