/*
 * Attaches the picker to an element of its own and shows it through showUi, whatever id and tab
 * are passed.
 */
namespace Vantorel.Client.Ui.Missions;

// TODO: placeholder
/// <summary>The picker of a destination.</summary>
public sealed class UiSelect : UiBase
{
    public override int id => Global.UI_SELECT;

    public override bool left => true;

    public override bool right => true;

    public static UiSelect create() => new Element("uiSelect").Attach<UiSelect>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
