/*
 * Callers share one instance, created on first use, and every event goes through the nullable
 * service property. That property stays null until startSession has run, so earlier calls fall
 * through without an error. A second startSession returns at once.
 */
namespace Vantorel.Client.App;

/// <summary>Forwards usage events to the host's analytics service. Events from before the session are dropped.</summary>
public sealed class ManagerAnalytics
{
    private static ManagerAnalytics? m_instance;

    private bool m_initialized;

    public static ManagerAnalytics instance => m_instance ??= new ManagerAnalytics();

    private IAnalyticsService? service => m_initialized ? ClientApp.Services.Analytics : null;

    public void startSession()
    {
        if (m_initialized)
            return;

        // Must come before the two calls below: service reads this flag, and while it is false
        // both would be skipped.
        m_initialized = true;
        service?.Initialize(MainRes.instance.analytics_key_android);
        service?.StartSession();
    }

    public void endSession() => service?.EndSession();

    public void logUser(string a_id) => service?.SetUserId(a_id);

    public void trackEvent0(string a_event) => service?.LogEvent(a_event);

    public void trackEvent1(string a_event, string a_key, string a_value) =>
        service?.LogEvent(a_event, new Dictionary<string, string> { [a_key] = a_value });

    internal static void reset() => m_instance = null;
}
