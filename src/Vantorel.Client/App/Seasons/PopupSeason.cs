namespace Vantorel.Client.App;

// TODO: placeholder
/// <summary>The season and its pass.</summary>
public sealed class PopupSeason : Component
{
    public static PopupSeason create() => new Element("popupSeason").Attach<PopupSeason>();
}
