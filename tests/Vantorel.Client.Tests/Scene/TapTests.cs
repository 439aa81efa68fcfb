/*
 * Plays taps, drags, long presses, the wheel and keys on a running map and checks what opens,
 * where it stands and what is sent. Most tests start from Town, which lays out own, allied and
 * unfinished objects and discards the requests made so far, so that TakeRequests later returns
 * just what the test caused. Markers are named by a letter and an id, such as m5 or b3. PixelOf
 * gives a marker's present place on the screen, so it has to be read again after the map has
 * moved.
 */
using System.Globalization;
using System.Numerics;
using Vantorel.Client.App;
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Engine.Input;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Client.Tests.Scene;

public class TapTests
{
    private const int AllyBuilding = 3;

    [Theory]
    [InlineData("m5", TutorialDone, Global.UI_POPUP_MISSION)]
    [InlineData("b1", TutorialDone, Global.UI_BUILDING, "affichage detail batiment type=Fire station")]
    [InlineData("b2", TutorialDone, Global.UI_POPUP_BUILDING)]
    [InlineData("b2", 9, null)] // the tutorial has the construction skipped from the list
    [InlineData("v7", TutorialDone, Global.UI_VEHICLE, "affichage detail vehicule type=Pump")]
    [InlineData("v8", TutorialDone, null)] // not delivered yet
    [InlineData("v9", TutorialDone, null)] // an ally's
    public void A_tap_on_a_marker_opens_what_it_stands_for(string marker, int tutorial, int? screen, params string[] usage)
    {
        using var game = Town();
        // Events from the opening are dropped, so that the rows without a usage text also prove
        // that the tap recorded nothing.
        game.Recorded.Events.Clear();
        GameData.instance.tutorial = (GameData.tutorial_enum)tutorial;
        // A finished building would end that step of the tutorial by itself.
        if (tutorial != TutorialDone)
        {
            GameData.instance.deleteBuilding(1);
            // The ally's building sits in the same collection as the player's own, under id 3, so
            // it has to go too.
            GameData.instance.buildings.Remove(AllyBuilding);
        }

        game.TapMarker(marker);

        // SingleOrDefault gives null for the rows where nothing may open, and throws if a tap
        // opened two screens.
        Assert.Equal(screen, Stage.FindAll<UiBase>().SingleOrDefault()?.id);
        Assert.Equal(usage, game.Recorded.Events);
        var data = GameData.instance;
        // The tap must also have selected the object: for b1, data.building has to be 1.
        if (screen is not null)
            Assert.Contains(marker, new[] { $"m{data.mission}", $"b{data.building}", $"v{data.vehicle}" });
    }

    [Fact]
    public void A_press_on_the_map_closes_a_popup_and_the_top_bar_shields_the_marker_under_it()
    {
        using var game = Town();
        game.TapMarker("m5");
        game.TapAt(new(200, 700));
        Assert.Empty(Stage.FindAll<UiBase>());

        game.Drag(game.PixelOf("b1"), new(640, 100));
        // The second drag makes up what the first left over. With the marker at y 101 it ends at
        // 400 + 26 - 101 = 325, which is 75 up, and 101 - 75 = 26 lies under the bar.
        game.Drag(new(640, 400), new(640, 400 + 26 - game.PixelOf("b1").Y));
        // Without this check the last assertion would also pass if the marker had missed the bar
        // and the tap had missed the marker.
        Assert.True(Pointers.IsOverUi(game.PixelOf("b1")));
        game.TapMarker("b1");
        Assert.Empty(Stage.FindAll<UiBase>());
    }

