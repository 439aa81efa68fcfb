namespace Vantorel.Client.Ui.Missions;

// TODO: placeholder
/// <summary>The notice that a vehicle has broken down.</summary>
public sealed class PopupBreakdown : Component
{
    public static PopupBreakdown create() => new Element("popupBreakdown").Attach<PopupBreakdown>();

    public void ovi(Mission a_mission, Vehicle a_vehicle) { }
}
