/*
 * Reports itself as a popup and appears through showUi, with both arguments of show left unread.
 */
namespace Vantorel.Client.Ui.Missions;

// TODO: placeholder
/// <summary>The picker of a hospital.</summary>
public sealed class UiSelectCH : UiBase
{
    public override int id => Global.UI_SELECT_CH;

    public override bool popup => true;

    public static UiSelectCH create() => new Element("uiSelectCH").Attach<UiSelectCH>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
