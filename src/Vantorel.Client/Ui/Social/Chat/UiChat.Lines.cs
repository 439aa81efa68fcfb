namespace Vantorel.Client.Ui.Social;

// The latest lines of each channel, which the reader thread stores and the panel takes. All of it is under the lock.
public sealed partial class UiChat
{
    public const int CHANNEL_GENERAL = 0, CHANNEL_ALLIANCE = 1, CHANNEL_HELP = 2;

    private const int MAX_LINES = 200;
    private const int MAX_NOTIFICATIONS = 99;

    /// <summary>By channel, oldest first.</summary>
    private readonly List<ChatMsg>[] m_chat = [[], [], []];

    /// <summary>By channel, how many of the newest lines the log has not shown yet.</summary>
    private readonly int[] m_new = [0, 0, 0];

    private int m_channel = CHANNEL_ALLIANCE;
    private int m_notifications;

    /// <summary>The lines that came in since the panel last opened or closed.</summary>
    public int notification_counter
    {
        get
        {
            lock (m_lock)
                return m_notifications;
        }
    }

    private void _resetCounter()
    {
        lock (m_lock)
            m_notifications = 0;
    }

    private void _store(ChatMsg a_message)
    {
        lock (m_lock)
        {
            // A system line names no channel: it is meant for the one that the player is looking at.
            if (a_message.id is null)
                a_message.channel = m_channel;
            var lines = m_chat[a_message.channel];
            lines.Add(a_message);
            if (lines.Count > MAX_LINES)
                lines.RemoveAt(0);
            m_new[a_message.channel] = Math.Min(m_new[a_message.channel] + 1, MAX_LINES);
            m_notifications = Math.Min(m_notifications + 1, MAX_NOTIFICATIONS);
        }
    }

    /// <summary>The lines of the shown channel that the log lacks, oldest first.</summary>
    private ChatMsg[] _takePending()
    {
        lock (m_lock)
        {
            (var count, m_new[m_channel]) = (m_new[m_channel], 0);
            return count == 0 ? [] : [.. m_chat[m_channel][^count..]];
        }
    }

    /// <summary>Tells the server, and makes every stored line of that channel pending again.</summary>
    private void _switchChannel(int a_channel)
    {
        lock (m_lock)
        {
            m_channel = a_channel;
            m_new[a_channel] = m_chat[a_channel].Count;
            _write("switch", Utils.toWire(a_channel));
        }
    }
}
