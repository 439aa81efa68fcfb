/*
 * Creates the vehicle screen on its own element and shows it through showUi, without reading the
 * id or the tab.
 */
namespace Vantorel.Client.Ui.Missions;

// TODO: placeholder
/// <summary>One vehicle in detail.</summary>
public sealed class UiVehicle : UiBase
{
    public override int id => Global.UI_VEHICLE;

    public override bool left => true;

    public override bool right => true;

    public static UiVehicle create() => new Element("uiVehicle").Attach<UiVehicle>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