    [Fact]
    public void An_allys_building_shows_its_owner_for_three_seconds_or_until_a_press()
    {
        using var game = Town();
        game.Peer.On("gsab", $"<b>Alex|0|{StandardConfig.Pump}|2");

        game.TapMarker("b3");
        game.Run(2.9);
        Assert.Equal(["gsab|77|3"], game.TakeRequests());
        // The name carries a tag and has to appear as it was typed, not as formatting.
        Assert.Equal(["<b>Alex", "2 PMP"], game.Texts(game.Find("map_popups/popup")));
        var (rect, spot) = (game.Find("map_popups/popup").ScreenRect, game.PixelOf("b3"));
        Assert.Equal(spot.X, rect.MidX, 1f);
        Assert.Equal(spot.Y - 40, rect.Bottom, 1f);
        // This makes 3.4 s since the tap: the three seconds and the fade after them.
        game.Run(0.5);
        Assert.Empty(game.FindAll("map_popups/popup"));

        game.TapMarker("b3");
        game.Run(0.5);
        // The label's lower edge is 40 above the marker, so this press lands 20 above that edge,
        // on the label rather than on the map.
        game.TapAt(spot with { Y = spot.Y - 60 });
        // Only 0.85 s have passed since the second tap, so it is the press and not the time limit
        // that removed the label.
        game.Run(0.35);
        Assert.Empty(game.FindAll("map_popups/popup"));
    }

    [Fact]
    public void A_second_summary_replaces_the_first_popup_and_has_its_own_three_seconds()
    {
        using var game = Town();
        // With the answers held back, both requests are open at once, and each can be answered
        // through its own AnswerLine.
        game.Peer.Ignore("gsab");
        game.TapMarker("b3");
        game.TapMarker("b3");
        game.Peer.Settle();
        var (first, second) = game.Peer.Requests.Where(request => request.Code == "gsab").ToArray() is [var a, var b]
            ? (a, b)
            : throw new InvalidOperationException("Each tap asks for the summary.");
        List<string> Popups() => [.. game.FindAll("map_popups/popup").Select(popup => game.Texts(popup).FirstOrDefault() ?? "")];

        game.Peer.Push(first.AnswerLine($"Alex|0|{StandardConfig.Pump}|2"));
        game.Run(1);
        Assert.Equal(["Alex"], Popups());
        game.Peer.Push(second.AnswerLine($"Bea|1|{StandardConfig.Pump}|1"));
        game.Run(0.1);
        // The first popup is still fading out 0.1 s after the second answer, hence two; at 0.35 s
        // it has gone.
        Assert.Equal(2, Popups().Count);
        game.Run(0.25);
        Assert.Equal(["Bea"], Popups());
        // Now 4.15 s after the first answer and 3.15 s after the second. A time limit left over
        // from the first popup would have closed Bea's at 3 s, while her own has run out but its
        // fade has not ended.
        game.Run(2.8);
        Assert.Equal(["Bea"], Popups());
        game.Run(0.3);
        Assert.Empty(Popups());
    }

