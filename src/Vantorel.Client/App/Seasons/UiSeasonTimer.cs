namespace Vantorel.Client.App;

/// <summary>Shows the number of the current season and counts down to its end. Seasons follow one another without a gap.</summary>
public abstract class UiSeasonTimer : Component
{
    public const int DAY_DURATION = 86400;

    private const int HOUR = 3600, MINUTE = 60;

    /// <summary>The key of a text that takes the time left in its long form; empty for the compact form alone.</summary>
    public string label = "";

    private int m_timeout = Global.TIME_NONE;
    private int m_days;
    private float m_display_timer;
    private string? m_locale_label;
    private string m_locale_day = "";
    private string m_locale_days = "";

    /// <summary>False while the server configures no seasons.</summary>
    public static bool hasSeasons => Config.instance.season_duration > 0;

    /// <summary>Whether the server's clock is known, without which no season can be worked out.</summary>
    protected bool m_ready { get; set; }

    /// <summary>The seconds left in the season, as of the last frame.</summary>
    protected int m_remains { get; private set; }

    protected bool m_last_day { get; private set; }

    protected abstract Label m_season { get; }

    protected abstract Label m_progress { get; }

    /// <summary>Shows the part of the season that has gone by.</summary>
    protected virtual ProgressBar? m_bar => null;

    private static int duration => Config.instance.season_duration;

    protected override void OnCreate()
    {
        m_locale_label = label.Length > 0 ? Global.getString(label) : null;
        m_locale_day = Global.getString("Label.Day").ToLowerInvariant();
        m_locale_days = Global.getString("Label.Days").ToLowerInvariant();
    }

    protected override void OnUpdate() => _display();

    protected void _display()
    {
        if (!m_ready || !hasSeasons)
        {
            (m_timeout, m_last_day) = (Global.TIME_NONE, false);
            return;
        }
        if (m_timeout < AppClock.seconds)
            _setup();
        m_remains = m_timeout - AppClock.seconds;
        m_last_day = m_remains < DAY_DURATION;
        m_display_timer -= Clock.UnscaledDelta;
        if (m_display_timer > 0)
            return;
        m_progress.Text =
            m_locale_label is null ? _displayText1(m_remains) : Global.strArgs(m_locale_label, _displayText2(m_remains));
        m_bar?.Value = (float)(duration - m_remains) / duration;
        m_display_timer += m_remains switch
        {
            >= HOUR => MINUTE,
            >= MINUTE => 1,
            _ => 0.1f,
        };
    }

    /// <summary>The long form: "12 days", "1 day", "5h 3m", then as <see cref="_lastHour"/>.</summary>
    protected internal string _displayText2(int a_time) => a_time switch
    {
        >= 2 * DAY_DURATION => $"{a_time / DAY_DURATION} {m_locale_days}",
        >= DAY_DURATION => $"1 {m_locale_day}",
        > HOUR => $"{a_time / HOUR}h {a_time % HOUR / MINUTE}m",
        _ => _lastHour(a_time),
    };

    /// <summary>The compact form: the day of the season as "3/14", "05:03" on the last one, then as <see cref="_lastHour"/>.</summary>
    protected internal string _displayText1(int a_time) => a_time switch
    {
        > DAY_DURATION => $"{Utils.toWire((duration - a_time) / DAY_DURATION + 1)}/{m_days}",
        > HOUR => $"{a_time / HOUR:D2}:{a_time % HOUR / MINUTE:D2}",
        _ => _lastHour(a_time),
    };

    /// <summary>"42m", and "42s" in the last minute.</summary>
    private static string _lastHour(int a_time) => a_time switch
    {
        > MINUTE => $"{a_time / MINUTE}m",
        >= 0 => $"{a_time}s",
        _ => "",
    };

    private void _setup()
    {
        var now = AppClock.seconds;
        var (past, elapsed) = Math.DivRem((long)Main.instance.timediff + now - Config.instance.season_start, duration);
        m_days = duration / DAY_DURATION;
        // The second on which two seasons meet still bears the number of the one that ends.
        m_season.Text = Utils.toWire((int)(elapsed >= 1 ? past + 1 : past));
        m_display_timer = 0;
        m_timeout = (int)Math.Min(now - elapsed + duration, int.MaxValue);
    }
}
