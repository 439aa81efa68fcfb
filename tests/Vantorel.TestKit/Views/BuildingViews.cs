/*
 * Prepares the building screens for the layout test and the gallery. Each view starts a sandbox
 * game of its own through Staged, which gives the player a fire service, runs the view's optional
 * arrange step, and then plays to the screen with taps and passing time. Arranging comes before
 * playing, so the play step can look up by kind the ids of what was arranged. View.All creates the
 * class by reflection, so it has to keep a constructor without parameters.
 */
using Vantorel.Client.Model;

namespace Vantorel.TestKit;

/// <summary>The building screens, on the sandbox's rules for their realistic names and prices.</summary>
public sealed class BuildingViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        Staged("search", game =>
        {
            Client.Mapping.Game.instance.uiSearch.show(-1, -1);
            game.Step();
        }),
        Staged("buildings-list", game =>
        {
            Build(game);
            game.Tap("btn_buildings");
            game.Tap("uiBuildings/tab_0");
        }),
        Staged("buildings-every-service", game => game.Tap("btn_buildings"), me =>
        {
            foreach (int kind in (int[])[Kinds.PoliceStation, Kinds.Hospital, Kinds.CivilPost])
                me.AddBuilding(kind);
        }),
        Staged("buildings-catalogue", game => game.OpenCatalogue()),
        Staged("buildings-construction-popup", game =>
        {
            Build(game);
            // Relies on the station that Build has just placed being last in the player's list;
            // the marker is named "b" followed by that id.
            game.TapMarker($"b{game.Me.Buildings[^1]}");
        }),
        Staged("building-general", game => game.OpenBuilding(Headquarters(game))),
        Staged("building-vehicles", game =>
        {
            OpenShop(game);
            Pay(game, $"vehicle_{Kinds.Ladder}/credits");
            game.Tap("uiBuilding/tab_1");
        }),
        Staged("building-vehicles-empty", game => game.OpenBuilding(Headquarters(game), tab: 1)),
        Staged("building-garage-works", game =>
        {
            // The trailer from the arrange step takes the one free garage place, so the
            // enlargement is bought for a full garage.
            game.OpenBuilding(Station(game), tab: 1);
            Pay(game, "enlarge_garage/credits");
            game.FastForward(600);
        }, me => me.AddVehicle(Kinds.PumpTrailer, me.Building(Kinds.FireStation))),
        Staged("building-staff-full", game =>
        {
            game.OpenBuilding(Station(game), tab: 2);
            // The arrange step adds 2 to the station's 7 staff, making 9. The engine is sent out
            // after the tab opens, so the open screen has to take in the change.
            Dispatch(game, Kinds.Engine);
        }, me => me.AddStaff(me.Building(Kinds.FireStation), 2)),
        Staged("building-room-works", game =>
        {
            game.OpenBuilding(Station(game), tab: 2);
            Pay(game, "enlarge_room/credits");
            game.FastForward(600);
        }, me => me.AddStaff(me.Building(Kinds.FireStation), 2)),
        Staged("building-staff-recruiting", game =>
        {
            OpenRecruitment(game);
            Pay(game, "offer_1/credits");
            game.Tap("uiBuilding/tab_2");
        }),
        Staged("building-extensions", game =>
        {
            game.OpenBuilding(Headquarters(game), tab: 3);
            Pay(game, $"extension_{Kinds.FireCommandRoom}/credits");
        }),
        Staged("building-workshop", game =>
        {
            game.SendForCheckup(game.Me.Vehicle(Kinds.Engine), Headquarters(game));
            // The two check-ups are staggered: when the tab opens, the engine was sent in 40 + 21
            // = 61 minutes ago and the rescue vehicle only 21, so the workshop shows them at
            // different stages.
            game.Step(TimeSpan.FromMinutes(40));
            game.SendForCheckup(game.Me.Vehicle(Kinds.Rescue), Headquarters(game));
            game.Step(TimeSpan.FromMinutes(21));
            game.Run(1);
            game.DismissDialogs();
            game.OpenBuilding(Headquarters(game), tab: 4);
        }),
        Staged(
            "building-workshop-own",
            game => game.OpenBuilding(game.Me.Building(Kinds.FireWorkshop)),
            me => me.AddBuilding(Kinds.FireWorkshop, level: 2)),
        Staged("buy-vehicles", OpenShop),
        Staged("buy-vehicle-details", game =>
        {
            OpenShop(game);
            game.Press(game.Find($"vehicle_{Kinds.Rescue}/info"));
        }),
        Staged("recruit", OpenRecruitment),
    ];

    /// <summary>A view of a fire service with one station, one place free in its garage, and headquarters.</summary>
    private static View Staged(string name, Action<GameHost> reach, Action<SandboxPlayer>? arrange = null) => new(name, setup =>
    {
        var game = GameHost.InSandbox(
            me =>
            {
                me.Level = 8;
                me.AddFireService(stationLevel: 2, staff: 7, Kinds.Engine, Kinds.Rescue, Kinds.Utility);
                // Runs last, so that an arrange step can look up the station and add vehicles or
                // staff to it.
                arrange?.Invoke(me);
            },
            setup);
        reach(game);
        return game;
    });

    private static int Station(GameHost game) => game.Me.Building(Kinds.FireStation);

    private static int Headquarters(GameHost game) => game.Me.Building(Kinds.FireHeadquarters);

    private static void Pay(GameHost game, string button)
    {
        game.Tap(button);
        game.Accept();
    }

    private static void OpenShop(GameHost game)
    {
        game.OpenBuilding(Station(game), tab: 1);
        game.Tap("uiBuilding/buy");
    }

    private static void OpenRecruitment(GameHost game)
    {
        game.OpenBuilding(Station(game), tab: 2);
        game.Tap("uiBuilding/recruit");
    }

    /// <summary>
    /// Buys a station from the catalogue with credits. Dialogs are cleared before time moves on, so
    /// that the callers' next taps meet the map or the buttons.
    /// </summary>
    private static void Build(GameHost game)
    {
        game.OpenCatalogue();
        game.PlaceBuilding(Kinds.FireStation, "credits");
        game.DismissDialogs();
        game.FastForward(45);
    }

    /// <summary>
    /// Adds a bin fire and sends a vehicle to it. The step between the two lets the game learn of
    /// the mission before the order names it, and the crew boards before the order is given. The
    /// last argument is -1 because nothing is towed.
    /// </summary>
    private static void Dispatch(GameHost game, int kind)
    {
        int vehicle = game.Me.Vehicle(kind), mission = game.Me.AddMission(Kinds.BinFire);
        game.Step();
        game.Board(vehicle);
        GameData.instance.ovi(vehicle, mission, -1);
    }
}
