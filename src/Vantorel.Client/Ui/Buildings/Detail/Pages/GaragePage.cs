/*
 * Stacks the capacity line with its buy button, the two enlargement cards, a column header and the
 * vehicle list. The page builds these controls and exposes them, while clicks, sorting and the
 * filling of rows go to the screen it is given. Both cards are created together and nothing here
 * chooses between them.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>A building's vehicles, under the capacity of its garage and the means to fill or enlarge it.</summary>
internal sealed class GaragePage : Column
{
    public GaragePage(UiBuilding screen) : base("vehicles")
    {
        Items.Add(new Section
        {
            Gap = 6,
            Items =
            {
                new Row("places")
                {
                    // Capacity comes from its initialiser; Buy is created and stored in one
                    // expression, which a get-only property allows only during construction.
                    Items =
                    {
                        Capacity,
                        (Buy = new PushButton("buy", Tr("Building.Buy"), Theme.Go) { Icon = MaterialIconKind.Plus, OnClick = screen.onBuy }),
                    },
                },
                (Offer = new OfferCard("enlarge_garage", Tr("Building.Garage.Full"), MaterialIconKind.Garage, screen.onEnlargeGarage)),
                (Works = new WaitCard("garage_works", Tr("Building.Garage.Works"), MaterialIconKind.Crane, screen.onSkipEnlargeGarage)),
            },
        });
        // The handler drops its argument, so onSort is not told what was sorted.
        Header = AddChild(new ColumnHeader(GarageRow.Table, GarageRow.FamilyColumn) { OnSort = _ => screen.onSort() });
        List = AddChild(new RecycledList<BuildingVehicleData, GarageRow>("list", ListRow.NormalHeight, () => new(), screen.assignData)
        {
            EmptyText = Tr("Building.Vehicles.Empty"),
        });
    }

    public Caption Capacity { get; } = new("capacity", Lettering.Quiet) { Flex = 1 };

    public PushButton Buy { get; }

    public OfferCard Offer { get; }

    public WaitCard Works { get; }

    public ColumnHeader Header { get; }

    public RecycledList<BuildingVehicleData, GarageRow> List { get; }
}
