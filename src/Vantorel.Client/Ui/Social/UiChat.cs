namespace Vantorel.Client.Ui.Social;

// TODO: placeholder
/// <summary>The chat panel.</summary>
public sealed class UiChat : UiBase
{
    public override int id => Global.UI_CHAT;

    public override bool right => true;

    public static UiChat create() => new Element("uiChat").Attach<UiChat>();

    public override void show(int a_id, int a_tab) => showUi(this);

    public void onShow() => show(-1, -1);

    /// <summary>The badge of the chat button, set by the game scene.</summary>
    public Node? notification_transform { get; set; }

    /// <summary>The lines that came in since the panel was last open.</summary>
    public int notification_counter { get; set; }
}
