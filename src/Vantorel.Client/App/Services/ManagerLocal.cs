using System.Globalization;

namespace Vantorel.Client.App;

/// <summary>
/// Schedules the player's reminders by name. Each name gets a notification id that is kept in the settings, so that a later
/// run can cancel or replace the reminder, also when other players use the device in between.
/// </summary>
public sealed class ManagerLocal : Component
{
    /// <summary>Seconds added to every delay, so that a reminder never comes before what it announces.</summary>
    public const int offsetDelay = 10;

    private const string SETTING = "notifications";

    private static ManagerLocal? m_instance;

    // "<player id>-<name>" to id, for every player of the device.
    private readonly Dictionary<string, int> m_notification_ids = [];
    private int m_notification_counter = 1;
    private string m_notification_pid = "";

    public static ManagerLocal instance => m_instance ?? throw new InvalidOperationException("No scene has been created yet.");

    private static INotificationScheduler? scheduler => ClientApp.Services.Notifications;

    /// <summary>Makes <paramref name="a_pid"/> the current player and reloads the ids; malformed entries are skipped.</summary>
    public void initForPlayer(string a_pid)
    {
        m_notification_pid = a_pid;
        m_notification_ids.Clear();
        foreach (var entry in Host.Settings.GetText(SETTING).Split(','))
        {
            if (entry.Split('=') is [var key, var text] && int.TryParse(text, CultureInfo.InvariantCulture, out var id))
                m_notification_ids[key] = id;
        }

        _restartCounter();
    }

    /// <summary>Cancels and forgets every reminder of the current player.</summary>
    public void clearAll()
    {
        var prefix = _key("");
        var own = m_notification_ids.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).ToArray();
        foreach (var (key, id) in own)
        {
            scheduler?.Cancel(id);
            m_notification_ids.Remove(key);
        }

        _restartCounter();
        _savePlayerPrefs();
    }

    /// <summary>Schedules a reminder <paramref name="a_delay"/> seconds from now, in place of any of that name.</summary>
    public void addNotification(string a_id, int a_delay, string a_title, string a_message)
    {
        var key = _key(a_id);
        if (!m_notification_ids.TryGetValue(key, out var id))
        {
            m_notification_ids[key] = id = m_notification_counter++;
            _savePlayerPrefs();
        }

        var rgba = uint.RotateLeft((uint)MainRes.instance.color_dialog, 8);
        scheduler?.Schedule(new LocalNotification(id, ((long)a_delay + offsetDelay) * 1000, a_title, a_message, rgba));
    }

    public void removeNotification(string a_id)
    {
        if (!m_notification_ids.Remove(_key(a_id), out var id))
            return;

        _savePlayerPrefs();
        scheduler?.Cancel(id);
    }

    internal static void reset() => m_instance = null;

    protected override void OnCreate()
    {
        if (m_instance is null)
            m_instance = this;
        else
            Node.Destroy();
    }

    private string _key(string a_id) => $"{m_notification_pid}-{a_id}";

    private void _restartCounter() => m_notification_counter = m_notification_ids.Values.Append(0).Max() + 1;

    private void _savePlayerPrefs() => Host.Settings.SetText(
        SETTING, string.Join(',', m_notification_ids.Select(entry => $"{entry.Key}={Utils.toWire(entry.Value)}")));
}
