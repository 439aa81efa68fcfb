/*
 * Checks the widgets that show waiting times and the price for skipping a wait. Tests set a start,
 * an end or a number of seconds, let the host's clock run, and compare text, bar and price. Events
 * are counted to show that the end of a wait is announced once.
 */
using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.Client.Ui.Kit;
using Vantorel.Engine.Scenes;

namespace Vantorel.Client.Tests.Kit;

// The app clock starts at 0, so times here read as seconds from now.
public class CountdownTests
{
    private const int None = Global.TIME_NONE;
    /// <summary>
    /// An arbitrary bar value set beforehand; finding it again proves that Run left the bar alone.
    /// </summary>
    private const float Untouched = 0.123f;

    /// <summary>
    /// From -10 to 307 the wait lasts 317 s with 10 s gone, hence 10/317. A wait from 60 to 120 has
    /// not begun and shows its full minute. Without a start, or with no length, the text is cleared
    /// and the bar kept; without an end both stay as they were.
    /// </summary>
    [Theory]
    [InlineData(-10, 307, "5m 07s", 10f / 317)]
    [InlineData(60, 120, "1m 00s", 0)]
    [InlineData(-10, 0, "", 1)]
    [InlineData(-10, -5, "", 1)]
    [InlineData(None + 1, 59, "59s", 1)]
    [InlineData(None, 100, "", Untouched)]
    [InlineData(30, 30, "", Untouched)]
    [InlineData(0, None, "before", Untouched)]
    public void A_wait_shows_its_time_left_and_how_far_it_has_run(int start, int timeout, string time, float fraction)
    {
        using var host = new KitHost();
        var countdown = host.Add(new Countdown());
        countdown.Show(Untouched, "before");

        countdown.Run(start, timeout);

        Assert.Equal(time, countdown.Figure.Text);
        Assert.Equal(fraction, countdown.Bar.Value, 1e-4f);
    }

    /// <summary>
    /// 1801 × 60 / 3600 is 30.02 and becomes 31. The row with two million would overflow an int if
    /// multiplied first, and a length of 0 must give 0 and not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1801, 60, 3600, 31)]
    [InlineData(1800, 60, 3600, 30)]
    [InlineData(1, 60, 3600, 1)]
    [InlineData(0, 60, 3600, 0)]
    [InlineData(2_000_000, 5000, 2_000_000, 5000)]
    [InlineData(100, 60, 0, 0)]
    public void The_skip_price_is_the_share_of_the_wait_that_is_left_rounded_up(int left, int price, int length, int shown)
    {
        using var host = new KitHost();
        var skip = host.Add(new SkipButton());

        skip.Run(left, price, length);

        Assert.Equal((shown, $"{shown}"), (skip.Booster.cur, host.TextOf("skip")));
    }

    [Fact]
    public void Widgets_follow_the_clock_and_announce_once_the_end_of_a_wait_that_they_saw_running()
    {
        using var host = new KitHost();
        var caption = host.Add(new TimerCaption(prefixKey: "Msg.Yes"));
        var skip = host.Add(new SkipButton());
        var ends = new List<string>();
        caption.Timer.endOfTimer += () => ends.Add("timer");
        skip.Booster.endOfTimer += () => ends.Add("price");
        caption.Run(10);
        skip.Run(10, fullPrice: 20, fullSeconds: 10);

        host.Run(4.5);
        // 5.5 s are left and are rounded up to 6 before pricing: 6/10 of 20 is 12, where the exact
        // time would give 11.
        Assert.Equal(("Yes06s", 12), (caption.Text, skip.Booster.cur));
        Assert.Empty(ends);

        host.Run(10);
        Assert.Equal(("Yes", 0), (caption.Text, skip.Booster.cur));
        Assert.Equal(["price", "timer"], ends.Order());

        caption.Run(100);
        // The clock is already past 14 s, so this end lies in the past and must not be announced.
        caption.Timer.timeout = 5;
        host.Run(1);
        Assert.Equal(("Yes", 2), (caption.Text, ends.Count));
    }

    [Fact]
    public void A_paused_game_freezes_the_display_but_not_the_wait()
    {
        using var host = new KitHost();
        var caption = host.Add(new Caption("time"));
        caption.Attach(new UiTimer { start = 0, timeout = 50 });
        host.Step();

        Clock.Scale = 0;
        host.Run(20);
        Assert.Equal("50s", caption.Text);

        Clock.Scale = 1;
        host.Run(0.3);
        // The 20 s spent at scale 0 still count: 29.7 s are left, shown as 30.
        Assert.Equal("30s", caption.Text);
    }
}
