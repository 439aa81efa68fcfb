namespace Vantorel.Client.Ui.Social;

// TODO: placeholder
/// <summary>The list of alliances and the form that founds one.</summary>
public sealed class UiAlliances : UiBase
{
    public override int id => Global.UI_ALLIANCES;

    public override bool left => true;

    public override bool right => true;

    public static UiAlliances create() => new Element("uiAlliances").Attach<UiAlliances>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void onShow() => show(-1, -1);

    public void requestNearAlliances(bool a_wait) { }

    public void showDetail(int a_allianceId) { }
}
