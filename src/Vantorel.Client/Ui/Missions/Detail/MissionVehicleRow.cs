namespace Vantorel.Client.Ui.Missions;

/// <summary>A vehicle in the mission screen's list, with the button that selects or recalls it.</summary>
public sealed class MissionVehicleRow : TableRow
{
    public const int FamilyColumn = 1, MeasureColumn = 4;

    public static readonly TableColumn[] Table =
    [
        TableColumn.Fixed(28),
        TableColumn.Flexible(2, "Vehicle.Family"),
        TableColumn.Flexible(3, "Vehicle.Name"),
        TableColumn.Fixed(48, "Vehicle.State", Align.Center),
        TableColumn.Fixed(72, align: Align.End),
        TableColumn.Fixed(116),
    ];

    private readonly Thumbnail _picture = new();
    private readonly Caption _family = new("family");
    private readonly NameButton _name = new();
    private readonly StatusBadge _status = new();
    private readonly TimerCaption _arrival = new("arrival");
    private readonly Caption _distance = new("distance", Lettering.Quiet);
    private readonly PushButton _action = new("select") { DisabledOpacity = 1, Padding = new(6, 0) };
    private readonly UiDist _measure;
    private int _vehicle;

    /// <param name="onOpen">Takes the id of the vehicle whose name was clicked.</param>
    /// <param name="onAction">Takes the id of the vehicle whose button was clicked.</param>
    public MissionVehicleRow(Action<int> onOpen, Action<int> onAction) : base(Table)
    {
        Cells.Add(_picture);
        Cells.Add(_family);
        Cells.Add(_name);
        Cells.Add(_status);
        Cells.Add(_arrival, _distance);
        Cells.Add(_action);
        _measure = _distance.Attach<UiDist>();

        // A loaded carrier bears both names, which would not fit a narrow window at the usual size.
        (_name.Caption.MinFontSize, _name.Caption.Wrap, _name.Caption.MaxLines) = (10, true, 2);
        _name.OnClick = () => onOpen(_vehicle);
        _action.OnClick = () => onAction(_vehicle);
    }

    public void Show(MissionVehicleData row, bool selected)
    {
        _vehicle = row.Vid;
        _picture.Show(row.Sprite);
        _family.Text = row.Family;
        (_name.Text, _name.Interactable) = (row.Name, !row.IsAlly);
        _status.Show(row.Status);
        ShowMeasure(row);
        ShowAction(row, selected);
    }

    /// <summary>The time to arrival once the route is known, and until then the distance.</summary>
    private void ShowMeasure(MissionVehicleData row)
    {
        _arrival.Active = row is { Categorie: MissionRoster.OnRoad, Arrival: not Global.TIME_NONE };
        _distance.Active = row.Categorie != MissionRoster.OnSpot && !_arrival.Active;
        if (_arrival.Active)
            _arrival.Run(row.Arrival);
        else if (_distance.Active)
            _measure.run(row.Vid, row.Mid);
    }

    private void ShowAction(MissionVehicleData row, bool selected)
    {
        var (name, key, color) = row switch
        {
            { Reporting: true } => ("report", "Mission.Report", SKColors.Empty),
            { Categorie: not MissionRoster.Available } => ("recall", "Label.Upper.Callback", Theme.Warning),
            _ when selected => ("select", "Mission.Vehicle.Selected", Theme.Warning),
            _ => ("select", "Mission.Vehicle.Select", Theme.Quiet),
        };
        (_action.Name, _action.Text, _action.Color) = (name, Tr(key), color);
        (_action.Active, _action.Interactable) = (!row.IsAlly || row.Reporting, !row.Reporting);
    }
}