    [Theory]
    [InlineData("m5", "popupMission/bubble")]
    [InlineData("b2", "popupBuilding/bubble")]
    [InlineData("b3", "map_popups/popup")]
    public void A_popup_stays_on_its_marker_while_a_finger_drags_and_the_wheel_and_keys_zoom_and_keeps_clear_of_the_top_bar(
        string marker, string popup)
    {
        using var game = Town();
        game.Peer.On("gsab", $"Alex|0|{StandardConfig.Pump}|2");
        var (bubble, standing) = Open();

        // Sideways and down, so that the zoom below moves the marker and leaves its popup clear of the edges.
        var start = game.PixelOf(marker);
        var away = new Vector2(start.X < 640 ? -150 : 150, 100);
        // The finger goes down 200 to the right of the marker and 150 below it, so the marker has
        // to follow the finger's movement and not its position.
        var finger = start + new Vector2(200, 150);
        Finger(PointerPhase.Down, finger);
        foreach (var share in new[] { 0.2f, 0.6f, 1 })
        {
            Finger(PointerPhase.Move, finger + away * share);
            AssertOnMarker();
        }
        Finger(PointerPhase.Up, finger + away);
        Assert.InRange(Vector2.Distance(start + away, game.PixelOf(marker)), 0, 1);
        // The finger closed the ally's label, which kept to its marker while it faded.
        if (marker == "b3")
        {
            // The old label must be gone before Open runs, since Open waits for a shown popup and
            // would take the fading one for the new one.
            game.Run(0.4);
            Assert.Empty(game.FindAll(popup));
            (bubble, standing) = Open();
        }

        start = game.PixelOf(marker);
        game.Wheel(new(200, 700), 1);
        // The offset is checked on each of the ten frames, so a popup that catches up only when
        // the zoom ends fails.
        Zoom(frames: 10);
        Assert.True(Vector2.Distance(start, game.PixelOf(marker)) > 30, "The wheel did not move the marker on the screen.");
        game.Loop.Feed(new KeyEvent(Key.Minus, IsDown: true));
        Zoom(frames: 10);
        game.Send(new KeyEvent(Key.Minus, IsDown: false));

        var topBar = game.Find("top_bar").ScreenRect.Bottom;
        var held = new Vector2(640, 600);
        Finger(PointerPhase.Down, held);
        // At the bar's edge the popup has no room in its usual place. It has to give way downwards
        // and stay centred on the marker, so AssertOnMarker does not apply here.
        DragMarkerTo(topBar);
        Assert.InRange(game.PixelOf(marker).Y, topBar - 1, topBar + 1);
        Assert.True(bubble.ScreenRect.Top >= topBar, $"The popup reaches {bubble.ScreenRect.Top}, under the top bar.");
        Assert.Equal(game.PixelOf(marker).X, bubble.ScreenRect.MidX, 1f);

        // A marker that leaves the view takes its popup along, rather than leave it at the edge pointing at nothing.
        var height = game.Find("top_bar").Canvas!.Rect.Height;
        DragMarkerTo(height + 300);
        Assert.InRange(game.PixelOf(marker).Y, height + 299, height + 301);
        AssertOnMarker();
        // Above the view only the popup's absence from the screen is checked, not its exact offset
        // from the marker.
        DragMarkerTo(-300);
        Assert.True(bubble.ScreenRect.Bottom < 0, $"The popup reaches {bubble.ScreenRect.Bottom}, on the screen.");
        Finger(PointerPhase.Up, held);

        (Element, Vector2) Open()
        {
            game.TapMarker(marker);
            // The ally's label comes only with the answer to gsab, so the popup is awaited rather
            // than expected right after the tap.
            game.StepUntil(() => game.IsShown(popup), seconds: 1);
            return (game.Find(popup), Standing(game.Find(popup)));
        }

        // Where the middle of the popup's top stands, from its marker's point.
        Vector2 Standing(Element shown) => new Vector2(shown.ScreenRect.MidX, shown.ScreenRect.Top) - game.PixelOf(marker);

        void Finger(PointerPhase phase, Vector2 point) => game.Send(new PointerEvent(phase, point, 0));

        // Moves the finger by what the marker still lacks: from y 350 to a target of 60, held goes
        // up by 290. The finger must already be down at held, which carries over from one call to
        // the next.
        void DragMarkerTo(float y)
        {
            held += new Vector2(0, y - game.PixelOf(marker).Y);
            Finger(PointerPhase.Move, held);
        }

        void Zoom(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                AssertOnMarker();
            }
        }

