/*
 * Usage events leave the client through these calls, of which ManagerAnalytics makes Initialize
 * and then StartSession first.
 */
namespace Vantorel.Client.App;

/// <summary>Where the host sends usage events.</summary>
public interface IAnalyticsService
{
    void Initialize(string applicationKey);

    void StartSession();

    void EndSession();

    void SetUserId(string id);

    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
}
