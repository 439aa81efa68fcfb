/*
 * Attaches the screen to a bare element named uiAlliance; show passes the screen to showUi,
 * whatever id and tab it gets.
 */
namespace Vantorel.Client.Ui.Social;

// TODO: placeholder
/// <summary>One alliance in detail.</summary>
public sealed class UiAlliance : UiBase
{
    public override int id => Global.UI_ALLIANCE;

    public override bool left => true;

    public override bool right => true;

    public static UiAlliance create() => new Element("uiAlliance").Attach<UiAlliance>();

    public override void show(int a_id, int a_tab) => showUi(this);
}
