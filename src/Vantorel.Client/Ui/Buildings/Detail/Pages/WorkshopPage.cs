/*
 * Shows the vehicles in the workshop, one CheckupRow each. UiBuilding._rebuild4 refills the list
 * and hands each row the end of its check-up, or null if none is running. From that end and the
 * vehicle's status the row chooses between a countdown and an "available" text.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>The vehicles in check-up, under the workshop's capacity.</summary>
internal sealed class WorkshopPage : Column
{
    public WorkshopPage() : base("workshop") => Items.Add([new Toolbar { Items = { Capacity } }, new ColumnHeader(CheckupRow.Table), List]);

    public Caption Capacity { get; } = new("capacity", Lettering.Quiet);

    public ScrollList List { get; } = new() { EmptyText = Tr("Building.Workshop.Empty") };
}

/// <summary>A vehicle in the workshop, and how far its check-up is.</summary>
internal sealed class CheckupRow : TableRow
{
    public static readonly TableColumn[] Table =
    [
        TableColumn.Fixed(28),
        TableColumn.Flexible(1, "Garage.Vehicle"),
        TableColumn.Fixed(50, "Garage.Status", Align.Center),
        TableColumn.Flexible(1, "Building.Checkup"),
        TableColumn.Fixed(136),
    ];

    private readonly Thumbnail _icon = new();
    private readonly NameButton _name = new();
    private readonly StatusBadge _status = new();
    private readonly Caption _available = new("available", Tr("Vehicle.Available.Workshop")) { Color = Theme.Boosters };
    private readonly Countdown _progress = new();
    private readonly SkipButton _skip = new("skip", Tr("Building.Finish"));

    public CheckupRow() : base(Table)
    {
        Cells.Add(_icon);
        Cells.Add(_name);
        Cells.Add(_status);
        // Text and countdown share this cell; Show activates exactly one of them.
        Cells.Add(_available, _progress);
        Cells.Add(_skip);
    }

    /// <param name="end">When the check-up ends, if one is running.</param>
    public void Show(Vehicle vehicle, int? end, Action onOpen, Action<UiBooster> onSkip)
    {
        _icon.Show(vehicle.sprite);
        (_name.Text, _name.OnClick) = (vehicle.name, onOpen);
        _status.Show(vehicle.status);
        // The countdown needs both an end and a status other than VSTATUS_CHECKUP_OK; otherwise
        // the text takes its place. The skip button depends on the end alone.
        _progress.Active = end is not null && vehicle.status != Global.VSTATUS_CHECKUP_OK;
        (_available.Active, _skip.Active) = (!_progress.Active, end is not null);
        if (end is not { } timeout)
            return;
        var hours = Config.instance.workshop_checkup_time;
        // The start is worked back from the end: with 2 hours and an end of 10000, the countdown
        // runs from 2800 to 10000.
        _progress.Run(timeout - hours * 3600, timeout);
        _skip.RunHours(timeout, hours);
        // Hands over the booster rather than a price, so UiBuilding.onSkipCheckup reads the value
        // current at the press.
        _skip.OnClick = () => onSkip(_skip.Booster);
    }
}
