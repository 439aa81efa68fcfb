namespace Vantorel.Client.Net;

// Telling answers from pushes, and the lines that concern the connection itself. Every handler reads its whole line
// before it raises or changes anything, so that a malformed line has no effect; only the configuration is filled row by row.
public sealed partial class ManagerConnexion
{
    /// <summary>A push starts with its code; an answer starts with an empty field, then the number of its request.</summary>
    private void _receive(string a_message)
    {
        var line = new Fields(a_message);
        if (line.Count < Fields.Content)
            return;
        try
        {
            if (!line.IsEmpty(0))
                _receivePush(line);
            else if (_pendingRequest(line.Text(1)) is { } answered)
                _receiveAnswer(answered, line);
        }
        catch (MalformedLineException exception)
        {
            Log.trace($"Exception: {exception.Message}");
        }
    }

    /// <summary>The answer to "auth" or "register".</summary>
    private void _receiveLogin(Fields a_line, bool a_registration)
    {
        var result = a_line.Text(2);
        switch (result)
        {
            case "upgrade":
                upgrade?.Invoke();
                return;
            case "ban_error":
                ban?.Invoke(a_line.Text(3));
                return;
            case "connected" when a_line.Has(6):
                _logIn(a_serverTime: a_line.Int(3), a_pid: a_line.Int(4), a_x: a_line.Double(5), a_y: a_line.Double(6));
                result = null;
                break;
        }
        if (a_registration)
            register?.Invoke(result);
        else
            auth?.Invoke(result);
        if (result is null)
            ManagerAnalytics.instance.logUser(Utils.toWire(pid));
    }

    private void _logIn(int a_serverTime, int a_pid, double a_x, double a_y)
    {
        pid = a_pid;
        m_authenticated = true;
        Main.instance.timesync = a_serverTime;
        Main.instance.pos = [a_x, a_y];
        Log.trace($"Authenticated user {pid}");
    }

    private void _redirect(Fields a_line)
    {
        (Global.ip, Global.url_server, Global.url_map, Global.url_stripe) =
            (a_line.Text(2), a_line.Text(3), a_line.Text(4), a_line.Text(5));
        Log.trace($"redirect to {Global.ip} {Global.url_server} {Global.url_map} {Global.url_stripe}");
        _reconnect();
    }
}
