/*
 * Attaches the screen to a bare element named uiHistory; onShow calls show with -1 for both
 * arguments, and show uses neither of them.
 */
namespace Vantorel.Client.Ui.Social;

// TODO: placeholder
/// <summary>The history of missions.</summary>
public sealed class UiHistory : UiBase
{
    public override int id => Global.UI_HISTORY;

    public override bool left => true;

    public override bool right => true;

    public static UiHistory create() => new Element("uiHistory").Attach<UiHistory>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void onShow() => show(-1, -1);
}
