/*
 * Builds the whole tree of the vehicle screen in its constructor and exposes the controls that
 * UiVehicle fills and hooks to its handlers. The two groups of cards are made first, then the
 * status page that holds them, then the dialog with its tabs and pages. Assignments inside the
 * initializers both place a control in the tree and store it in its property. Nothing here reads a
 * vehicle, so texts such as the patrol button's are only starting values.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>The vehicle screen: a page about the vehicle and what it is doing, with its orders, and a page for its crew.</summary>
public sealed class UiVehicleLayout
{
    private const int NameLength = 30;
    /// <summary>
    /// Shared by both pages, so the dialog, which fits its content, keeps its size when the tab
    /// changes.
    /// </summary>
    private const float PageHeight = 296;
    /// <summary>
    /// One width for all four fact lines, which keeps their values in a column.
    /// </summary>
    private const float LabelWidth = 92;

    public UiVehicleLayout()
    {
        // Built ahead of the status page, whose row of cards takes it by reference. Its Flex of 4
        // against 3 for whereabouts gives the facts the larger share of the row.
        var facts = new Card("characteristics")
        {
            Flex = 4,
            Gap = 2,
            Items =
            {
                (Type = new InfoLine("type", Tr("Vehicle.Type"), LabelWidth)),
                (Functions = new InfoLine("functions", Tr("Vehicle.Functions"), LabelWidth)),
                (Capacity = new InfoLine("capacity", Tr("Vehicle.Capacity"), LabelWidth)),
                (Mileage = new InfoLine("mileage", Tr("Vehicle.Mileage"), LabelWidth)),
                (Description = new Caption("description", Lettering.Hint) { Margin = new(0, 6, 0, 0) }),
            },
        };
        var whereabouts = new Column("whereabouts")
        {
            Flex = 3,
            Gap = 8,
            Items =
            {
                new Card("activity")
                {
                    // Takes the height that the home card leaves, and so the whole column when
                    // that card is hidden.
                    Flex = 1,
                    Justify = Align.Center,
                    Items =
                    {
                        new Row("state")
                        {
                            Gap = Metrics.Spacing,
                            Items =
                            {
                                (Badge = new StatusBadge("badge") { MinWidth = 26 }),
                                (Status = new Caption("status", Lettering.Strong) { Flex = 1, Wrap = true }),
                            },
                        },
                        (Target = new LinkButton("target")),
                    },
                },
                (HomeCard = new Card("base")
                {
                    Gap = 4,
                    Padding = new(14, 6, 14, 10),
                    Items = { new Caption("label", Lettering.Small, Tr("Vehicle.Home")), (Home = new LinkButton("home")) },
                }),
            },
        };
        // Only Details, between the toolbar and the footer, scrolls: a long description moves the
        // cards while the name and the orders stay in place.
        var statusPage = new Column("page_status")
        {
            Items =
            {
                new Toolbar("identity")
                {
                    Items =
                    {
                        new Caption("label", Lettering.Quiet, Tr("Vehicle.Rename")),
                        (Name = new NameField("name", NameLength) { Flex = 1 }),
                        (Sell = new PushButton("sell", Tr("Vehicle.Sell"), Theme.Danger) { Icon = MaterialIconKind.TagOutline }),
                    },
                },
                (Details = new ScrollView("details")
                {
                    Flex = 1,
                    BarColor = Theme.QuietText,
                    Items =
                    {
                        new Row("cards")
                        {
                            // Stretch gives both groups of cards the height of the taller one, and
                            // never less than 190.
                            Gap = 8, Padding = new(Metrics.Gutter, 0), MinHeight = 190, AlignItems = Align.Stretch, Items = { facts, whereabouts },
                        },
                    },
                }),
                new Footer("orders")
                {
                    Items =
                    {
                        (Transfer = new VehicleOrder("transfert", Tr("Vehicle.Transfer"), MaterialIconKind.SwapHorizontal)),
                        (Servicing = new VehicleOrder("servicing", Tr("Vehicle.Servicing"), MaterialIconKind.Wrench)),
                        (Patrol = new VehicleOrder("patrol", Tr("Patrol.Start"), MaterialIconKind.MapMarkerPath)),
                    },
                },
            },
        };
        // Items are evaluated in order, and Tabs.Pages needs Tabs to be assigned by the item
        // before it; swapped, the constructor would fail on a null Tabs. Tabs and pages also pair
        // by position: 0 is the status page and 1 the crew, as in the keys Vehicle.Tab.0 and
        // Vehicle.Tab.1.
        Root = new ScreenDialog("uiVehicle")
        {
            FitsContent = true,
            Items =
            {
                (Tabs = new TabBar(
                    new Tab(Tr("Vehicle.Tab.0"), MaterialIconKind.CardTextOutline),
                    new Tab(Tr("Vehicle.Tab.1"), MaterialIconKind.AccountGroup))),
                (Tabs.Pages = new TabPages
                {
                    Flex = 0,
                    Height = PageHeight,
                    Items = { statusPage, (Crew = new ScrollList("crew") { EmptyText = Tr("Vehicle.Crew.Empty") }) },
                }),
            },
        };
        // Has to follow the tree, because Crew gets its value inside the initializer above.
        Crew.Hint.Icon.Show(MaterialIconKind.AccountOffOutline);
    }

    /// <summary>
    /// Every property from here on is set once, in the constructor. Taking a control out of the
    /// tree there would leave its property null for UiVehicle.
    /// </summary>
    public ScreenDialog Root { get; }
    public TabBar Tabs { get; }
    public NameField Name { get; }
    public PushButton Sell { get; }
    public ScrollView Details { get; }
    public InfoLine Type { get; }
    public InfoLine Functions { get; }
    public InfoLine Capacity { get; }
    public InfoLine Mileage { get; }
    public Caption Description { get; }
    public StatusBadge Badge { get; }
    public Caption Status { get; }
    public LinkButton Target { get; }
    public Card HomeCard { get; }
    public LinkButton Home { get; }
    public VehicleOrder Transfer { get; }
    public VehicleOrder Servicing { get; }
    public VehicleOrder Patrol { get; }
    public ScrollList Crew { get; }
}
