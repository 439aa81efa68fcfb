/*
 * Checks the season button, the season popup with its pass, and the daily reward popup. Season
 * times are on the server's clock, so the tests place the start relative to LoginTime in the
 * configuration, or to ServerNow once the game runs. Rewards and modifiers arrive as pushed lines,
 * and the tests read the result from the labels, the dialogs and GameData.
 */
using Vantorel.Client.Ui.Kit;
using Vantorel.Engine.Ui;
using static Vantorel.TestKit.Lines;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Client.Tests.App;

public class SeasonTests
{
    private const int Day = 86_400, Season = 14 * Day;

    /// <summary>Fourteen-day seasons, of which the fourth began three days before the login; the pass costs 200.</summary>
    private static readonly string Seasons = Push("cc", Join(35, LoginTime - 45 * Day), Join(36, Season));

    /// <summary>
    /// The device's clock plus its difference from the server's. Times compared with season or
    /// modifier data have to be built from this value.
    /// </summary>
    private static int ServerNow => Main.instance.timediff + AppClock.seconds;

    /// <summary>
    /// The compact text counts a started day and the full text counts whole days left: one second
    /// under two days reads 13/14 but "1 day". A unit changes only above its limit, so 3600 is
    /// still "60m" and 60 still "60s". Below zero both texts are empty.
    /// </summary>
    [Theory]
    [InlineData(Season, "1/14", "14 days")]
    [InlineData(12 * Day, "3/14", "12 days")]
    [InlineData(2 * Day, "13/14", "2 days")]
    [InlineData(2 * Day - 1, "13/14", "1 day")]
    [InlineData(Day + 1, "13/14", "1 day")]
    [InlineData(Day, "24:00", "1 day")]
    [InlineData(Day - 1, "23:59", "23h 59m")]
    [InlineData(3601, "01:00", "1h 0m")]
    [InlineData(3600, "60m", "60m")]
    [InlineData(61, "1m", "1m")]
    [InlineData(60, "60s", "60s")]
    [InlineData(0, "0s", "0s")]
    [InlineData(-1, "", "")]
    public void The_time_left_reads_as_the_day_of_the_season_then_hours_minutes_and_seconds(int left, string compact, string full)
    {
        using var game = GameHost.InGame(peer => peer.Configuration.Add(Seasons));
        var button = Stage.FindAll<UiSeasonBtn>().Single();
        Assert.Equal((compact, full), (button._displayText1(left), button._displayText2(left)));
    }

    [Fact]
    public void The_season_button_shows_the_season_its_day_and_the_part_gone_by()
    {
        using var game = GameHost.InGame(peer => peer.Configuration.Add(Seasons));
        // Three days have gone by, so this is day 4, while the bar shows the finished part, 3/14.
        Assert.Equal(("Season 4", "4/14"), (game.TextOf("btn_season/header"), game.TextOf("btn_season/progress")));
        Assert.Equal(3f / 14, game.Find<Gauge>("btn_season/bar").Value, 0.001);
    }

    /// <summary>
    /// The number is the time since the first start divided by the length, rounded up: exactly
    /// three lengths still give 3, and one second more gives 4. At that border the countdown
    /// already shows a full new season. Up to the first start the number is 0.
    /// </summary>
    [Theory]
    [InlineData(-10, "0", "14 days")]
    [InlineData(0, "0", "14 days")]
    [InlineData(3 * Season - 1, "3", "1s")]
    [InlineData(3 * Season, "3", "14 days")]
    [InlineData(3 * Season + 1, "4", "13 days")]
    public void A_season_keeps_its_number_until_the_second_after_its_last(int sinceFirst, string number, string left)
    {
        using var game = GameHost.InGame(peer => peer.Configuration.Add(Seasons));
        Config.instance.season_start = ServerNow - sinceFirst;
        Main.canvas.AddChild(GameRes.instance.pfSeason().Node);
        Assert.Equal((number, $"Ends in {left}"), (game.TextOf("popupSeason/number"), game.TextOf("popupSeason/progress")));

        // The next season follows without a gap.
        game.Run(2);
        // Only the row with one second left sees its countdown run out during these two seconds.
        // The others keep the number they opened with.
        Assert.Equal(sinceFirst == 3 * Season - 1 ? "4" : number, game.TextOf("popupSeason/number"));
    }

