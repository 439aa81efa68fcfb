/*
 * Builds the purchase dialog around a single list, which UiBuy refills each time it shows a
 * building. ForSaleTitle makes the heading of the first section, with a hint beside the title.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>The vehicle purchase screen: one list in two sections.</summary>
internal sealed class UiBuyLayout
{
    public UiBuyLayout(UiBuy screen) =>
        Root = new ScreenDialog("uiBuy", Tr("Building.Buy"), MaterialIconKind.CartPlus) { OnClose = screen.close, Items = { List } };

    public ScreenDialog Root { get; }

    public ScrollList List { get; } = new();

    public static SectionHeader ForSaleTitle() => new(Tr("Vehicle.Available"))
    {
        Items =
        {
            new IconView(MaterialIconKind.InformationOutline, 16, Theme.QuietText) { Margin = new(0, 0, -5, 0) },
            new Caption("hint", Lettering.Small, Tr("Buy.InfoHint")),
        },
    };
}
