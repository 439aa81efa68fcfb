namespace Vantorel.Client.Ui.Buildings;

// TODO: placeholder
/// <summary>The list of buildings and the construction catalogue.</summary>
public sealed class UiBuildings : UiBase
{
    public override int id => Global.UI_BUILDINGS;

    public override bool right => true;

    public static UiBuildings create() => new Element("uiBuildings").Attach<UiBuildings>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void onShow() => show(-1, -1);
}
