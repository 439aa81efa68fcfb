/*
 * Shows the list screen through showUi; onShow takes the same path with two -1 arguments, which
 * show does not read.
 */
namespace Vantorel.Client.Ui.Missions;

// TODO: placeholder
/// <summary>The list of missions.</summary>
public sealed class UiMissions : UiBase
{
    public override int id => Global.UI_MISSIONS;

    public override bool left => true;

    public static UiMissions create() => new Element("uiMissions").Attach<UiMissions>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void onShow() => show(-1, -1);
}
