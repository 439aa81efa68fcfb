/*
 * Attaches the screen to a bare element named uiMessages; onShow and show both end in showUi, and
 * the id and tab play no part.
 */
namespace Vantorel.Client.Ui.Social;

// TODO: placeholder
/// <summary>The inbox.</summary>
public sealed class UiMessages : UiBase
{
    public override int id => Global.UI_MESSAGES;

    public override bool left => true;

    public override bool right => true;

    public static UiMessages create() => new Element("uiMessages").Attach<UiMessages>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void onShow() => show(-1, -1);
}
