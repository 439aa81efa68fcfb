/*
 * Lays out the two kinds of row in the vehicle purchase tables: those on offer and those still
 * locked. The base class owns the first three columns and fills them; each derived row appends its
 * own columns and cells, and its public Show calls the inherited one before setting the rest. Rows
 * are built empty and can be shown again for another vehicle.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>What the rows of the purchase screen share: a vehicle's picture, its code over its name, and its functions.</summary>
internal abstract class VehicleKindRow : TableRow
{
    protected static readonly TableColumn[] SharedColumns =
        [TableColumn.Fixed(30), TableColumn.Flexible(4, "Garage.Vehicle"), TableColumn.Flexible(3, "Garage.Functions")];

    private readonly Thumbnail _icon = new("icon", 30);
    private readonly Caption _code = new("code", Lettering.Strong);
    private readonly Caption _label = new("label", Lettering.Small);
    private readonly Caption _functions = new("functions", Lettering.Small with { Wraps = true }) { MaxLines = 2 };

    /// <summary>
    /// Runs before the derived constructors, so the shared cells come first, in the order of
    /// SharedColumns.
    /// </summary>
    protected VehicleKindRow(TableColumn[] columns) : base(columns)
    {
        Height = 46;
        Cells.Add(_icon);
        Cells.Add(new Column("titles") { Items = { _code, _label } });
        Cells.Add(_functions);
    }

    protected void Show(CVehicle kind)
    {
        _icon.Show(kind.sprite);
        (_code.Text, _label.Text, _functions.Text) = (kind.shortcut, kind.label, kind.functionLabels(" - "));
    }
}

internal sealed class VehicleForSaleRow : VehicleKindRow
{
    /// <summary>
    /// The last three columns take 70 + 164 + 30 = 264; the 284 in LockedVehicleRow adds 20 for the
    /// two gaps between them, so change these widths together.
    /// </summary>
    public static readonly TableColumn[] Table =
        [.. SharedColumns, TableColumn.Fixed(70, "Buy.Delivery"), TableColumn.Fixed(164, "Buy.Price"), TableColumn.Fixed(30)];

    private readonly Caption _time = new("time", Lettering.Quiet);
    private readonly PricePair _prices = new();
    private readonly IconButton _info = new("info", MaterialIconKind.InformationOutline);

    public VehicleForSaleRow() : base(Table)
    {
        Cells.Add(_time);
        Cells.Add(_prices);
        Cells.Add(_info);
    }

    /// <summary>
    /// Replaces the callbacks along with the texts, so a reused row acts on the vehicle it now
    /// shows. The info button reports press and release separately, which lets the caller show
    /// details only while it is held.
    /// </summary>
    public void Show(CVehicle kind, Action<Currency> onBuy, Action onInfoDown, Action onInfoUp)
    {
        Show(kind);
        _prices.Show(kind.credits, kind.boosters);
        (_time.Text, _prices.OnBuy, _info.OnPress, _info.OnRelease) = (Utils.minToString(kind.tready), onBuy, onInfoDown, onInfoUp);
    }
}

internal sealed class LockedVehicleRow : VehicleKindRow
{
    // The last column is as wide as the three that it stands for, so that the two sections line up.
    public static readonly TableColumn[] Table = [.. SharedColumns, TableColumn.Fixed(284, "Buy.Requirements")];

    private readonly LockNotice _requirement = new();

    public LockedVehicleRow() : base(Table)
    {
        (Opacity, Interactable) = (LockNotice.LockedOpacity, false);
        Cells.Add(_requirement);
    }

    public void Show(CVehicle kind, string requirement)
    {
        Show(kind);
        _requirement.Text = requirement;
    }
}
