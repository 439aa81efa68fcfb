namespace Vantorel.Client.App;

/// <summary>What the scenes before the game are made of: the city behind, and a dialog or a menu in front.</summary>
internal static class FrontDoor
{
    public static Canvas Scene(params Element[] content) => new(Main.CANVAS)
    {
        // The figures of the game's top bar are loaded while the player is still at the door.
        Items = { new CityBackdrop(), content, new PreCacheFont { font = Fonts.SemiBold, data = [new("0123456789", 16)] } },
    };

    /// <summary>A small dialog under the game's emblem; it has a cross when <paramref name="onClose"/> is given.</summary>
    public static ModalPopup Dialog(string name, string title, string subtitle, Action? onClose, params Element[] body)
    {
        var dialog = new ModalPopup(name, title, width: 440)
        {
            Color = SKColors.Empty,
            OnClose = onClose,
            Header = { Subtitle = subtitle, Close = { Active = onClose is not null } },
            Panel = { Tag = "color_dialog", Padding = new(4, 8, 4, 14) },
            Items = { new Section { Gap = 14, Items = { body } } },
        };
        dialog.Header.Picture.Show(Logo.Emblem);
        return dialog;
    }
}