    [Fact]
    public void Without_seasons_the_button_stays_hidden_and_the_popup_shows_no_countdown()
    {
        // A length of zero switches the seasons off.
        using var game = GameHost.InGame(peer => peer.Configuration.Add(Push("cc", Join(36, 0))));
        game.Run(1);
        Assert.False(game.IsShown("btn_season"));

        Main.canvas.AddChild(GameRes.instance.pfSeason().Node);
        game.Run(1);
        Assert.Equal(("", ""), (game.TextOf("popupSeason/number"), game.TextOf("popupSeason/progress")));
        // The pass can still be bought from the popup when there is no season to count down.
        Assert.True(game.IsShown("popupSeason/buy"));
    }

    /// <summary>
    /// The end is exclusive: a modifier that ends at this very second no longer counts.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(60, true)]
    public void The_pass_counts_as_held_only_until_its_modifier_ends(int secondsLeft, bool held)
    {
        using var game = GameHost.InGame(peer => peer.Configuration.Add(Seasons));
        game.Push(Push("umo", Join(PlayerId, Global.MODIFIER_SEASON, ServerNow + secondsLeft)));
        game.Tap("btn_season");
        Assert.Equal((held, !held), (game.IsShown("popupSeason/bought"), game.IsShown("popupSeason/buy")));
    }

    [Theory]
    [InlineData(500, 2 * Day, "Buy “Season pass: +1% credits and experience until the season ends” for 200 boosters?")]
    [InlineData(500, Day - 10, "Buy “Season pass: +1% credits and experience until the season ends” for 200 boosters?\nCareful: the season ends in 23h 59m, and the pass with it.")]
    [InlineData(199, 2 * Day, "You don't have enough boosters.")]
    public void Buying_the_pass_needs_the_boosters_and_warns_on_the_last_day(int boosters, int left, string question)
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Configuration.Add(Seasons);
            peer.Account.Boosters = boosters;
        });
        // Puts the end of the fourth season the given number of seconds ahead, since four lengths
        // after this start is ServerNow + left.
        Config.instance.season_start = ServerNow + left - 4 * Season;
        game.Tap("btn_season");
        game.Tap("popupSeason/buy");
        Assert.Equal(question, game.DialogText);

        // Saying no, or being unable to pay, sends nothing.
        if (game.DialogButtons.Count == 2)
            game.Decline();
        else
            game.Accept();
        Assert.Equal(boosters, GameData.instance.boosters);
        Assert.Empty(game.TakeRequests());
    }

    [Theory]
    [InlineData(0, 101_000, 500)]
    [InlineData(1, 100_000, 515)]
    public void The_daily_reward_pays_its_total_a_moment_later_and_rings_for_boosters(int type, int credits, int boosters)
    {
        using var game = GameHost.InGame();
        // The fields used here are week, day, kind, gain and new total. The total is the balance
        // after the gain: 100,000 + 1,000 credits, or 500 + 15 boosters.
        game.Push($"nr||2|4|{type}|{(type == 0 ? 1000 : 15)}|{(type == 0 ? credits : boosters)}");
        Assert.Equal("Week 2", game.TextOf("popupReward/subtitle"));
        Assert.Equal((type == 0, type == 1), (game.IsShown("popupReward/credits"), game.IsShown("popupReward/boosters")));
        Assert.Equal(type == 1, game.Find<Label>("popupReward/gain").Color == Global.COLOR_BOOSTER_TEXT);
        // On day 4 the three days before it carry a mark, and the current one does not yet.
        Assert.Equal([true, true, true, false, false, false, false],
            Enumerable.Range(1, 7).Select(day => game.IsShown($"popupReward/day_{day}/mark")));
        // The balances must not move at once. The payment is due within the next 0.2 s.
        Assert.Equal((100_000, 500), (GameData.instance.credits, GameData.instance.boosters));

        game.Run(0.2);
        Assert.Equal((credits, boosters), (GameData.instance.credits, GameData.instance.boosters));

        // Credits ring as the purse fills; boosters ring through the popup.
        Assert.Equal(["credits_win"], game.Audio.Played);
    }

    [Fact]
    public void A_reward_closed_at_once_is_paid_all_the_same_and_only_once()
    {
        using var game = GameHost.InGame();
        game.Push("nr||1|1|0|500|100500");
        // Collecting closes the popup before the delayed payment is due, so closing has to pay by
        // itself.
        game.Tap("popupReward/collect");
        Assert.Equal((false, 100_500), (game.IsShown("popupReward"), GameData.instance.credits));

        // An odd balance makes a second payment visible: a late one would set the credits back to
        // 100,500.
        GameData.instance.credits = 7;
        game.Run(1);
        Assert.Equal(7, GameData.instance.credits);
    }
}
