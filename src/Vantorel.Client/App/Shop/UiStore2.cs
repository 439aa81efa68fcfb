namespace Vantorel.Client.App;

// TODO: placeholder
/// <summary>The bonus shop.</summary>
public sealed class UiStore2 : UiBase
{
    public override int id => Global.UI_STORE2;

    public static UiStore2 create() => new Element("uiStore2").Attach<UiStore2>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void onShow() => show(-1, -1);
}
