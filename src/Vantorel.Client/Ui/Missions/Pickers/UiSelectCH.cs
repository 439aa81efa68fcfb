/*
 * Picks the hospital for a vehicle that is waiting to be told where to take its casualty. Opening
 * checks the selected vehicle, then _rebuild does one of three things: closes if the vehicle is no
 * longer active, sends it if exactly one hospital qualifies, or lists the choices by distance.
 * Building and vehicle updates run the same _rebuild, so these outcomes can also occur while the
 * picker is open. A click and the automatic choice both end in _send.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>Asks, over whatever is shown, which hospital a casualty is taken to. With a single hospital it does not ask.</summary>
public sealed class UiSelectCH : UiBase
{
    private readonly PickerLayout m_layout = new(new ModalPopup("uiSelectCH", Tr("Ui.SelectCH.Title")), "Ui.SelectCH.Empty");
    private Vehicle? m_vehicle;

    private UiSelectCH()
    {
        m_layout.Root.Header.ShowIcon(MaterialIconKind.HospitalBuilding, Theme.Medical);
        m_layout.Root.OnClose = close;
        m_layout.Root.Attach(this);
    }

    public override int id => Global.UI_SELECT_CH;
    public override bool popup => true;

    public static UiSelectCH create() => new();

    public override void show(int a_id, int a_tab)
    {
        // Only an active vehicle of the player's own that is waiting for a hospital opens the
        // picker. Otherwise nothing is shown and the vehicle kept from before stays unchanged.
        if (GameData.instance.vehicles.GetValueOrDefault(GameData.instance.vehicle)
            is not { active: true, isAlly: false, status: Global.VSTATUS_CH_WAITING } vehicle)
        {
            return;
        }
        showUi(this);
        m_vehicle = vehicle;

        // Asked once: a player who closes the picker comes back to it by tapping the vehicle.
        vehicle.askForCh = false;
        m_layout.List.ScrollToTop();
        // May close the picker again at once, when there is a single hospital.
        _rebuild();
    }

    protected override void OnEnable()
    {
        // Building updates can change the choices; vehicle updates can change the distances or
        // make the vehicle inactive.
        GameData.instance.buildingsUpdate += _rebuild;
        GameData.instance.vehiclesUpdate += _rebuild;
    }

    protected override void OnDisable()
    {
        GameData.instance.buildingsUpdate -= _rebuild;
        GameData.instance.vehiclesUpdate -= _rebuild;
    }

    private void _rebuild()
    {
        if (m_vehicle is not { active: true } vehicle)
        {
            close();
            return;
        }
        var hospitals = _nearestHospitals(vehicle);
        // Matches exactly one hospital. With none, the code goes on to show an empty list, and if
        // an update reduces two choices to one, the vehicle is sent without a click.
        if (hospitals is [var only])
        {
            _send(vehicle, only);
            return;
        }
        m_layout.Invite.Text = Global.format("Ui.SelectCH.Invite", vehicle.name);
        m_layout.List.Show(
            hospitals,
            (DestinationRow row, Building hospital) =>
                row.Show(hospital, Utils.displayDistance(hospital.vehicleDist), () => _send(vehicle, hospital)),
            DestinationRow.NameOf);
    }

    private static List<Building> _nearestHospitals(Vehicle a_vehicle)
    {
        var hospitals = GameData.instance.buildings.Values
            .Where(each => each is { type: Global.ID_HOPITAL, isAlly: false, active: true, ready: true })
            .ToList();
        // Uses vehicleDist and not sortValue, which UiSelect may still be using underneath. If
        // either marker is missing, the distance is 0 and the hospital sorts first.
        foreach (var hospital in hospitals)
            hospital.vehicleDist = a_vehicle.marker is { } from && hospital.marker is { } to ? Utils.idist(from, to) : 0;
        return [.. hospitals.OrderBy(hospital => hospital.vehicleDist)];
    }

    // Closed first, so that the order's own vehicle update does not come back to the picker.
    private void _send(Vehicle a_vehicle, Building a_hospital)
    {
        close();
        GameData.instance.ovh(a_vehicle.id, a_hospital.id);
    }
}
