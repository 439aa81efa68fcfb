/*
 * Maintains the garage list, its order and the controls above it. _rebuild1 first collects the
 * building's vehicles into plain row data, then sets the controls from their count, then sorts and
 * shows them. onSort changes only the order, so it goes straight to _dynamicDisplay and reuses the
 * collected rows. The sort choice lives in fields that a rebuild does not reset.
 */
namespace Vantorel.Client.Ui.Buildings;

// The vehicles page: the garage's list, and buying a vehicle or, when it is full, more room.
public sealed partial class UiBuilding
{
    private const int SORT_READINESS = 0, SORT_FAMILY = 1;

    private List<BuildingVehicleData> m_vehicleDatas = [];
    private int m_familyCount;

    // The order chosen holds for every building until the scene ends.
    private int m_sort_type = SORT_READINESS;
    /// <summary>
    /// Grows with each press and is never wrapped here; _dynamicDisplay reduces it modulo the
    /// number of families.
    /// </summary>
    private int m_sort_index;

    private int m_vehiclesCount => m_vehicleDatas.Count;

    /// <summary>The first press sorts by family; each further one brings the next family to the top.</summary>
    public void onSort()
    {
        (m_sort_type, m_sort_index) = (SORT_FAMILY, m_sort_type == SORT_FAMILY ? m_sort_index + 1 : 0);
        m_layout.Vehicles.Header.ShowSort(GarageRow.FamilyColumn);
        _dynamicDisplay();
    }

    public void onBuy()
    {
        // Counts the rows collected by the last rebuild, not the store's current vehicles.
        if (m_vehiclesCount < m_building.maxv)
            Game.instance.uiBuy.show(-1, -1);
        else
            Dialogs.Tell(Tr("Vehicles.TooMany"));
    }

    public void onEnlargeGarage(Currency a_money) => _enlarge(Enlargement.Garage, a_money, m_layout.Vehicles.Offer);

    public void onSkipEnlargeGarage() => _skipEnlargement(Enlargement.Garage, m_layout.Vehicles.Offer, m_layout.Vehicles.Works);

    internal void assignData(GarageRow a_entry, BuildingVehicleData a_row) =>
        a_entry.Show(a_row, () => _openVehicle(a_row.Vid), price => _skipVehicle(a_row.Vid, price));

    /// <summary>
    /// Joins the vehicle's own state with the data of its kind. A vehicle on a mission with
    /// chEnabled set is listed as VSTATUS_CH_WAITING; the vehicle itself is left unchanged.
    /// </summary>
    private static BuildingVehicleData _describe(Vehicle a_vehicle, CVehicle a_kind, string a_functions) => new()
    {
        Vid = a_vehicle.id,
        Created = a_vehicle.created,
        Sprite = a_kind.sprite,
        Family = a_kind.family,
        Name = a_vehicle.name,
        Status = a_vehicle is { status: Global.VSTATUS_ON_MISSION, chEnabled: true } ? Global.VSTATUS_CH_WAITING : a_vehicle.status,
        Ready = a_vehicle.ready,
        Functions = a_functions,
        Capacity = a_kind.maxp,
        BSkip = a_kind.bskip,
        TReady = a_kind.tready,
    };

    private void _rebuild1()
    {
        m_layout.Vehicles.Capacity.Text = _capacityText(m_building.maxv);
        // Has to run first: the controls need the new row count, and the display needs the rows
        // and family numbers.
        _collectVehicles();
        _showGarageControls();
        _dynamicDisplay();
    }

    private void _collectVehicles()
    {
        m_vehicleDatas = [];
        // Grouping by kind lets the function labels be composed once per kind instead of once per
        // vehicle.
        foreach (var alike in _stationedVehicles().Where(each => each.status != Global.VSTATUS_CARRIED).GroupBy(each => each.config))
        {
            // Vehicles without a known kind get no row and so do not count towards m_vehiclesCount
            // either.
            if (alike.Key is not { } kind)
                continue;
            var functions = kind.functionLabels(" - ");
            m_vehicleDatas.AddRange(alike.Select(vehicle => _describe(vehicle, kind, functions)));
        }

        // Numbers the families present from 0 in alphabetical order, so that sorting can compare
        // and rotate integers instead of texts.
        var families = m_vehicleDatas.Select(row => row.Family).Distinct().Order(StringComparer.InvariantCulture).ToList();
        m_familyCount = families.Count;
        foreach (var row in m_vehicleDatas)
            row.FamilyNumber = families.IndexOf(row.Family);
    }

    private void _showGarageControls()
    {
        var page = m_layout.Vehicles;
        var works = _waiting(Global.WAITING_ENLARGE_GARAGE, m_building.id);
        // Works whose time is up leave nothing to press until the server has confirmed their end.
        var idle = works is not { isWaiting: true };
        // Buy and Offer exclude each other: with 10 places, 9 rows allow buying and 10 bring up
        // the offer.
        page.Buy.Active = idle && m_vehiclesCount < m_building.maxv;
        page.Offer.Active = idle && m_vehiclesCount >= m_building.maxv;
        page.Offer.Show(Enlargement.Garage);
        page.Works.Active = works is { isRunning: true };
        if (works is { isRunning: true })
            page.Works.Run(works.timeout, Enlargement.Garage.Hours);
    }

    private void _dynamicDisplay()
    {
        foreach (var row in m_vehicleDatas)
        {
            // Rotates the family numbers so that the chosen one becomes 0. With 3 families and an
            // index of 4, the shift is 1: family 1 gets 0, family 2 gets 1 and family 0 gets 2. An
            // empty list skips the loop, so the modulo never meets a count of 0.
            var rotatedFamily = (row.FamilyNumber + m_familyCount - m_sort_index % m_familyCount) % m_familyCount;
            (row.sort1, row.sort2) = (m_sort_type == SORT_FAMILY ? rotatedFamily : row.Ready ? 1 : 0, row.Created);
        }
        // In readiness order pending vehicles have 0 and come first; within a group the earliest
        // Created leads. List.Sort is not stable, so Vid settles ties and keeps rows from swapping
        // between rebuilds.
        m_vehicleDatas.Sort(static (first, second) =>
            (first.sort1, first.sort2, first.Vid).CompareTo((second.sort1, second.sort2, second.Vid)));
        m_layout.Vehicles.List.Show(m_vehicleDatas);
    }

    // At the price of the moment, which is nothing once the vehicle has been delivered.
    private void _skipVehicle(int a_vid, int a_price) =>
        _confirm(Currency.Boosters, a_price, "Purchase.Skip.Vehicle", _ => store.pvs(a_vid));
}
