/*
 * Draws one vehicle of the garage list in one of two states, picked by the vehicle's Ready flag.
 * The constructor creates the widgets of both states, and Show turns one set on and the other off.
 * Show may be called again with other data, so it has to set whatever differs between vehicles or
 * states.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>A vehicle of the garage: what it can do once it is ready, and until then the wait for its delivery.</summary>
internal sealed class GarageRow : TableRow
{
    /// <summary>
    /// Zero-based place of the family column in Table, after the icon column at 0.
    /// UiBuilding.onSort passes it to the header, so it must move if the columns do.
    /// </summary>
    public const int FamilyColumn = 1;

    public static readonly TableColumn[] Table =
    [
        TableColumn.Fixed(28),
        TableColumn.Flexible(3, "Garage.Family"),
        TableColumn.Flexible(5, "Garage.Vehicle"),
        TableColumn.Fixed(58, "Garage.Status", Align.Center),
        TableColumn.Flexible(5, "Garage.Functions"),
        TableColumn.Fixed(54, "Garage.Crew", Align.Center),
    ];

    private const float PendingIconLight = 0.35f, PendingTextLight = 0.6f;

    private readonly Thumbnail _icon = new();
    private readonly Caption _family = new("family");
    /// <summary>
    /// Disabled while the vehicle is pending, but without extra fading, since Show greys the
    /// caption itself.
    /// </summary>
    private readonly NameButton _name = new() { DisabledOpacity = 1 };
    private readonly StatusBadge _status = new();
    private readonly Caption _functions = new("functions", Lettering.Small with { Wraps = true }) { MaxLines = 2 };
    private readonly Caption _capacity = new("capacity");
    private readonly TimerCaption _timer = new(lettering: Lettering.Notice with { Size = 13, Wraps = false });
    private readonly SkipButton _skip = new("skip", Tr("Building.Finish")) { MaxWidth = 150 };

    public GarageRow() : base(Table)
    {
        Cells.Add(_icon);
        Cells.Add(_family);
        Cells.Add(_name);
        // Status and timer share a cell, as do functions and skip button below; Show leaves one of
        // each pair active. The calls follow the column order of Table.
        Cells.Add(_status, _timer);
        Cells.Add(_functions, _skip);
        Cells.Add(_capacity);
    }

    /// <param name="onSkip">Receives the price shown.</param>
    public void Show(BuildingVehicleData vehicle, Action onOpen, Action<int> onSkip)
    {
        var ready = vehicle.Ready;
        Name = "vehicle_" + Utils.toWire(vehicle.Vid);
        _icon.Show(vehicle.Sprite);
        _icon.Color = Grey(ready ? 1 : PendingIconLight);
        _family.Color = _name.Caption.Color = Grey(ready ? 1 : PendingTextLight);
        (_family.Text, _name.Text, _name.Interactable, _name.OnClick) = (vehicle.Family, vehicle.Name, ready, onOpen);
        _name.Color = ready ? MainRes.instance.color_button : Theme.Dialog;

        _status.Active = _functions.Active = _capacity.Active = ready;
        _timer.Active = _skip.Active = !ready;
        if (ready)
        {
            _status.Show(vehicle.Status);
            (_functions.Text, _capacity.Text) = (vehicle.Functions, Utils.toWire(vehicle.Capacity));
            return;
        }
        _timer.Run(vehicle.Created);
        _skip.Run(vehicle.Created, vehicle.BSkip, vehicle.TReady * 60);
        // The price is read when the button is pressed, not when the row is filled.
        _skip.OnClick = () => onSkip(_skip.Booster.cur);
    }

    private static SKColor Grey(float light) => Colors.Rgba(light, light, light);
}
