namespace Vantorel.Client.App;

// TODO: placeholder
/// <summary>The booster shop.</summary>
public sealed class UiStore : UiBase
{
    public override int id => Global.UI_STORE;

    public static UiStore create() => new Element("uiStore").Attach<UiStore>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
