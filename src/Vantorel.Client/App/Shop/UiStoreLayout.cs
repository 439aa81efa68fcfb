/*
 * Builds the shop's dialog once, with the pack list first and the notice bar after it. UiStore
 * fills List later, and the list's empty text serves both before the store is initialised and when
 * no pack matches. The bar is active only if the store service reports IsDemo; without a service
 * the pattern does not match, and it stays inactive.
 */
namespace Vantorel.Client.App;

/// <summary>The list of booster packs, over the notice of a store that takes no money.</summary>
internal sealed class UiStoreLayout
{
    /// <summary>
    /// The notice is decided here, once, and is not looked at again when the screen is shown.
    /// </summary>
    public UiStoreLayout(UiStore screen)
    {
        Root = new ScreenDialog("uiStore", Tr("Store.Title"), width: ScreenDialog.NarrowWidth)
        {
            FitsContent = true,
            OnClose = screen.close,
            Header = { Subtitle = Tr("Store.Hint") },
            Items =
            {
                (List = new ScrollList { EmptyText = Tr("Store.Unavailable"), MinHeight = 2 * BoosterPackRow.RowHeight }),
                new Toolbar("demo")
                {
                    Active = ClientApp.Services.Store is { IsDemo: true },
                    Padding = new(Metrics.Gutter, 12, Metrics.Gutter, 0),
                    Items =
                    {
                        new IconView(MaterialIconKind.InformationOutline, 20, Theme.NoticeText) { MinWidth = 20 },
                        new Caption("notice", Lettering.Notice, Tr("Store.Demo")) { Flex = 1 },
                    },
                },
            },
        };
        Root.Header.ShowIcon(MaterialIconKind.LightningBolt, Theme.Go);
    }

    public ScreenDialog Root { get; }

    public ScrollList List { get; }
}
