/*
 * Attaches a panel element with no content: both show calls lead to showUi, the marker goes
 * unused, and closing only switches the node off.
 */
namespace Vantorel.Client.Ui.Buildings;

// TODO: placeholder
/// <summary>The panel over a building under construction.</summary>
public sealed class PopupBuilding : UiBase
{
    public override int id => Global.UI_POPUP_BUILDING;

    public static PopupBuilding create() => new Element("popupBuilding").Attach<PopupBuilding>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void show(Marker a_marker) => show(-1, -1);

    public override void hide() => Node.Active = false;

    public override void close() => hide();
}
