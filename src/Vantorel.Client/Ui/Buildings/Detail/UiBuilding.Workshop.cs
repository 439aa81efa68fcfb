/*
 * Lists the vehicles under check-up and lets the player finish one for boosters. _rebuild4 joins
 * each vehicle with its waiting, and the row's skip button leads back to onSkipCheckup.
 */
namespace Vantorel.Client.Ui.Buildings;

// The workshop page: the vehicles that are here for a check-up.
public sealed partial class UiBuilding
{
    public void onSkipCheckup(int a_vid, UiBooster a_booster) =>
        _confirm(Currency.Boosters, a_booster.cur, "Purchase.Skip.Checkup", _ => store.pws(Global.WAITING_CHECKUP, a_vid));

    private void _rebuild4()
    {
        m_layout.Workshop.Capacity.Text = _capacityText(m_building.workshopSize);
        // Matched by did, whereas the garage matches by bid. Sorting by status keeps vehicles of
        // the same status together.
        var serviced = store.vehicles.Values
            .Where(each => each.did == m_building.id && each is { active: true, status: Global.VSTATUS_CHECKUP or Global.VSTATUS_CHECKUP_OK })
            .OrderByDescending(each => each.status);

        using var rows = m_layout.Workshop.List.Refill();
        foreach (var vehicle in serviced)
        {
            // Null when there is no waiting or it has stopped running; the row then hides its
            // countdown and skip button.
            int? end = _waiting(Global.WAITING_CHECKUP, vehicle.id) is { isRunning: true } checkup ? checkup.timeout : null;
            rows.Next<CheckupRow>("vehicle_" + Utils.toWire(vehicle.id))
                .Show(vehicle, end, () => _openVehicle(vehicle.id), booster => onSkipCheckup(vehicle.id, booster));
        }
    }
}
