/*
 * Plays the tutorial from the title to the end of the first mission, checking each hint's text and
 * the step that the client has reached. The private methods are stages of one run and must be
 * called in the order of the main test, since each begins on the screen, and often the open
 * dialog, that the one before left. The fire and police cases differ in language, window, service
 * and in how the building time ends. A second, shorter test closes the search box instead of
 * searching.
 */
using System.Numerics;
using Vantorel.Client.Model;
using Vantorel.TestKit;
using static Vantorel.Client.Model.GameData;

namespace Vantorel.Journeys.Tests;

/// <summary>A new player follows the tutorial's hints with the mouse alone, from the title to their first mission's end.</summary>
public class TutorialJourneys
{
    private static GameData Data => GameData.instance;

    /// <summary>The police play it in French in the smallest window, where the hints have the least room.</summary>
    [Theory]
    [InlineData(true, Kinds.FireStation)]
    [InlineData(false, Kinds.PoliceStation)]
    public void A_guest_is_led_from_the_title_to_the_end_of_their_first_mission(bool fire, int station)
    {
        // Restart replaces the host half-way, so the finally block disposes of the current one in
        // place of a using declaration.
        var game = GameHost.AtSandboxTitle(fire ? null : GameSetup.SmallFrench);
        try
        {
            game.Tap("btn_guest");
            game.WaitForGame();
            Assert.Equal(Text("Tutorial.Welcome"), game.Accept());
            FindAPlace(game);
            MoveTheMap(game);
            ChooseTheService(game, fire);
            StartTheStation(game, station);

            // Half-way, the game is closed and started again: the guest plays on under the same name, at the same step.
            game = game.Restart();
            game.WaitForScene(Client.App.SceneNames.Title);
            game.Tap("btn_guest");
            game.WaitForGame();
            // The step reached before the restart must come back with the account, and its hint is
            // shown again.
            Assert.Equal(tutorial_enum.building_chk, Data.tutorial);
            Assert.Equal(Text("Tutorial.Building.CHK"), game.Accept());

            // The fire run pays boosters to finish the building at once; the police run waits it
            // out.
            FinishTheStation(game, skip: fire);
            PlayTheFirstMission(game);

            // The last step is 16, and both the client and the sandbox must have reached it.
            Assert.Equal(16, (int)Data.tutorial);
            Assert.Equal(16, game.Me.Tutorial);
            Assert.Null(game.DialogText);
            Assert.True(Client.Mapping.Game.instance.uiLeft.Active && Client.Mapping.Game.instance.uiRight.Active);
            game.AssertAgreesWithSandbox();
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Closing_the_search_box_moves_on_as_a_search_does_and_sends_nothing()
    {
        using var game = GameHost.AtSandboxTitle();
        game.Tap("btn_guest");
        game.WaitForGame();
        // The welcome, whose text the main test checks.
        game.Accept();
        Assert.Equal(Text("Tutorial.Map"), game.Accept());
        // Empties the list, so that the next look at it shows only what closing the box sends.
        game.TakeRequests();

        game.Tap("uiSearch/close");
        Assert.Equal(tutorial_enum.map_move, Data.tutorial);
        // The new step is reported, but no ggc request goes out, as a search would send.
        Assert.Equal(["spt|3"], game.TakeRequests());
        Assert.Equal(Text("Tutorial.Move"), game.DialogText);
        // The map is still to be moved bare: closing the box must not bring back the left panel that the step keeps away.
        Assert.False(game.IsShown("uiSearch"));
        Assert.False(Client.Mapping.Game.instance.uiLeft.Active);
    }

    private static string Text(string key) => Global.getString(key);

    private static void FindAPlace(GameHost game)
    {
        Assert.Equal(Text("Tutorial.Map"), game.Accept());
        Assert.True(game.IsShown("uiSearch"));
        // During this step none of the buttons on the right may be offered.
        Assert.All(Client.Mapping.Game.instance.uiRight.Children, button => Assert.False(button.Active));

        // Kept to prove that the search really moved the map, whatever place the answer gives.
        var before = Client.Mapping.Game.instance.map.CenterEPSG900913;
        game.TakeRequests();
        // The bar separates the fields of a request, so a typed one must be dropped: "Ly|on" goes
        // out as "Lyon".
        game.Type("uiSearch/place", "Ly|on");
        game.Tap("uiSearch/search");
        Assert.Equal(["ggc|Lyon", "spt|3"], game.TakeRequests());
        game.Step();
        Assert.NotEqual(before, Client.Mapping.Game.instance.map.CenterEPSG900913);
        Assert.False(game.IsShown("uiSearch"));
    }

    private static void MoveTheMap(GameHost game)
    {
        Assert.Equal(Text("Tutorial.Move"), game.Accept());
        var screen = game.Find("ui_main").ScreenRect;
        // A drag of 600 to the left along the middle of the screen, in ten moves, is enough to end
        // this step. The next question is left open for ChooseTheService.
        game.Drag(new Vector2(screen.MidX + 300, screen.MidY), new Vector2(screen.MidX - 300, screen.MidY), steps: 10);
        Assert.Equal(tutorial_enum.building_srv, Data.tutorial);
    }

    private static void ChooseTheService(GameHost game, bool fire)
    {
        Assert.Equal(Text("Tutorial.Building.SRV"), game.DialogText);
        Assert.Equal([Text("Label.Pompiers"), Text("Label.Police")], game.DialogButtons);
        // The two buttons are the two services: accepting takes the first, Label.Pompiers, and
        // declining takes the second, Label.Police.
        _ = fire ? game.Accept() : game.Decline();
        Assert.Equal(fire ? Global.ID_SERVICE_1 : Global.ID_SERVICE_4, game.Me.Service);
    }

    private static void StartTheStation(GameHost game, int station)
    {
        Assert.Equal(Text("Tutorial.Building.BTN"), game.Accept());
        game.Tap("btn_buildings");
        Assert.Equal(Text("Tutorial.Building.BLD"), game.Accept());

        // The hint says that only one kind is not greyed out.
        var buyable = game.FindAll("uiBuildings/list").SelectMany(list => game.FindAll("credits", list))
            .OfType<Vantorel.Engine.Ui.Element>().Where(button => button.IsShown && button.IsEnabled).ToList();
        // The credits button sits two levels below its row, and the row's name tells which kind is
        // on sale.
        Assert.Equal($"building_{station}", Assert.Single(buyable).Parent?.Parent?.Name);

        // Both are read before the purchase, because the credits fall as soon as the station is
        // placed.
        int credits = Data.credits, price = Config.instance.cbuilding[station].credits;
        Assert.Equal(Text("Longtap.Building"), game.PlaceBuilding(station, "credits"));
        Assert.Equal(credits - price, Data.credits);
        Assert.Equal(tutorial_enum.building_chk, Data.tutorial);
        Assert.Single(game.Me.Buildings);

        // The station comes with its first crew, who are named over the hint.
        var names = Data.staffs.Values.Select(person => person.name).ToList();
        // Joins the names as the notice does: A, B and C give "A , B", then the translated "and",
        // then C. The order is that of Data.staffs.
        var joined = $"{string.Join(" , ", names[..^1])} {Text("Msg.And")} {names[^1]}";
        Assert.Equal([Global.format("NewStaffs", joined), Text("Tutorial.Building.CHK")], game.DismissDialogs());
    }

    private static void FinishTheStation(GameHost game, bool skip)
    {
        // Opening the list is itself what moves the tutorial from building_chk to building_skp.
        game.Tap("btn_buildings");
        Assert.Equal(tutorial_enum.building_skp, Data.tutorial);
        Assert.Equal(Text("Tutorial.Building.SKP"), game.Accept());
        int station = game.Me.Buildings[0];
        Assert.True(game.IsShown($"uiBuildings/building_{station}/skip"));
        if (skip)
        {
            // The price is read while the building is still under way, and must be exactly what
            // the skip takes.
            int boosters = Data.boosters, price = Data.buildings[station].bskip;
            game.Tap($"uiBuildings/building_{station}/skip");
            game.Accept();
            Assert.Equal(boosters - price, Data.boosters);
        }
        else
        {
            // Waits on the tutorial's step rather than on the building, as the hint asserted below
            // belongs to that step.
            game.FastForwardUntil(() => Data.tutorial == tutorial_enum.mission_btn);
        }
        Assert.Equal(tutorial_enum.mission_btn, Data.tutorial);
        Assert.True(Data.buildings[station].ready);
        Assert.Equal(Text("Tutorial.Mission.BTN"), game.Accept());
    }

    private static void PlayTheFirstMission(GameHost game)
    {
        // The list of buildings can still be open from the stage before, and is closed before the
        // missions are opened.
        if (game.IsShown("uiBuildings"))
            game.Tap("uiBuildings/close");
        game.Tap("btn_missions");
        Assert.Equal(Text("Tutorial.Mission.DTL"), game.Accept());
        // The mission arrives some time after the hint. Single then demands that it be the only
        // one.
        game.FastForwardUntil(() => Data.missions.Count > 0, seconds: 60);
        int mission = Data.missions.Keys.Single();
        game.Tap($"mission_{mission}");
        Assert.Equal(Text("Tutorial.Mission.VEH"), game.Accept());

        game.Tap("uiMission/select");
        game.Tap("uiMission/engage");
        Assert.Equal(Text("Tutorial.Mission.SKP"), game.Accept());
        game.FastForwardUntil(() => Data.tutorial == tutorial_enum.mission_win, seconds: 600);
        // Two hints close the tutorial, one straight after the other; accepting the second leaves
        // no dialog for the caller's last check.
        Assert.Equal(Text("Tutorial.Mission.WIN"), game.Accept());
        Assert.Equal(Text("Tutorial.Mission.END"), game.Accept());
    }
}
