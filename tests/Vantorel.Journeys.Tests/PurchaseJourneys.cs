/*
 * Checks the step between a price button and its order: the question, a purse or price that
 * changes while it is open, and what a yes then sends. The theory reaches thirteen such buttons by
 * different paths but runs the same checks on each of them. A second test lets a skip price fall
 * during the question and checks the amount charged. Reach, Engage and KnowOf bring the client to
 * the button, and the sandbox plays the server.
 */
using Vantorel.Client.Model;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>What every paid action shares, from the price button to the order, against the sandbox.</summary>
public class PurchaseJourneys
{
    private static GameData Data => GameData.instance;

    /// <summary>
    /// The purse is tested once, before the question. The server may take it below the price while the question is open:
    /// a yes still sends the order, and the server settles the balance.
    /// </summary>
    [Theory]
    [InlineData("upgrade", "credits")]
    [InlineData("garage", "credits")]
    [InlineData("extension", "boosters")]
    [InlineData("vehicle", "credits")]
    [InlineData("recruit", "boosters")]
    [InlineData("catalogue", "credits")]
    [InlineData("list", "boosters")]
    [InlineData("popup", "boosters")]
    [InlineData("mission", "boosters")]
    [InlineData("reinforcements", "credits")]
    [InlineData("alliance", "boosters")]
    [InlineData("bonus", "boosters")]
    [InlineData("season", "boosters")]
    public void A_yes_orders_what_was_asked_though_the_purse_shrank_while_the_question_was_open(string where, string currency)
    {
        // One account serves all the cases; only the two that involve an alliance add to it, as
        // the others do not need one.
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Engine, Kinds.Rescue, Kinds.Utility);
            me.AddBuilding(Kinds.FireHeadquarters);
            me.AddSite(Kinds.FireStation);
            if (where == "reinforcements")
                me.JoinBobWithLadder();
            if (where == "alliance")
            {
                me.Found("Owls");
                // Comes after Found, since the alliance has to exist before it can be put to rest.
                me.RestAlliance(1800);
            }
        });
        // Index 1 is the building site: it is of the same kind as the station and was added after
        // it.
        int station = game.Me.Building(Kinds.FireStation), site = game.Me.Building(Kinds.FireStation, 1);
        int headquarters = game.Me.Building(Kinds.FireHeadquarters), mission = 0;
        // In the other cases the id stays 0 and goes into no path or order that is used.
        if (where is "mission" or "reinforcements")
            mission = game.Me.AddMission(Kinds.ChimneyFire);
        game.Step();

        // The arms do more than choose: each one opens the screens that lead to its button and
        // then yields the path of that button, so the client is ready for the tap below.
        var button = where switch
        {
            "mission" => Reach(() => game.TapMarker($"m{mission}"), "popupMission/skip"),
            "reinforcements" => Reach(() => KnowOf(game, mission), "uiMission/reinforcements"),
            "alliance" => Reach(
                () =>
                {
                    game.Tap("btn_alliances");
                    // The alliance arrives some time after the screen opens, and tab_3 is tapped
                    // once it has a valid id.
                    game.FastForwardUntil(() => Data.alliance is { id: > 0 }, seconds: 5);
                    game.Tap("tab_3");
                },
                "cooldown/skip"),
            "bonus" => Reach(() => game.Tap("btn_shop"), "offer_1/buy"),
            "season" => Reach(() => game.Tap("btn_season"), "popupSeason/buy"),
            _ => game.OpenPrice(where, currency, station, headquarters, site),
        };
        // In the pbu, pwf, ae, av and pbs lines the last field is 0 for the rows paid with credits
        // and 1 for those paid with boosters, so it must agree with the currency of the row.
        var order = where switch
        {
            "upgrade" => $"pbu|{station}|0",
            "garage" => $"pwf|0|{station}|0",
            "extension" => $"ae|{headquarters}|{Kinds.FireMaintenance}|1",
            "vehicle" => $"av|{headquarters}|{Kinds.Engine}|0",
            "recruit" => $"pwf|5|{station}|1|1",
            // Nothing goes out before the long tap on the map, which the hint asks for.
            "catalogue" => null,
            "list" or "popup" => $"pbs|{site}|1",
            "mission" => $"pms|{mission}",
            "reinforcements" => $"ra|{mission}",
            "alliance" => $"pwsma|{game.Me.AllianceId}",
            "bonus" => "pbo|1",
            _ => "pbo|7",
        };
        // Drops what opening the screens has sent, so that the order found later comes from the
        // yes.
        game.TakeRequests();
        game.Tap(button);
        // The question being open shows that the purse has passed its test, before it is emptied.
        Assert.Equal([Global.getString("Msg.Yes"), Global.getString("Msg.No")], game.DialogButtons);

        if (currency == "credits")
            game.Me.Credits = 0;
        else
            game.Me.Boosters = 0;
        // Brings the empty purse to the client. Without this step and the check after it, the yes
        // could be given with the old balance and prove nothing.
        game.Step();
        Assert.Equal(0, currency == "credits" ? Data.credits : Data.boosters);
        game.Accept();

        var sent = game.TakeRequests();
        // For the catalogue the yes leads to the hint for the map, so the dialog is checked
        // instead of a request.
        if (order is null)
            Assert.Equal(Global.getString("Longtap.Building"), game.DialogText);
        else
            Assert.Contains(order, sent);
        string[] refusals = [Global.getString("NotEnough.Credits"), Global.getString("NotEnough.Boosters")];
        // Compares the whole text with both refusals; when no dialog is open, the null text equals
        // neither.
        Assert.DoesNotContain(game.DialogText, refusals);
    }

    /// <summary>
    /// The price is fixed at the yes, not at the question. If 5 was asked and the price has dropped
    /// to 4 by then, 4 boosters are taken.
    /// </summary>
    [Fact]
    public void A_skip_confirmed_after_its_price_fell_charges_the_lower_price()
    {
        using var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        int mission = game.Me.AddMission(Kinds.BinFire), boosters = Data.boosters;
        game.Step();
        Engage(game, mission);
        game.FastForwardUntil(() => Data.missions[mission].status == Mission.STATUS_WORKING, seconds: 60);

        int asked = Data.missions[mission].bskip;
        game.Tap("uiMission/skip");
        Assert.Contains(Utils.toWire(asked), game.DialogText);
        // Time runs on with the question open, until the work done has lowered the price.
        game.FastForwardUntil(() => Data.missions[mission].bskip < asked, seconds: 120);
        int price = Data.missions[mission].bskip;
        game.TakeRequests();
        game.Accept();
        Assert.Equal($"pms|{mission}", game.TakeRequests()[0]);
        Assert.Equal(boosters - price, Data.boosters);
        // Lets the sandbox handle the order before both sides are compared.
        game.Step();
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// Lets a switch arm run an action and still give a value; the action runs at once, before the
    /// path is returned.
    /// </summary>
    private static string Reach(Action open, string button)
    {
        open();
        return button;
    }

    /// <summary>Opens a mission and sends the engine, whose screen stays open.</summary>
    private static void Engage(GameHost game, int mission)
    {
        // Takes no step of its own, so a caller that has just added the mission must step first
        // for it to be listed.
        game.Tap("btn_missions");
        game.Tap($"mission_{mission}");
        game.Tap(game.RowOf(game.Me.NameOf(game.Me.Vehicle(Kinds.Engine)), game.Find("uiMission")), "select");
        game.Tap("uiMission/engage");
    }

    /// <summary>Sends the engine to a mission, until the mission is known and may be opened to the alliance.</summary>
    private static void KnowOf(GameHost game, int mission)
    {
        Engage(game, mission);
        // The button appears some time after the departure, so its path can be tapped only once
        // this wait is over.
        game.FastForwardUntil(() => game.IsShown("uiMission/reinforcements"), seconds: 60);
    }
}
