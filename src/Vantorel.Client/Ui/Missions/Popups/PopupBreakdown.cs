/*
 * Fills the shared mission notice with a message naming the vehicle, and leads to the mission on
 * request.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>The notice that a vehicle has broken down.</summary>
public sealed class PopupBreakdown() : MissionNotice(new("popupBreakdown", "Breakdown.Title", "Breakdown.Lead", MaterialIconKind.CarWrench))
{
    public static PopupBreakdown create() => new();

    public void ovi(Mission a_mission, Vehicle a_vehicle) => fill(a_mission, Global.format("Breakdown.Ovi.Info", a_vehicle.name));

    protected override void openMission(UiMission a_screen)
    {
        // Closed first even if it already shows this mission, so that show starts from a closed
        // screen.
        if (a_screen.isShowing())
            a_screen.close();
        a_screen.show(m_mid, -1);
    }
}
