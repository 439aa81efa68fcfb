/*
 * Shows one alliance as a table row of four cells. The constructor places the controls once, and
 * Show fills them with an alliance and with the action that its name runs when clicked.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>An alliance in a list: its name, which opens it, and what it takes to get in.</summary>
internal sealed class NearbyAllianceRow : TableRow
{
    /// <summary>
    /// The name takes what the fixed columns leave: 92 + 104 + 128 = 324, before any spacing. The
    /// cells must be added in this same order.
    /// </summary>
    private static readonly TableColumn[] Table =
        [TableColumn.Flexible(), TableColumn.Fixed(92), TableColumn.Fixed(104), TableColumn.Fixed(128)];

    private readonly NameButton _name = new();
    private readonly IconView _lock = new(MaterialIconKind.Lock, 18);
    private readonly Caption _type = new("type");
    private readonly Caption _members = new("members");
    private readonly Caption _level = new("level", Lettering.Quiet);

    public NearbyAllianceRow() : base(Table)
    {
        Cells.Add(_name);
        Cells.Add(new Row("access") { Gap = 6, Items = { _lock, _type } });
        Cells.Add(_members);
        Cells.Add(_level);
    }

    public void Show(Alliance alliance, Action onOpen)
    {
        (_name.Text, _name.OnClick) = (alliance.name, onOpen);
        // Icon and colour are set for open and closed alike, so a second Show leaves nothing of
        // the alliance before.
        _lock.Show(alliance.isOpen ? MaterialIconKind.LockOpenVariant : MaterialIconKind.Lock);
        _lock.Color = alliance.isOpen ? Theme.Boosters : Theme.NoticeText;
        _type.Text = alliance.getType();
        _members.Text = $"{alliance.headcount} {Tr("Alliance.Label.Players")}";
        _level.Text = Tr("Alliance.MinimalLevel") + Utils.toWire(alliance.admissionLevel);
    }
}