        // Reads bubble and standing at the time of the call, so after the ally's label is opened
        // anew it measures the new one.
        void AssertOnMarker()
        {
            var now = Standing(bubble);
            Assert.True(Vector2.Distance(standing, now) < 1, $"The popup stands at {now} from its marker, not at {standing}.");
        }
    }

    /// <summary>
    /// Read together, the rows give a price of 10,000 credits with money 0 or 100 boosters with
    /// money 1, from a start of 100,000 and 500. The balance that does not pay must stay as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 90_000, 500)]
    [InlineData(1, 100_000, 400)]
    public void A_long_press_places_the_building_that_was_bought_and_only_once(int money, int credits, int boosters)
    {
        using var game = GameHost.InGame(peer => peer.Account.Tutorial = (int)GameData.tutorial_enum.building_bld);
        var scene = Game.instance;
        // Puts the scene by hand into the state of waiting for a place, with the side panels off,
        // so that their return after the placement can be checked.
        scene.uiLeft.Active = scene.uiRight.Active = false;
        (scene.waitpos_int, scene.waitpos_int2) = (StandardConfig.FireStation, money);
        scene.waitpos = Game.waitpos_type.add_building;

        // A short tap must place nothing: the hint is still shown, and the order below has to be
        // the first request taken.
        game.TapAt(new(900, 300));
        Assert.True(game.IsShown("placement_hint"));
        game.LongPress(new(900, 300));

        var requests = game.TakeRequests();
        var order = requests[0].Split('|');
        // Fields 2 and 3 are the coordinates. They are left out here and checked below by pushing
        // the building back at that place.
        Assert.Equal(["ab", "1", $"{money}", "spt|8"], [order[0], order[1], order[4], .. requests[1..]]);
        Assert.Equal((credits, boosters), (GameData.instance.credits, GameData.instance.boosters));
        Assert.True(game.IsShown("btn_missions") && game.IsShown("btn_chat") && !game.IsShown("placement_hint"));

        game.Accept();
        game.Push(new BuildingRow(1, X: Number(order[2]), Y: Number(order[3])).Push);
        // The sent coordinates must lead back to the pressed pixel within 1, which checks the way
        // from screen to map and back.
        Assert.InRange((game.PixelOf("b1") - new Vector2(900, 300)).Length(), 0, 1);
        game.LongPress(new(400, 500));
        Assert.Empty(game.TakeRequests());

        // The fields use a decimal point, which a culture with a decimal comma would misread.
        static double Number(string field) => double.Parse(field, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_long_drag_completes_the_tutorials_step_and_a_short_one_does_not()
    {
        using var game = GameHost.InGame(peer => peer.Account.Tutorial = (int)GameData.tutorial_enum.map_move);
        game.Accept();

        game.Drag(new(300, 400), new(500, 400));
        Assert.Empty(game.TakeRequests());
        // A drag of 200 sent nothing; this one of 600 is long enough.
        game.Drag(new(300, 400), new(900, 400));
        Assert.Equal(["spt|4"], game.TakeRequests());
    }

    /// <summary>
    /// Builds the shared map. Positions lie 600 or more apart so that a tap meets one marker, and
    /// building 2 and vehicle 8 are created 500 after login, so they stay unfinished while a test
    /// runs. The caller owns the host and has to dispose of it.
    /// </summary>
    private static GameHost Town()
    {
        var game = GameHost.InGame(peer =>
        {
            var account = peer.Account;
            account.ShowsAllies = true;
            account.Buildings.AddRange(new(1), new(2, X: X - 600, Created: LoginTime + 500));
            account.AllyBuildings.Add(new(AllyBuilding, Owner: 77, X: X + 600, Y: Y - 600));
            account.Missions.Add(new(5));
            account.Vehicles.Add(new(7, 1, Status: Global.VSTATUS_PATROL, Y: Y - 600));
            account.Vehicles.Add(new(8, 1, Status: Global.VSTATUS_PATROL, Y: Y + 600, Created: LoginTime + 500));
            account.AllyVehicles.Add(new(9, AllyBuilding, Status: Global.VSTATUS_PATROL, X: X - 1200, Owner: 77));
        });
        // Allied objects are asked for only some seconds into the game, so the clock has to run on
        // before b3 and v9 can be tapped.
        game.RunUntil(3.5);
        game.TakeRequests();
        return game;
    }
}
