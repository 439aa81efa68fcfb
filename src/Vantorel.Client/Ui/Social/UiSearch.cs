namespace Vantorel.Client.Ui.Social;

// TODO: placeholder
/// <summary>The place search box.</summary>
public sealed class UiSearch : UiBase
{
    public override int id => Global.UI_SEARCH;

    public static UiSearch create() => new Element("uiSearch").Attach<UiSearch>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
