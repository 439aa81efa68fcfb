/*
 * Tests the two scrolling lists. ScrollList keeps a row for each record and reuses it by name on a
 * refill, while RecycledList creates about a screenful of rows and binds them to new records as it
 * scrolls. Both are hosted in a dialog on an empty canvas, where one unit is one pixel, so
 * positions can be computed exactly. Rows are a small table row that shows a number, a badge and a
 * button.
 */
using Vantorel.Client.Assets;
using Vantorel.Client.Ui.Kit;
using Vantorel.Engine.Ui;

namespace Vantorel.Client.Tests.Kit;

public class ListTests
{
    private const float RowHeight = 35;

    private static readonly TableColumn[] Columns =
        [TableColumn.Flexible(1, "Msg.Yes"), TableColumn.Fixed(60), TableColumn.Flexible(2, "Msg.No")];

    /// <summary>
    /// The press begins on record 2 and is released after the refill has moved records around. If
    /// the row were rebuilt or given to another record, the list of opened ids would be empty or
    /// hold a wrong one.
    /// </summary>
    [Fact]
    public void A_refill_reuses_rows_by_name_so_that_a_press_in_progress_stays_on_its_record()
    {
        using var host = new KitHost();
        var list = Hosted(host, new ScrollList { EmptyText = "Nothing" });
        var opened = new List<int>();
        void Show(params int[] ids) => list.Show(ids, (NumberRow row, int id) => row.Show(id, opened.Add), id => $"item_{id}");

        Show(1, 2, 3);
        host.Press(host.Find("item_2/open"));
        Show(4, 2, 1);
        host.Release();

        Assert.Equal([2], opened);
        Assert.Equal(["4", "2", "1"], host.Texts(list));
        // Called without ids, so the list falls back to its EmptyText.
        Show();
        Assert.Equal(["Nothing"], host.Texts(list));
    }

    [Fact]
    public void Stripes_start_over_under_each_title_and_cells_line_up_whatever_they_hide()
    {
        using var host = new KitHost();
        var list = Hosted(host, new ScrollList());
        using (var rows = list.Refill())
        {
            rows.Next("columns", () => new ColumnHeader(Columns));
            foreach (var id in (int[])[1, 2, 3])
                rows.Next<NumberRow>().Show(id);
            rows.Section("Others");
            rows.Next<NumberRow>().Show(4_000_000);
        }

        var shown = list.Content.Children.OfType<NumberRow>().ToList();
        // The first three rows alternate; the one under the new title starts again with the first
        // colour.
        Assert.Equal([Theme.Row, Theme.RowAlternate, Theme.Row, Theme.Row], shown.Select(row => row.Color));
        // Odd ids hide their badge, yet the button must stay under the third column's title.
        Assert.All(shown, row => Assert.Equal(host.FindText("No").ScreenRect.Left, host.Find("open", row).ScreenRect.Left));
        Assert.Empty(host.LayoutFaults());
    }

    [Fact]
    public void A_recycled_list_shows_the_right_rows_at_every_offset_with_only_a_screenful_of_them()
    {
        using var host = new KitHost();
        var (created, bound) = (0, 0);
        var list = Hosted(host, new RecycledList<int, NumberRow>("list", RowHeight, Create, Bind));
        var (near, far) = (new SectionHeader("Near"), new SectionHeader("Far"));
        list.Show(new ListSection<int>(near, [-2, -1]), new(far, [.. Enumerable.Range(0, 5000)]));
        Assert.Equal(["Near", "-2", "-1", "Far", "0"], host.VisibleTexts(list).Take(5));
        // Where the rows of the second section begin, measured in the content; row n lies n × 35
        // below it.
        var farTop = far.Position.Y + far.Rect.Height;

        // Mixes single steps, long jumps and a short way back. Row 4980 leaves 20 rows below it,
        // enough to fill the window.
        foreach (var first in (int[])[0, 1, 2000, 1997, 4980, 3])
        {
            // The extra 20 cut into the first row, so the window needs a row more at its end when
            // the heights do not fit.
            list.Offset = farTop + first * RowHeight + 20;
            host.Step();
            var count = (int)Math.Ceiling((list.ViewportHeight + 20) / RowHeight);
            Assert.Equal(Enumerable.Range(first, count).Select(id => $"{id}"), host.VisibleTexts(list));
            Assert.Equal(list.ScreenRect.Top - 20, host.RowOf($"{first}").ScreenRect.Top, 0.5f);
            Assert.Equal(Theme.Stripe(first), host.RowOf($"{first}").Color);
        }
        // Counted after the jumps through 5000 records, which shows that rows were reused and not
        // created anew.
        Assert.InRange(created, 1, list.ViewportHeight / RowHeight + 2);

        bound = 0;
        list.Offset += RowHeight;
        host.Step();
        // Moving by one row height brings one new record into view; the rows that stay must not be
        // bound again.
        Assert.Equal(1, bound);

        // Far down a list that then shrinks, and loses a section.
        list.ScrollToBottom();
        // The old offset lies far beyond the end of the shorter list and has to be brought back.
        list.Show(new ListSection<int>(far, [7, 8]));
        Assert.Equal(["Far", "7", "8"], host.VisibleTexts(list));

        NumberRow Create()
        {
            created++;
            return new();
        }

        void Bind(NumberRow row, int id)
        {
            bound++;
            row.Show(id);
        }
    }

    /// <summary>
    /// While hidden, the list has no visible window to fill, so the rows must appear once the
    /// screen is activated. A taller window then needs more of them.
    /// </summary>
    [Fact]
    public void A_recycled_list_filled_while_hidden_fills_its_window_and_follows_a_resize()
    {
        using var host = new KitHost(800, 500);
        var list = new RecycledList<int, NumberRow>("list", RowHeight, () => new(), (row, id) => row.Show(id));
        var screen = host.Add(new ScreenDialog("screen") { Active = false, Items = { list } });
        list.Show([.. Enumerable.Range(0, 100)]);
        screen.Active = true;
        var before = host.VisibleTexts(list).Count;
        Assert.Equal(Math.Ceiling(list.ViewportHeight / RowHeight), before);

        host.Resize(800, 900);

        Assert.Equal(Math.Ceiling(list.ViewportHeight / RowHeight), host.VisibleTexts(list).Count);
        Assert.True(host.VisibleTexts(list).Count > before);
    }

    private static T Hosted<T>(KitHost host, T list) where T : ListView
    {
        host.Add(new ScreenDialog("screen", "Title") { Items = { list } });
        return list;
    }

    private sealed class NumberRow : TableRow
    {
        private readonly Caption _number = new("number");
        private readonly StatusBadge _badge = new();
        private readonly PushButton _open = new("open");

        public NumberRow() : base(ListTests.Columns)
        {
            Cells.Add(_number);
            Cells.Add(_badge);
            Cells.Add(_open);
        }

        /// <summary>
        /// The handler is assigned and not added, so a reused row opens its current record only.
        /// Without a callback a click does nothing.
        /// </summary>
        public void Show(int id, Action<int>? open = null) =>
            (_number.Text, _badge.Active, _open.OnClick) = ($"{id}", id % 2 == 0, () => open?.Invoke(id));
    }
}
