/*
 * Sends raw orders to the sandbox server as Ann's client would, and checks the answers, the pushes
 * that follow and her balances. Ann opens with 50,000 credits and 500 boosters, so the expected
 * totals are those sums less each price and plus each refund or reward. Pushes pile up until they
 * are taken, so some tests take them first to drop what the set-up caused.
 */
using Vantorel.TestKit;

namespace Vantorel.Sandbox.Tests;

public sealed class MoneyTests : WireTest
{
    /// <summary>
    /// An order is refused either for want of money (4999 against a station's 5000, 2999 against an
    /// engine's 3000) or with the full 50,000 still in hand.
    /// </summary>
    [Theory]
    [InlineData("ab|1|0|0|0", 4999)]
    [InlineData("ab|7|0|0|0", 50_000)]
    [InlineData("ab|2|0|0|0", 50_000)]
    [InlineData("ab|11|0|0|0", 50_000)]
    [InlineData("av|STATION|101|0", 2999)]
    [InlineData("av|STATION|401|0", 50_000)]
    [InlineData("av|STATION|109|0", 50_000)]
    [InlineData("av|HQ|112|0", 50_000)]
    [InlineData("ae|STATION|101|0", 50_000)]
    [InlineData("ae|HQ|102|0", 50_000)]
    [InlineData("pbu|STATION|0", 1999)]
    public void A_refused_order_that_the_client_has_debited_is_put_right(string order, int credits)
    {
        int station = Ann.AddStation(), headquarters = Ann.AddBuilding(Kinds.FireHeadquarters);
        Ann.Credits = credits;
        Server.Advance(10);
        Wire.TakePushes();
        string[] fields = order.Replace("STATION", $"{station}").Replace("HQ", $"{headquarters}").Split('|');

        Wire.Send(fields[0], fields[1..]);

        // The push carries whole totals, not a difference, so a client that has already debited
        // itself can simply overwrite its figures. Credits equal to the starting sum prove that
        // the refusal took nothing.
        Assert.Equal([$"dm||0|{Ann.Experience}|{credits}|500"], Wire.TakePushes("dm"));
    }

    [Fact]
    public void An_accepted_order_is_restated_only_when_a_statement_may_have_crossed_it()
    {
        int station = Ann.AddStation();
        Wire.Send("av", station, Kinds.Engine, 0);
        Assert.Empty(Wire.TakePushes("dm"));

        // The mission's reward makes the server state the balance just before the next order. The
        // last statement must hold both: 50,000 - 3000 + 300 = 47,300 credits, and 500 - 27 = 473
        // boosters for the second engine.
        Wire.Send("pms", Ann.AddMission(Kinds.BinFire));
        Wire.Send("av", station, Kinds.Engine, 1);
        Assert.EndsWith("|47300|473", Wire.TakePushes("dm")[^1]);
    }

    [Fact]
    public void A_skip_costs_its_share_and_what_is_sold_or_cancelled_is_refunded()
    {
        Wire.Send("ab", Kinds.FireStation, 0, 0, 1);
        Assert.Equal("1|0", Wire.Send("db", Ann.Buildings[0]));
        Assert.Equal(["upb||40"], Wire.TakePushes("upb"));

        Wire.Send("ab", Kinds.FireStation, 0, 0, 0);
        int station = Ann.Buildings[0];
        Server.Advance(65);
        Wire.Send("pbs", station, 1);
        Wire.Send("av", station, Kinds.Engine, 0);
        // Credits: 50,000 - 5000 - 3000. The 498 boosters take in the cancelled booster order, its
        // refund of 40 and the skip.
        Assert.Equal((42_000, 498), (Ann.Credits, Ann.Boosters));

        // The vehicle that came with the station brings nothing, while the bought engine brings
        // half of its 3000. The station must be sold last, as its own half, 2500, is checked next:
        // 42,000 + 1500 + 2500 = 46,000.
        Assert.Equal(["1|0", "1|1500"], Ann.Vehicles.Select(vehicle => Wire.Send("dv", vehicle)));
        Assert.Equal(("1|2500", "0"), (Wire.Send("db", station), Wire.Send("gas")));
        Assert.Equal(46_000, Ann.Credits);
    }

