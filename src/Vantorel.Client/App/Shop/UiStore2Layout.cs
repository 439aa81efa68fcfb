/*
 * Builds the dialog around a three-column grid that starts without cells, which UiStore2 fills
 * through List each time it is shown.
 */
namespace Vantorel.Client.App;

/// <summary>The bonus shop's grid of offers.</summary>
internal sealed class UiStore2Layout
{
    private const int NumberOfColumns = 3;

    public UiStore2Layout(UiStore2 screen) =>
        Root = new ScreenDialog("uiStore2", Tr("Shop.Title"), MaterialIconKind.Storefront, ScreenDialog.NarrowWidth)
        {
            FitsContent = true,
            OnClose = screen.close,
            Header = { Subtitle = Tr("Shop.Hint") },
            Items =
            {
                (List = new ScrollList("list", new Grid("grid") { Columns = NumberOfColumns, Gap = 8, Padding = new(14, 2) })
                {
                    // Meant for a configuration in which no offer has a type that UiStore2 lists.
                    EmptyText = Tr("Shop.Empty"),
                    MinHeight = 120,
                }),
            },
        };

    public ScreenDialog Root { get; }

    public ScrollList List { get; }
}
