namespace Vantorel.Client.App;

// TODO: placeholder
public sealed class ManagerAnalytics
{
    public static ManagerAnalytics instance { get; } = new();
    public void logUser(string a_id) { }
    public void trackEvent0(string a_event) { }
    public void trackEvent1(string a_event, string a_key, string a_value) { }
}
