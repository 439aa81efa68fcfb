namespace Vantorel.Client.Ui.Social;

/// <summary>An entry of the history with its mission type and its place in the list.</summary>
internal sealed record HistoryLine(History Entry, CMission Mission, int Place);

/// <summary>A finished mission: when it ended, its service and name, and what it earned.</summary>
internal sealed class HistoryRow : TableRow
{
    public static readonly TableColumn[] Table =
    [
        TableColumn.Fixed(104, "History.Date", Align.Center),
        TableColumn.Fixed(26),
        TableColumn.Flexible(1, "History.Mission"),
        TableColumn.Fixed(90, "History.Earnings", Align.End),
        TableColumn.Fixed(80, "History.Transport", Align.End),
    ];

    /// <summary>The date cell touches the left side.</summary>
    public static readonly Insets Gutters = new(0, 0, Metrics.Gutter, 0);

    /// <summary>Marks a mission that was paid in boosters.</summary>
    private const int Special = 1;

    private static readonly SKColor[] DateStripes = [Colors.Hex(0x262626), Colors.Hex(0x181818)];

    private readonly Column _when;
    private readonly Caption _date = new("date", Lettering.Body with { Size = 13 });
    private readonly Caption _time = new("time", Lettering.Small);
    private readonly Thumbnail _service = new("service");
    private readonly Caption _mission = new("mission", Lettering.Strong);
    private readonly Amount _earnings = new("earnings", Currency.Credits);
    private readonly Caption _transport = new("transport", Lettering.Body with { Color = Theme.Credits });

    public HistoryRow() : base(Table)
    {
        Padding = Gutters;
        _when = new("when") { Height = NormalHeight, Justify = Align.Center, AlignItems = Align.Center, Items = { _date, _time } };
        // The icon follows the number, so that the icons of a column line up.
        _earnings.Number.Index = 0;
        foreach (var cell in (Element[])[_when, _service, _mission, _earnings, _transport])
            Cells.Add(cell);
    }

    public void Show(HistoryLine line)
    {
        var (entry, mission, place) = line;
        _when.Color = DateStripes[place % DateStripes.Length];
        _date.Text = LocalTime.Format(entry.time, "dd/MM/yyyy");
        _time.Text = LocalTime.Format(entry.time, "HH:mm");
        _service.Show(mission.spriteService);
        _mission.Text = mission.label;
        _earnings.Currency = entry.special == Special ? Currency.Boosters : Currency.Credits;
        _earnings.Show(entry.special == Special ? entry.gain : entry.credits);
        _transport.Text = entry.credits_transport == 0 ? "" : Utils.toWire(entry.credits_transport);
    }
}
