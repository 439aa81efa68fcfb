using System.Globalization;

namespace Vantorel.Client.App;

/// <summary>Tells the server this device's push token, and keeps push messages until the game scene can act on them.</summary>
public sealed class ManagerPush : Component
{
    private const string TOPIC = "all";
    private const int NO_TYPE = -1;

    private readonly IPushService? m_service = ClientApp.Services.Push;
    private readonly Queue<PushMessage> m_messages = [];
    private Task<PushStatus>? m_check;
    private bool m_ready;
    private string? m_token;

    /// <summary>The player for whom the server has the present token; 0 for nobody.</summary>
    private int m_token_sendto_pid;

    public delegate void openNotificationFunction(bool a_opened, int a_type, string a_id);

    public event openNotificationFunction? openNotification;

    /// <summary>None before the component has started.</summary>
    public static ManagerPush? instance { get; private set; }

    /// <summary>Sends the token, once for each player who logs in.</summary>
    public void checkToken()
    {
        if (!m_ready || !ManagerConnexion.exists || ManagerConnexion.instance is not { authenticated: true } connection
            || m_token_sendto_pid == connection.pid)
        {
            return;
        }
        m_token_sendto_pid = connection.pid;
        connection.request("spdt", m_token ?? "");
    }

    /// <summary>Hands out the oldest waiting message, and only that one, if anybody listens.</summary>
    public void checkNotifications()
    {
        if (!m_ready || openNotification is null || !m_messages.TryDequeue(out var message))
            return;
        var type = _getIntData(message.Data, PushMessage.TypeField, NO_TYPE);
        openNotification(message.Opened, type, _getStrData(message.Data, PushMessage.IdField, ""));
    }

    internal static void reset() => instance = null;

    protected override void OnStart()
    {
        instance = this;
        try
        {
            m_check = m_service?.CheckDependencies();
        }
        catch (Exception error)
        {
            _logFailure(error);
        }
    }

    // The check may end on any thread. Waiting for it here keeps all the rest on the main one.
    protected override void OnUpdate()
    {
        if (m_check is not { IsCompleted: true } check)
            return;
        m_check = null;
        if (!check.IsCompletedSuccessfully)
            _logFailure(check.Exception?.InnerException ?? new TaskCanceledException());
        else if (check.Result == PushStatus.Usable)
            _init();
        else
            EngineLog.Error($"ManagerPush: error with dependencies {check.Result}");
    }

    protected override void OnDestroy()
    {
        m_service?.TokenReceived -= _OnTokenReceived;
        m_service?.MessageReceived -= _OnMessageReceived;
    }

    private static void _logFailure(Exception a_error) => Log.error($"ManagerPush: error, {a_error.Message}");

    private static int _getIntData(IReadOnlyDictionary<string, string> a_data, string a_key, int a_default) =>
        int.TryParse(_getStrData(a_data, a_key, ""), CultureInfo.InvariantCulture, out var value) ? value : a_default;

    private static string _getStrData(IReadOnlyDictionary<string, string> a_data, string a_key, string a_default) =>
        a_data.GetValueOrDefault(a_key, a_default);

    private void _init()
    {
        m_ready = true;
        m_service?.TokenReceived += _OnTokenReceived;
        m_service?.MessageReceived += _OnMessageReceived;
        m_service?.Subscribe(TOPIC);
    }

    private void _OnTokenReceived(string a_token)
    {
        (m_token, m_token_sendto_pid) = (a_token, 0);
        checkToken();
    }

    private void _OnMessageReceived(PushMessage a_message)
    {
        m_messages.Enqueue(a_message);
        checkNotifications();
    }
}
