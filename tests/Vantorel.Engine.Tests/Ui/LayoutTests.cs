/*
 * Checks the rectangles that anchors, rows, columns, grids and scroll views give their children,
 * on a canvas of 720 x 480 units. The tests build a small tree, show it and compare Rect values,
 * often as text from Describe in the form "left,top widthxheight". They read them right after a
 * change, with no frame in between, so layout has to be up to date whenever it is read.
 */
using CsCheck;

namespace Vantorel.Engine.Tests.Ui;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// Margins are left, top, right, bottom: 720 - 1 - 3 = 716 and 480 - 2 - 4 = 474. An element
    /// that a limit or a fixed size keeps from stretching is centred instead: (720 - 500) / 2 =
    /// 110. An inactive element still has a rectangle.
    /// </summary>
    [Fact]
    public void Anchors_pin_or_stretch_within_margins_and_limits()
    {
        (Element Element, string Expected)[] cases =
        [
            (new() { Margin = new(1, 2, 3, 4) }, "1,2 716x474"),
            (new() { Margin = 10, MaxWidth = 500, Height = 100 }, "110,190 500x100"),
            (new() { Anchor = Anchor.BottomRight, Margin = 8, Width = 100, Height = 30 }, "612,442 100x30"),
            (new() { Anchor = Anchor.Center, Padding = 5, Items = { Block(40, 20) } }, "335,225 50x30"),
            (new() { Anchor = Anchor.TopEdge, Margin = new(20, 0), Height = 50 }, "20,0 680x50"),
            (new() { Anchor = Anchor.Between(0.5f, 0.25f, 1, 0.75f) }, "360,120 360x240"),
            (new() { Active = false, Margin = 40 }, "40,40 640x400"),
        ];

        Assert.All(cases, test => Assert.Equal(test.Expected, Describe(Show(test.Element))));
    }

    /// <summary>
    /// The scale is the short side divided by the reference height: 1080 / 960 = 1.125. In the
    /// third case 800 / 400 = 2 would leave only 640 units of width, so the scale stops at 1280 /
    /// 720. In the last the width is the short side.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 800, 1)]
    [InlineData(1920, 1080, 960, 1.125)]
    [InlineData(1280, 800, 400, 1280f / 720)]
    [InlineData(720, 1000, 720, 1)]
    public void A_canvas_spans_the_short_side_with_its_reference_height_but_keeps_its_width(
        int width, int height, float referenceHeight, float scale)
    {
        var corner = Show(new Element { Anchor = Anchor.BottomRight, Width = 100, Height = 100 });
        Screen.ReferenceSize = new(1200, referenceHeight);
        Engine.Resize(width, height);

        Assert.Equal(100 * scale, corner.ScreenRect.Width, 0.01f);
        Assert.Equal(height, corner.ScreenRect.Bottom, 0.01f);
    }

    [Fact]
    public void A_row_shares_what_is_left_by_weight_within_limits_and_follows_changes()
    {
        var (fixedOne, capped) = (Block(100, 20), new Element { Flex = 1, MaxWidth = 50, AlignSelf = Align.Stretch });
        var badge = new Element { Floating = true, Anchor = Anchor.TopRight, Width = 9, Height = 9 };
        var row = Show(new Row
        {
            Height = 60,
            Padding = 10,
            Gap = 10,
            Items = { fixedOne, capped, new Element { Flex = 1, Height = 10 }, new Element { Flex = 3, Height = 40 }, badge },
        });
        // Padding, three gaps and the fixed child leave 720 - 20 - 30 - 100 = 570. An even share
        // by weight would be 114, but the capped child stops at 50, and the other 520 are split 1
        // to 3 into 130 and 390. The floating badge takes no room and ignores the padding.
        Assert.Equal(["10,20 100x20", "120,10 50x40", "180,25 130x10", "320,10 390x40", "711,0 9x9"], DescribeChildren(row));

        fixedOne.Active = false;
        capped.MaxWidth = float.PositiveInfinity;
        capped.MinWidth = 280;
        // The hidden child gives up its gap as well, which leaves 680. The minimum of 280 is above
        // the fair share of 136, so the others split 400 into 100 and 300.
        Assert.Equal(["10,10 280x40", "300,25 100x10", "410,10 300x40", "711,0 9x9"], DescribeChildren(row));
    }

    /// <summary>
    /// Two blocks of 100 and the gap use 210 of 480, so 270 are spare: Center puts half of it
    /// before the first block, End all of it. Stretch puts it between the blocks, which sets the
    /// second at 480 - 100 = 380.
    /// </summary>
    [Theory]
    [InlineData(Align.Start, 0, 110)]
    [InlineData(Align.Center, 135, 245)]
    [InlineData(Align.End, 270, 380)]
    [InlineData(Align.Stretch, 0, 380)]
    public void A_column_is_justified_in_its_spare_room(Align justify, float firstTop, float secondTop)
    {
        var (first, second) = (Block(10, 100), Block(10, 100));
        Show(new Column { Gap = 10, Justify = justify, Items = { first, second } });

        Assert.Equal((firstTop, secondTop), (first.Rect.Top, second.Rect.Top));
    }

    [Fact]
    public void In_a_tight_row_the_long_text_gives_way_and_wraps_before_the_short_one_is_touched()
    {
        var (text, button) = (new Label("", "Un texte bien trop long pour tenir ici") { Wrap = true }, new Label("", "Fermer"));
        var row = Show(new Row { Anchor = Anchor.TopLeft, Width = 200, Items = { text, button } });

        Assert.Equal(button.PreferredWidth, button.Rect.Width);
        Assert.Equal(200, button.Rect.Right, 0.01f);
        // Two lines of text at 18 each: the text has wrapped in the width that the button left
        // over.
        Assert.Equal(36, row.Rect.Height);
        Assert.Empty(Engine.LayoutFaults());
    }

    [Fact]
    public void A_dialog_grows_with_its_list_until_the_screen_is_full_and_then_the_list_scrolls()
    {
        var list = new ScrollView { Items = { Block(10, 100) } };
        var dialog = Show(new Column { Anchor = Anchor.Middle, Margin = 20, Items = { Block(10, 40), list, Block(10, 60) } });
        // The column is as high as its content, 40 + 100 + 60 = 200, and is centred.
        Assert.Equal(("20,140 680x200", 0), (Describe(dialog), list.MaxOffset));

        var more = list.Content.AddChild(Block(10, 900));
        list.ScrollToBottom();
        Assert.Equal("20,20 680x440", Describe(dialog));
        // The margins allow 440, of which the two blocks take 100, so the list shows 340 of its
        // 1000.
        Assert.Equal(660, list.Offset, 0.01f);

        more.Destroy();
        // The content fits again, so the offset must fall back by itself.
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_grid_has_as_many_columns_as_fit_and_lines_as_high_as_their_tallest_cell()
    {
        var grid = Show(new Grid
        {
            Anchor = Anchor.TopLeft,
            Width = 250,
            MinCellWidth = 100,
            Gap = 10,
            Items = { new Element { MinHeight = 20 }, new Element { MinHeight = 50 }, Block(20, 30) },
        });

        // Two columns need 210 and three would need 320, so there are two of (250 - 10) / 2 = 120.
        // A cell without a height fills its line, while a block keeps its size and is centred.
        Assert.Equal(["0,0 120x50", "130,0 120x50", "50,60 20x30"], DescribeChildren(grid));
        Assert.Equal(90, grid.Rect.Height);
    }

    [Fact]
    public void Any_row_keeps_its_children_within_their_limits_and_fills_up_when_it_can()
    {
        // Weight, minimum width, the room between minimum and maximum, and content width; adding
        // the third to the second keeps the maximum from falling below the minimum.
        var child = Gen.Select(Gen.Int[0, 3], Gen.Int[0, 150], Gen.Int[0, 400], Gen.Int[0, 300]);
        child.List[1, 7].Sample(children =>
        {
            var items = children.ConvertAll(c =>
                new Element { Flex = c.Item1, MinWidth = c.Item2, MaxWidth = c.Item2 + c.Item3, Items = { Block(c.Item4, 1) } });
            // The row is built only to take the items in; it never joins the stage, and reading a
            // Rect lays it out.
            _ = new Row { Width = 600, Items = { items } };

            Assert.All(items, item => Assert.InRange(item.Rect.Width, item.MinWidth - 0.01f, item.MaxWidth + 0.01f));
            // The widest the row can get: children with a weight grow to their maximum, the others
            // keep their preferred width.
            var most = items.Sum(item => item.Flex > 0 ? item.MaxWidth : item.PreferredWidth);
            // Without gaps the last right edge is the width in use. Two flexible children limited
            // to 100 and 200 end at 300, while seven with a minimum of 150 run over to 1050.
            Assert.Equal(Math.Clamp(600, items.Sum(item => item.MinWidth), most), items[^1].Rect.Right, 0.1f);
        }, seed: "0000000vantl", iter: 2000, threads: 1);
    }

    private static Element Block(float width, float height) => new() { Width = width, Height = height };

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine, and one decimal hides rounding
    /// noise.
    /// </summary>
    private static string Describe(Element element) => FormattableString.Invariant(
        $"{element.Rect.Left:0.#},{element.Rect.Top:0.#} {element.Rect.Width:0.#}x{element.Rect.Height:0.#}");

    private static IEnumerable<string> DescribeChildren(Element parent) =>
        parent.Children.OfType<Element>().Where(child => child.Active).Select(Describe);
}
