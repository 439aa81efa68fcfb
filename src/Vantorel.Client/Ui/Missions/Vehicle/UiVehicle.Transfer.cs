/*
 * Runs a vehicle's trip to a workshop and, after the check-up, its trip to the home the player
 * picks. onTransfert chooses the half by status; each half settles on a building, asks the player
 * to confirm, and ends in _drive, which boards a driver and gives the order. The vehicle is
 * captured when the button is pressed and handed along, while its status and the free staff are
 * checked again after the confirmation, since they can change while a question is open.
 */
using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Ui.Missions;

// Servicing and transfer. Both send the vehicle to a workshop; after its check-up, the player picks the building it goes to.
public sealed partial class UiVehicle
{
    /// <param name="a_servicing">Which of the two buttons was pressed; it only changes the picker's title.</param>
    public void onTransfert(bool a_servicing)
    {
        if (m_vehicle is not { } vehicle)
            return;
        if (vehicle.status == VSTATUS_CHECKUP_OK)
            _openPicker(vehicle, null, a_servicing, bid => _onTransfertSelected(vehicle, bid));
        else
            _onCheckup(vehicle, a_servicing);
    }

    private void _onCheckup(Vehicle a_vehicle, bool a_servicing)
    {
        var data = GameData.instance;
        if (data.buildings.GetValueOrDefault(a_vehicle.bid)?.config is not { divisionid: var division })
            return;
        // The query is lazy and runs once for each of the two lists built from it below.
        var buildings = data.buildings.Values.Where(each => each is { isAlly: false, ready: true } && each.config?.divisionid == division);
        var directions = buildings.Where(each => each.config is { isDirection: true }).ToList();
        // One ready workshop extension in the division makes each of its directions count as a
        // workshop, so the next line adds all the directions or only those that are workshops
        // themselves.
        var hasBay = data.extensions.Values.Any(each => each is { ready: true, config.isWorkshop: true } && each.config.divisionid == division);
        var workshops = buildings.Where(each => each.config is { isWorkshop: true } || (hasBay && directions.Contains(each))).ToList();
        var withRoom = workshops.FindAll(_hasRoom);

        // Refusals come first, and the staff must be free in the vehicle's present building, as
        // the driver is taken from there. A single workshop with room goes straight to the
        // confirmation, without the picker.
        if (workshops.Count == 0)
            Dialogs.Tell(Tr(directions.Count == 0 ? "Transfert.NoDirection" : "Transfert.NoWorkshop"));
        else if (withRoom.Count == 0)
            Dialogs.Tell(Tr("Transfert.NoRoom"));
        else if (!Crew.FreeIn(a_vehicle.bid).Any())
            Dialogs.Tell(Tr("Transfert.NeedStaff"));
        else if (withRoom is [var only])
            _onCheckupSelected(a_vehicle, only.id);
        else
            _openPicker(a_vehicle, withRoom, a_servicing, bid => _onCheckupSelected(a_vehicle, bid));
    }

    /// <summary>
    /// A vehicle still driving there holds a place too. With a workshopSize of 2, one on its way
    /// and one in check-up leave no room, since 2 &gt; 2 is false.
    /// </summary>
    private static bool _hasRoom(Building a_workshop) => a_workshop.workshopSize > GameData.instance.vehicles.Values
        .Count(each => each.did == a_workshop.id && each.status is VSTATUS_GO_WORKSHOP or VSTATUS_CHECKUP or VSTATUS_CHECKUP_OK);

    private void _onCheckupSelected(Vehicle a_vehicle, int a_bid)
    {
        if (GameData.instance.buildings.TryGetValue(a_bid, out var workshop))
        {
            Dialogs.Confirm(
                format("Transfert.Checkup.Confirm1", Dialogs.Literal(workshop.name)), () => _onCheckupConfirm(a_vehicle, workshop));
        }
    }

    private void _onCheckupConfirm(Vehicle a_vehicle, Building a_workshop)
    {
        // _drive stands last in the test because it sends the order itself; the screens close only
        // if it did.
        if (a_vehicle.status != VSTATUS_IN_BASE || !_drive(a_vehicle, a_workshop, a_driverFrom: a_vehicle.bid))
            return;
        _closeIfOpen(Game.instance.uiSelect);
        _closeIfOpen(this);
    }

    /// <summary>The driver comes from the new home. The former one always has room, since the vehicle still counts there.</summary>
    private static void _onTransfertSelected(Vehicle a_vehicle, int a_bid)
    {
        if (!GameData.instance.buildings.TryGetValue(a_bid, out var home))
            return;
        if (a_bid != a_vehicle.bid && home.vehicleCount >= home.maxv)
            Dialogs.Tell(Tr("Transfert.DestFull"));
        else if (!Crew.FreeIn(a_bid).Any())
            Dialogs.Tell(Tr("Transfert.NeedStaff"));
        else
            Dialogs.Confirm(
                format("Transfert.Checkup.Confirm2", Dialogs.Literal(home.name)), () => _onTransfertConfirm(a_vehicle, home));
    }

    /// <summary>
    /// Only the picker closes here; the vehicle's own screen stays as it is.
    /// </summary>
    private static void _onTransfertConfirm(Vehicle a_vehicle, Building a_home)
    {
        if (a_vehicle.status == VSTATUS_CHECKUP_OK && _drive(a_vehicle, a_home, a_driverFrom: a_home.id))
            _closeIfOpen(Game.instance.uiSelect);
    }

    /// <summary>Sends the vehicle off with one driver, unless any of the three went away while the question was open.</summary>
    private static bool _drive(Vehicle a_vehicle, Building a_destination, int a_driverFrom)
    {
        if (!a_vehicle.active || !a_destination.active)
            return false;
        // Takes the first free person in the store's order, not by name as Crew.Pick does, and
        // only now, so that someone who has boarded another vehicle since is passed over.
        if (Crew.FreeIn(a_driverFrom).FirstOrDefault() is not { } driver)
        {
            Dialogs.Tell(Tr("Transfert.NeedStaff"));
            return false;
        }
        Crew.Board(a_vehicle.id, [driver]);
        GameData.instance.ovt(a_vehicle.id, a_destination.id);
        return true;
    }

    /// <summary>
    /// The picker is shared, so its list, handler and mode are all replaced before it shows. The
    /// list is null when a home is being picked after the check-up.
    /// </summary>
    private static void _openPicker(Vehicle a_vehicle, List<Building>? a_workshops, bool a_servicing, UiSelect.SelectHander a_handler)
    {
        var picker = Game.instance.uiSelect;
        GameData.instance.vehicle = a_vehicle.id;
        (picker.workshops, picker.handler) = (a_workshops, a_handler);
        picker.mode = a_servicing ? UiSelect.select_mode.servicing : UiSelect.select_mode.normal;
        picker.show(-1, -1);
    }
}
