/*
 * Creates the purchase screen by attaching it to a new element, then opens it through showUi,
 * whatever id and tab are passed.
 */
namespace Vantorel.Client.Ui.Buildings;

// TODO: placeholder
/// <summary>The purchase of vehicles.</summary>
public sealed class UiBuy : UiBase
{
    public override int id => Global.UI_BUY;

    public override bool left => true;

    public override bool right => true;

    public static UiBuy create() => new Element("uiBuy").Attach<UiBuy>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
