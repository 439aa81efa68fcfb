/*
 * Brings the mission screen up through showUi; show reads neither of its arguments, so the -1
 * values from onShow select nothing.
 */
namespace Vantorel.Client.Ui.Missions;

// TODO: placeholder
/// <summary>One mission in detail.</summary>
public sealed class UiMission : UiBase
{
    public override int id => Global.UI_MISSION;

    public override bool left => true;

    public override bool right => true;

    public static UiMission create() => new Element("uiMission").Attach<UiMission>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void onShow() => show(-1, -1);
}
