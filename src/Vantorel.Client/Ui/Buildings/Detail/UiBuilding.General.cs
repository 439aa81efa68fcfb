/*
 * Fills the general page and carries out what its controls ask for. _rebuild0 copies the
 * building's current data into the page, while the handlers pass changes to the store. The two
 * filters for stationed vehicles and staff also serve the garage and staff pages.
 */
namespace Vantorel.Client.Ui.Buildings;

// The general page: name, level and head counts; upgrading, renaming and razing.
public sealed partial class UiBuilding
{
    /// <summary>Sends the name as it stands when the player leaves the field, changed or not.</summary>
    public void onChangeName()
    {
        var name = m_layout.General.NameField.Text;
        _showTitle(name);
        store.sbn(m_building.id, name);
    }

    /// <summary>
    /// The price is taken at the press and used for the question; the order itself carries only the
    /// building and the currency.
    /// </summary>
    public void onUpgrade(Currency a_money)
    {
        var (credits, boosters) = m_building.upgradePrice;
        _confirm(a_money, a_money.Choose(credits, boosters), "Purchase.BuildingUpgrade",
            building => store.pbu(building.id, (int)a_money));
    }

    public void onDelete()
    {
        // Held locally so that the answer applies to the building asked about, even if the screen
        // has moved to another one since.
        var building = m_building;
        if (!_canBeDeleted(building))
            return;
        Dialogs.Confirm(Global.format("Confirm.Raze", Dialogs.Literal(building.name)), () =>
        {
            // Both conditions are tested again on the yes, because the building may have gone or a
            // casualty may have been taken on meanwhile.
            if (!building.active || !_canBeDeleted(building))
                return;
            // The player may have left the screen before answering.
            if (Node.Active)
                hide();
            if (building.type >= 1)
                store.deleteBuilding(building.id);
        });
    }

    /// <summary>No hospital is razed while one of the player's vehicles has a casualty; the player is told so.</summary>
    private static bool _canBeDeleted(Building a_building)
    {
        if (a_building.type != Global.ID_HOPITAL || !store.vehicles.Values.Any(_hasCasualty))
            return true;
        Main.instance.message(true, Tr("Forbidden.Raze"), Tr("Msg.Ok"), null, null);
        return false;
    }

    /// <summary>
    /// An allied vehicle does not count, nor does one with chEnabled off, whatever its status.
    /// </summary>
    private static bool _hasCasualty(Vehicle a_vehicle) => a_vehicle is
    {
        isAlly: false,
        chEnabled: true,
        status: Global.VSTATUS_ON_MISSION or Global.VSTATUS_CH_WAITING or Global.VSTATUS_CH_TRANSPORT or Global.VSTATUS_CH_DEPOSIT,
    };

    /// <summary>
    /// Evaluated afresh on each enumeration. Carried vehicles are included here but left out of the
    /// garage list, so the figure on the general page can be higher than the number of rows.
    /// </summary>
    private IEnumerable<Vehicle> _stationedVehicles() => store.vehicles.Values.Where(each => each.bid == m_building.id && each.active);

    private IEnumerable<Staff> _stationedStaff() => store.staffs.Values.Where(each => each.bid == m_building.id && each.active);

    private void _rebuild0(CBuilding a_kind)
    {
        var page = m_layout.General;
        // A store event can trigger a rebuild while the player is typing; replacing the text then
        // would lose the input.
        if (!page.NameField.HasFocus)
            page.NameField.Text = m_building.name;

        page.Level.Show(Utils.toWire(m_building.level), m_building.level, a_kind.levelmax);
        page.Vehicles.Active = page.Staff.Active = !a_kind.isWorkshop;
        page.Vehicles.ShowCount(_stationedVehicles().Count(), m_building.maxv);
        page.Staff.ShowCount(_stationedStaff().Count(), m_building.maxp);

        var (credits, boosters) = m_building.upgradePrice;
        page.Upgrade.Active = m_building.level < a_kind.levelmax;
        // At level 3 the title names level 4. At the highest level the title is still set, but the
        // card is inactive.
        page.Upgrade.Title = Global.format("Building.Upgrade", m_building.level + 1);
        page.Upgrade.Hint = Tr(a_kind.isWorkshop ? "Building.Upgrade.Workshop" : "Building.Upgrade.Station");
        page.Upgrade.Prices.Show(credits, boosters);
    }
}
