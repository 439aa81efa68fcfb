/*
 * Drives small interface components, each in a fresh KitHost that runs frames and passes on taps
 * and typing. A case adds its component, acts on it by name or lets time pass, then compares
 * texts, scale, visibility or the values its callbacks left in locals. The order of taps and runs
 * is therefore part of what is checked.
 */
using Vantorel.Client.App;
using Vantorel.Client.Assets;
using Vantorel.Client.Ui.Kit;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;

namespace Vantorel.Client.Tests.Kit;

public class SmallComponentTests
{
    [Fact]
    public void A_delayed_button_drops_clicks_after_it_shows_and_after_each_one_it_takes()
    {
        using var host = new KitHost();
        var clicks = 0;
        host.Add(new ButtonDelay("refresh", "Refresh") { OnClick = () => clicks++ });

        int ClicksAfter(double seconds)
        {
            host.Run(seconds);
            host.Tap("refresh");
            return clicks;
        }

        // The calls run from left to right on one clock: a tap at 4.5 s is dropped and one at 5.5
        // s is taken, which starts the wait again, so the next 4.5 s give nothing and one second
        // more gives the second click.
        Assert.Equal([0, 1, 1, 2], [ClicksAfter(4.5), ClicksAfter(1), ClicksAfter(4.5), ClicksAfter(1)]);
    }

    [Theory]
    [InlineData("a|é€b", 4, "aé")]
    [InlineData(" ~\t\r\n\u00A0\u007F¿Àÿ\u0100", 20, " ~Àÿ")]
    public void The_name_filter_keeps_printable_latin_among_the_leading_characters(string text, int maxSize, string kept)
    {
        using var host = new KitHost();
        var field = host.Add(new TextField());

        // The cut to maxSize comes before the filter: "a|é€b" is first cut to "a|é€", which leaves
        // "aé". Filtering first would let the b through.
        field.Attach(new RegularExpressionText { maxSize = maxSize }).useOnlyNormalCharacter(text);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void Fields_refuse_what_the_protocol_cannot_carry()
    {
        using var host = new KitHost();
        var heard = "";
        var name = new NameField("name", 5) { OnChange = text => heard = text };
        host.Add(new Column { Items = { name, new InputField("text"), new NumberField("number") } });

        host.Type("name", "Zo|é€ 123");
        host.Type("text", "5 €|h");
        host.Type("number", "-12a345678901");

        // The limits count only what was accepted: the name has its five characters after | and €
        // are dropped, and the number stops at nine digits.
        Assert.Equal(["Zoé 1", "5 €h", "123456789"], host.Texts());
        Assert.Equal("Zoé 1", heard);
    }

    [Fact]
    public void An_icon_pulses_after_its_pause_and_the_overshoot_counts_towards_the_next()
    {
        using var host = new KitHost();
        var icon = host.Add(new Image());
        var punch = icon.Attach(new IconPunchScale { minTimeToReach = 1.01f, maxTimeToReach = 1.01f, scaleMin = 0.9f });

        host.StepUntil(() => punch.cur > 0.99f);
        Assert.Equal(1, icon.Scale);
        host.Step();
        // The remainder past 1.01 is carried over; a plain reset would give 0.
        Assert.Equal(0.01f, punch.cur, 1e-4f);

        host.StepUntil(() => icon.Scale > 1.2f, seconds: 0.2);
        host.Run(0.7);
        Assert.Equal(0.9f, icon.Scale);
    }

    [Fact]
    public void Glyphs_are_loaded_one_a_frame()
    {
        using var host = new KitHost();
        // "abc" takes three frames and the empty text adds none.
        var routine = Routine.Start(PreCacheFont.PrecacheFontGlyphs(Fonts.Regular, [new("abc", 14, FontStyle.Bold), new("")]));

        host.StepUntil(() => !routine.IsRunning);

        Assert.Equal(3, Clock.Frame);
    }

    [Fact]
    public void A_tab_shows_its_page_and_cannot_be_chosen_twice()
    {
        using var host = new KitHost();
        var chosen = new List<int>();
        var pages = new TabPages { Items = { new Caption("first"), new Caption("second") } };
        // Selected is set after OnSelect is wired, yet chosen later holds just the tap: selecting
        // from code raises no event.
        var tabs = new TabBar(new Tab("One"), new Tab("Two")) { Pages = pages, OnSelect = chosen.Add, Selected = 0 };
        host.Add(new ScreenDialog("screen") { Items = { tabs, pages } });

        host.Tap("tab_1");

        Assert.Equal([1], chosen);
        Assert.Equal((false, true), (host.IsShown("first"), host.IsShown("second")));
        Assert.Equal(["tab_0"], host.ReachableControls(tabs).Select(control => control.Name));
    }

    [Fact]
    public void The_service_filter_keeps_one_service_until_it_is_clicked_again()
    {
        using var host = new KitHost();
        var kept = new List<int>();
        host.Add(new ServiceFilter { OnChange = kept.Add });

        host.Tap("filter_4");
        host.Tap("filter_10");
        host.Tap("filter_10");

        // Another service replaces the kept one directly, without All in between.
        Assert.Equal([4, 10, ServiceFilter.All], kept);
    }
}
