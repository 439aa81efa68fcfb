namespace Vantorel.Client.Ui.Missions;

// TODO: placeholder
/// <summary>The notice that a mission has grown.</summary>
public sealed class PopupEvolution : Component
{
    public static PopupEvolution create() => new Element("popupEvolution").Attach<PopupEvolution>();

    public void init(Mission a_mission) { }
}
