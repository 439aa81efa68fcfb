namespace Vantorel.Client.App;

// TODO: placeholder
/// <summary>The settings.</summary>
public sealed class UiSettings : UiBase
{
    public override int id => Global.UI_SETTINGS;

    public static UiSettings create() => new Element("uiSettings").Attach<UiSettings>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void onShow() => show(-1, -1);
}
