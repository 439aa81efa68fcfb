/*
 * Builds the dialog and exposes the parts that UiHistory fills later. The header takes its columns
 * and padding from HistoryRow, the class of the rows below it, so a change there reaches the
 * headings too.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The mission history: one table in a dialog.</summary>
internal sealed class UiHistoryLayout
{
    private const float HISTORY_HEIGHT = 40;

    public UiHistoryLayout(UiHistory screen)
    {
        Root = new ScreenDialog("uiHistory", Tr("History.Title"), MaterialIconKind.History)
        {
            OnClose = screen.close,
            Items =
            {
                (Columns = new ColumnHeader(HistoryRow.Table) { Padding = HistoryRow.Gutters }),
                (List = new("list", HISTORY_HEIGHT, static () => new HistoryRow(), static (row, line) => row.Show(line))
                {
                    EmptyText = Tr("History.Empty"),
                }),
            },
        };
        // List is assigned while the initializer above runs, so this line has to follow it.
        List.Hint.Icon.Show(MaterialIconKind.History);
    }

    public ScreenDialog Root { get; }

    public ColumnHeader Columns { get; }

    public RecycledList<HistoryLine, HistoryRow> List { get; }
}
