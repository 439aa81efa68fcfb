/*
 * Creates the recruitment screen by attaching it to a new element, then opens it through showUi,
 * whatever id and tab are passed.
 */
namespace Vantorel.Client.Ui.Buildings;

// TODO: placeholder
/// <summary>The recruitment of staff.</summary>
public sealed class UiRecruit : UiBase
{
    public override int id => Global.UI_RECRUIT;

    public override bool left => true;

    public override bool right => true;

    public static UiRecruit create() => new Element("uiRecruit").Attach<UiRecruit>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
