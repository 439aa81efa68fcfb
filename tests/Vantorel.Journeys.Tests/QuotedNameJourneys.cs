/*
 * Gives one thing in the sandbox a name written like markup, plays the game up to the dialog that
 * quotes it, and compares the whole dialog text with a text built from the same key and name.
 * Places pairs the keys with the names; in the test, one switch picks what bears the name and a
 * second walks to the dialog. One assertion at the end serves all the cases, so each route must
 * stop with its dialog still open. A key added to Places needs a bearer and a route of its own, or
 * it falls into the default arms.
 */
using Vantorel.Client.Model;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>
/// The questions and notices that quote a name which a player chose read markup of their own; the name must show as
/// it was typed, and neither grow a word nor hide one.
/// </summary>
public class QuotedNameJourneys
{
    /// <summary>
    /// Read as markup, the first would be drawn in a huge size, and the second would lose its x,
    /// because the last two digits of the colour are a zero alpha. The %0 stands outside the tags
    /// and must come through as well.
    /// </summary>
    private const string Huge = "<size=150>Big</size>", Unseen = "<color=#00000000>x</color> %0";

    public static TheoryData<string, string> Places => new()
    {
        { "Confirm.Raze", Huge },
        { "Confirm.Sell", Unseen },
        { "Transfert.Checkup.Confirm1", Huge },
        { "Transfert.Checkup.Confirm2", Unseen },
        { "EndWaiting.Checkup", Huge },
        { "EndWaiting.EnlargeGarage", Unseen },
        { "EndWaiting.EnlargeRoom", Huge },
        { "NotEnough.Person", Unseen },
        { "NotEnough.Person.Multiple", Huge },
        { "Alliance.ChangeGrade.Ask", Unseen },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_name_that_looks_like_markup_is_quoted_as_it_was_typed(string key, string name)
    {
        // Filled in by the set-up below. The alliance case returns early and sets member alone, so
        // the other ids stay 0 there.
        int station = 0, engine = 0, ladder = 0, headquarters = 0, other = 0, member = 0;
        using var game = GameHost.InSandbox(me =>
        {
            me.Level = 8;
            if (key == "Alliance.ChangeGrade.Ask")
            {
                var applicant = me.Sandbox.AddPlayer(name);
                applicant.Join(me.Found("Owls"));
                member = applicant.Id;
                return;
            }
            // A station with an engine and a ladder, headquarters with a workshop bay, and a second station with full
            // quarters; the name goes on whatever the question quotes.
            station = me.AddBuilding(Kinds.FireStation, staff: key == "NotEnough.Person.Multiple" ? 0 : 3);
            engine = me.AddVehicle(Kinds.Engine, station);
            ladder = me.AddVehicle(Kinds.Ladder, station);
            headquarters = me.AddExtension(Kinds.FireMaintenance);
            other = me.AddBuilding(Kinds.FireStation, staff: 8, east: 1500);
            // One thing takes the name. The last arm gives it to the engine, for Confirm.Sell,
            // EndWaiting.Checkup and NotEnough.Person.Multiple.
            me.Rename(key switch
            {
                "Confirm.Raze" or "EndWaiting.EnlargeGarage" => station,
                "Transfert.Checkup.Confirm1" => headquarters,
                "Transfert.Checkup.Confirm2" or "EndWaiting.EnlargeRoom" => other,
                "NotEnough.Person" => ladder,
                _ => engine,
            }, name);
        });

        // Holds for the keys whose text takes the name as an argument; the default case below
        // replaces it.
        var expected = Global.format(key, name);
        switch (key)
        {
            case "Confirm.Raze":
                game.OpenBuilding(station);
                game.Tap("uiBuilding/raze");
                break;
            case "Confirm.Sell":
                OpenVehicle(game, station, engine);
                game.Tap("uiVehicle/sell");
                break;
            case "Transfert.Checkup.Confirm1":
                OpenVehicle(game, station, engine);
                game.Tap("uiVehicle/btn_servicing");
                break;
            case "Transfert.Checkup.Confirm2":
                // After its check-up, a vehicle is sent on to the station that the player picks.
                game.SendForCheckup(engine, headquarters);
                Wait(game);
                // Closes the notice that servicing is over, so that the text read at the end is
                // the question about the transfer.
                game.DismissDialogs();
                OpenVehicle(game, station, engine);
                game.Tap("uiVehicle/btn_transfert");
                game.Tap($"uiSelect/building_{other}/select");
                break;
            case "EndWaiting.Checkup":
                game.SendForCheckup(engine, headquarters);
                Wait(game);
                break;
            case "EndWaiting.EnlargeGarage":
                game.Me.AddVehicle(Kinds.Rescue, station);
                game.OpenBuilding(station, tab: 1);
                game.Tap("uiBuilding/enlarge_garage/credits");
                // Agrees to the purchase; the dialog that is compared is the later one, which Wait
                // stops at.
                game.Accept();
                Wait(game);
                break;
            case "EndWaiting.EnlargeRoom":
                game.OpenBuilding(other, tab: 2);
                game.Tap("uiBuilding/enlarge_room/credits");
                game.Accept();
                Wait(game);
                break;
            case "Alliance.ChangeGrade.Ask":
                game.Tap("btn_alliances");
                // The alliance is not there as soon as the button is pressed, so the tab is opened
                // once its id is above 0.
                game.FastForwardUntil(() => GameData.instance.alliance is { id: > 0 }, seconds: 5);
                game.Tap("tab_1");
                game.Tap(game.Find($"member_{member}"), "change_grade");
                break;
            // Both NotEnough keys come here. With three people on staff only the ladder is
            // reported as short of crew, in brackets; with none, the engine and the ladder are
            // both listed, in the order in which they are selected.
            default:
                int mission = game.Me.AddMission(Kinds.ChimneyFire);
                game.Step();
                game.Tap("btn_missions");
                game.Tap($"mission_{mission}");
                foreach (int vehicle in new[] { engine, ladder })
                    game.Tap(game.RowOf(game.Me.NameOf(vehicle), game.Find("uiMission")), "select");
                game.Tap("uiMission/engage");
                expected = key == "NotEnough.Person"
                    ? $"{Global.getString(key)}({name})"
                    : $"{Global.getString(key)}{name}, {game.Me.NameOf(ladder)}";
                break;
        }

        // Only the expected side trades its no-break spaces for plain ones; the dialog must
        // already hold plain ones.
        Assert.Equal(expected.Replace('\u00A0', ' '), game.DialogText);
    }

    /// <summary>Lets the hour of works or of servicing go by, until the notice that it is over.</summary>
    private static void Wait(GameHost game)
    {
        // Needs the screen free of dialogs, since one that is already open would end the wait at
        // once. The notice is left open for the caller.
        game.Step(TimeSpan.FromMinutes(61));
        game.FastForwardUntil(() => game.DialogText is not null, seconds: 5);
    }

    private static void OpenVehicle(GameHost game, int building, int vehicle)
    {
        game.OpenBuilding(building, tab: 1);
        game.Tap($"uiBuilding/vehicle_{vehicle}/name");
    }
}
