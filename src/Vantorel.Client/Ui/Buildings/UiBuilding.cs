/*
 * Creates the building screen by attaching it to a new element, then opens it through showUi,
 * whatever id and tab are passed.
 */
namespace Vantorel.Client.Ui.Buildings;

// TODO: placeholder
/// <summary>One building in detail.</summary>
public sealed class UiBuilding : UiBase
{
    public override int id => Global.UI_BUILDING;

    public override bool left => true;

    public override bool right => true;

    public static UiBuilding create() => new Element("uiBuilding").Attach<UiBuilding>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
