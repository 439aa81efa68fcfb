/*
 * Opens through showUi and closes by switching its node off; neither the marker nor the two
 * numbers passed to the show methods affect what appears.
 */
namespace Vantorel.Client.Ui.Missions;

// TODO: placeholder
/// <summary>The panel over a mission.</summary>
public sealed class PopupMission : UiBase
{
    public override int id => Global.UI_POPUP_MISSION;

    public static PopupMission create() => new Element("popupMission").Attach<PopupMission>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void show(Marker a_marker) => show(-1, -1);

    public override void hide() => Node.Active = false;

    public override void close() => hide();
}
