/*
 * Claims both the left and the right side and appears through showUi; the id and tab passed to
 * show change nothing.
 */
namespace Vantorel.Client.Ui.Missions;

// TODO: placeholder
/// <summary>The picker of a carrier.</summary>
public sealed class UiSelectCarry : UiBase
{
    public override int id => Global.UI_SELECT_CARRY;

    public override bool left => true;

    public override bool right => true;

    public static UiSelectCarry create() => new Element("uiSelectCarry").Attach<UiSelectCarry>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