    [Fact]
    public void Enlargements_and_recruitments_are_billed_in_the_answer_and_end_by_time_or_by_skip()
    {
        int station = Ann.AddBuilding(Kinds.FireStation, staff: 8);
        Assert.Equal("0|1500", Wire.Send("pwf", 0, station, 0));
        Assert.Equal("error", Wire.Send("pwf", 0, station, 0));
        Server.Advance(3600);
        // Dropping earlier pushes shows that the two expected ones answer the report on the next
        // line, which costs 0 because the hour is over.
        Wire.TakePushes();
        Assert.Equal("0", Wire.Send("pws", 0, station, 1));
        Assert.Equal([$"ubmv||{station}|4", $"uwf||0|{station}|0"], Wire.TakePushes());

        Assert.Equal("error", Wire.Send("pwf", 5, station, 0, 1));
        Assert.Contains("no room", Assert.Single(Wire.TakePushes("nm")));
        Assert.Equal("1|14", Wire.Send("pwf", 1, station, 1));
        // The same recruitment was refused for lack of room; it passes now without any time going
        // by after the enlargement paid in boosters.
        Assert.Equal("0|600", Wire.Send("pwf", 5, station, 0, 1));
        Assert.Equal("6", Wire.Send("pws", 5, station, 1));

        Assert.Equal((10, "0"), (Number(Wire.Send("gas"), 0), Wire.Send("gaw")));
        Assert.Equal((47_900, 480), (Ann.Credits, Ann.Boosters));
    }

    [Fact]
    public void Bonuses_multiply_earnings_until_they_run_out()
    {
        Wire.Send("pbo", 4);
        Wire.Send("pbo", 7);
        Wire.Send("pbo", 7);
        // The repeated purchase of bonus 7 is not charged: only 45 and one 150 are gone.
        Assert.Equal(500 - 45 - 150, Ann.Boosters);
        Assert.StartsWith($"umo||1|{Ann.Id}|7|", Assert.Single(Wire.TakePushes("umo")));

        Wire.Send("pms", Ann.AddMission(Kinds.BinFire));
        // A bin fire pays 300, here times 2.5. Two hours later one bonus has ended and the other
        // still gives 375, or times 1.25.
        Assert.Equal(50_750, Ann.Credits);
        Server.Advance(2 * 3600);
        Wire.Send("pms", Ann.AddMission(Kinds.BinFire));
        Assert.Equal(51_125, Ann.Credits);
    }

    [Fact]
    public void A_store_order_is_credited_once()
    {
        Assert.Equal("2|1", Wire.Send("ps", 1, 2, "4.99", "order", "token", "", "EUR"));
        Assert.Equal("2|2", Wire.Send("ps", 1, 2, "4.99", "order", "token", "", "EUR"));
        Assert.Equal("2|0", Wire.Send("ps", 2, 2, "0", "test", "token", "receipt"));
        Assert.Equal(650, Ann.Boosters);
    }

    [Fact]
    public void The_daily_reward_follows_the_streak_and_comes_once_a_day()
    {
        // The collection expression runs the steps at once and in order, so each reward builds on
        // the days before it. A wait of 0 days yields an empty string, and a wait of 2 breaks the
        // streak, which starts again at 1 with 500 credits.
        string[] rewards = [.. new[] { 1, 0, 1, 1, 2 }.Select(days =>
        {
            Server.Advance(days * 86_400);
            Wire.Send("gad");
            return string.Concat(Wire.TakePushes("nr"));
        })];

        Assert.Equal(["nr||1|1|0|500|50500", "", "nr||1|2|0|750|51250", "nr||1|3|1|5|505", "nr||1|1|0|500|51750"], rewards);
        Server.Advance(2);
        Assert.EndsWith("|51750|505", Assert.Single(Wire.TakePushes("dm")));
    }
}
