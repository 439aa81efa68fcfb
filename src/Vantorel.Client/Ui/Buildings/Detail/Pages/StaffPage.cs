/*
 * Lays out the staff page: a fixed upper section over a list of people. The section holds controls
 * for states that exclude one another, such as the recruit button and the recruitment under way,
 * and UiBuilding._rebuild2 chooses which are active. PersonRow shows one person and looks up the
 * vehicle in the game data whenever it is bound.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>A building's staff, under the capacity of its quarters and the means to fill or enlarge them.</summary>
internal sealed class StaffPage : Column
{
    public StaffPage(UiBuilding screen) : base("staff")
    {
        Items.Add(new Section
        {
            Gap = 6,
            Items =
            {
                new Row("places")
                {
                    Items =
                    {
                        Capacity,
                        (Recruit = new PushButton("recruit", Tr("Building.Recruit"), Theme.Go)
                        {
                            Icon = MaterialIconKind.AccountPlus,
                            OnClick = screen.onRecruit,
                        }),
                    },
                },
                (Recruitment = new WaitCard("recruitment", Tr("Building.Recruiting"), MaterialIconKind.AccountClock, screen.onSkipRecruit)),
                (Offer = new OfferCard("enlarge_room", Tr("Building.Room.Full"), MaterialIconKind.BunkBed, screen.onEnlargeRoom)),
                (Works = new WaitCard("room_works", Tr("Building.Room.Works"), MaterialIconKind.Crane, screen.onSkipEnlargeRoom)),
            },
        });
        Items.Add(new ColumnHeader(PersonRow.Table));
        // The list makes rows with the first function and fills them with the second, so
        // PersonRow.Show must overwrite both texts and colours without relying on earlier content.
        List = AddChild(new RecycledList<Staff, PersonRow>("list", rowHeight: 34, () => new(), (row, person) => row.Show(person))
        {
            EmptyText = Tr("Building.Staff.Empty"),
        });
    }

    /// <summary>
    /// Has an initializer because the constructor body already places it in the first row; property
    /// initializers run before that body.
    /// </summary>
    public Caption Capacity { get; } = new("capacity", Lettering.Quiet) { Flex = 1 };

    public PushButton Recruit { get; }

    public WaitCard Recruitment { get; }

    public OfferCard Offer { get; }

    /// <summary>
    /// Shown while an enlargement is running; Offer is held back for as long as one is waiting.
    /// </summary>
    public WaitCard Works { get; }

    public RecycledList<Staff, PersonRow> List { get; }
}

/// <summary>A person, and the vehicle that they ride in.</summary>
internal sealed class PersonRow : TableRow
{
    /// <summary>
    /// Shared by the column header and the rows, which keeps them aligned. The cells added in the
    /// constructor must follow this order.
    /// </summary>
    public static readonly TableColumn[] Table =
        [TableColumn.Fixed(22), TableColumn.Flexible(1, "Building.Name"), TableColumn.Flexible(1, "Building.Assignment")];

    private readonly IconView _icon = new(MaterialIconKind.Account);
    private readonly Caption _name = new("name");
    private readonly Caption _assignment = new("assignment");

    public PersonRow() : base(Table)
    {
        Cells.Add(_icon);
        Cells.Add(_name);
        Cells.Add(_assignment);
    }

    public void Show(Staff person)
    {
        // A vid that is not among the vehicles gives null, and the person then reads as available.
        var vehicle = GameData.instance.vehicles.GetValueOrDefault(person.vid);
        _name.Text = person.name;
        _assignment.Text = vehicle is null ? Tr("Label.Available") : $"{Tr("Label.In")} {vehicle.name}";
        _icon.Color = _assignment.Color = vehicle is null ? Theme.Boosters : Theme.NoticeText;
    }
}
