/*
 * Prepares the mission and vehicle screens, their notices and their pickers in sandbox games.
 * Staged sets up a fire service and Police a police one; the view's steps then add missions, send
 * vehicles and let time pass until the wanted state is reached. Changes made through game.Me
 * happen on the sandbox's side, so the helpers step the game before they use them on screen. Waits
 * are tied to a status or a popup where possible, with a limit in seconds, and not to a fixed
 * delay.
 */
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Client.Ui.Missions;
using Vantorel.Engine.Ui;

namespace Vantorel.TestKit;

/// <summary>The mission screens, their notices, the vehicle screen and the pickers it leads to, on the sandbox's rules.</summary>
public sealed class MissionViews : IViewSet
{
    /// <summary>
    /// Looked up at each use and not kept, because each view starts a game of its own.
    /// </summary>
    private static GameData Data => GameData.instance;

    public IEnumerable<View> Views =>
    [
        Staged("mission-detail", game => OpenMission(game, Busy(game))),
        Staged("mission-detail-filtered", game =>
        {
            OpenMission(game, Busy(game));
            // Filters by the service that Police plays, while the vehicles here come from a fire
            // service.
            game.Tap($"uiMission/filter_{Global.ID_SERVICE_4}");
        }),
        Staged("mission-detail-by-distance", game =>
        {
            OpenMission(game, game.Me.AddMission(Kinds.ChimneyFire));
            game.Tap($"uiMission/sort_{MissionVehicleRow.MeasureColumn}");
            // Taken after the sort, so the button is looked up in the list as it now stands. First
            // throws if no vehicle can be selected.
            game.Tap(game.FindAll("uiMission/select").OfType<Element>().First());
        }, Fleet),
        Staged("mission-detail-long", game =>
        {
            OpenMission(game, game.Me.AddMission(Kinds.PileUp));
            var list = game.Find<ScrollView>("uiMission/list");
            // The wheel is turned over the middle of the list, so that the list is what scrolls.
            game.Wheel(new(list.ScreenRect.MidX, list.ScreenRect.MidY), -12);
        }, Fleet),
        Staged("mission-detail-loaded", game =>
        {
            int utility = game.Me.Vehicle(Kinds.Utility), trailer = game.Me.Vehicle(Kinds.PumpTrailer);
            int mission = game.Me.AddMission(Kinds.FloodedStreet);
            game.Board(trailer);
            game.Board(utility);
            // The trailer goes as the third argument, towed by the utility vehicle, where Send
            // passes -1. Both have been boarded first.
            Data.ovi(utility, mission, trailer);
            OpenMission(game, mission);
        }, me => me.AddVehicle(Kinds.PumpTrailer, me.Building(Kinds.FireStation))),
        Staged("missions-list", game =>
        {
            Busy(game);
            // Lets the first mission age before the next two are added, so the list holds one with
            // vehicles sent and two untouched.
            game.FastForward(30);
            game.Me.AddMission(Kinds.CarFire);
            game.Me.AddMission(Kinds.Fireworks);
            game.Step();
            game.Tap("btn_missions");
            game.Tap("uiMissions/pause");
            game.DismissDialogs();
        }),
        Staged("missions-empty", game => game.Tap("btn_missions")),
        Staged("missions-alliance", game =>
        {
            game.Tap("btn_missions");
            game.Tap("uiMissions/tab_1");
        }, me =>
        {
            var ally = me.Sandbox.AddPlayer("Bob");
            ally.AddStation(Kinds.Engine);
            // The ally has to found the alliance before the player can join it, and its id is read
            // from the ally further down.
            me.Join(ally.Found("Owls"));
            foreach (int kind in (int[])[Kinds.ChimneyFire, Kinds.Collapse])
            {
                // The product is taken before the remainder, so the offset stays below 1000: a
                // kind of 4 would give 1200 % 1000 = 200. Kinds that differ by 10 would land on
                // the same offset.
                int call = ally.AddMission(kind, east: 300 * kind % 1000);
                // Written straight into the sandbox's world, marking the ally's mission as known
                // and shared with the alliance, so that it belongs on the alliance tab.
                ally.Use((game, _) => (game.World.Missions[call].IsKnown, game.World.Missions[call].AllianceId) = (true, ally.AllianceId));
            }
        }),
        Staged("mission-popup", game =>
        {
            int mission = Busy(game);
            game.TapMarker($"m{mission}");
        }),
        Staged("mission-breakdown-notice", game =>
        {
            int engine = game.Me.Vehicle(Kinds.Engine);
            // Worn out before it leaves, so that the breakdown happens on this trip.
            game.Me.WearOut(engine);
            Send(game, engine, game.Me.AddMission(Kinds.BinFire));
            game.FastForwardUntil(() => game.IsShown("popupBreakdown"), seconds: 10);
        }),
        Staged("mission-evolution-notice", game =>
        {
            // The mission is created to evolve, and the engine is sent so that the game has a
            // vehicle involved when the notice comes.
            int mission = game.Me.AddMission(Kinds.CarFire, evolves: true);
            Send(game, game.Me.Vehicle(Kinds.Engine), mission);
            game.FastForwardUntil(() => game.IsShown("popupEvolution"), seconds: 120);
        }),
        Staged("vehicle-detail", game => OpenVehicle(game, game.Me.Vehicle(Kinds.Engine))),
        Staged("vehicle-detail-on-mission", game =>
        {
            int engine = game.Me.Vehicle(Kinds.Engine);
            Send(game, engine, game.Me.AddMission(Kinds.BinFire));
            OpenVehicle(game, engine);
        }),
        Staged("vehicle-detail-crew", game =>
        {
            int engine = game.Me.Vehicle(Kinds.Engine);
            Send(game, engine, game.Me.AddMission(Kinds.BinFire));
            OpenVehicle(game, engine);
            game.Tap("uiVehicle/tab_1");
        }),
        Staged("vehicle-detail-checked-up", game =>
        {
            int engine = game.Me.Vehicle(Kinds.Engine);
            CheckUp(game, engine);
            OpenVehicle(game, engine);
        }),
        Staged("vehicle-detail-loaded", game =>
        {
            int utility = game.Me.Vehicle(Kinds.Utility);
            game.Board(game.Me.Vehicle(Kinds.PumpTrailer));
            game.Board(utility);
            Data.ovi(utility, game.Me.AddMission(Kinds.FloodedStreet), game.Me.Vehicle(Kinds.PumpTrailer));
            game.Step();
            OpenVehicle(game, utility);
        }, me => me.AddVehicle(Kinds.PumpTrailer, me.Building(Kinds.FireStation))),
        Police("vehicle-detail-patrol", game =>
        {
            int car = game.Me.Vehicle(Kinds.PatrolCar);
            OpenVehicle(game, car);
            game.Tap("uiVehicle/btn_patrol");
            // Waits for the client's own data to say that the car is on patrol, so the screen is
            // not caught between the tap and the change.
            game.FastForwardUntil(() => Data.vehicles[car].status == Global.VSTATUS_PATROL, seconds: 10);
        }),
        Staged("vehicle-servicing", game =>
        {
            // The arrange step adds a workshop 2500 to the west, so there is a second place for
            // servicing besides the headquarters.
            OpenVehicle(game, game.Me.Vehicle(Kinds.Engine));
            game.Tap("uiVehicle/btn_servicing");
        }, me => me.AddBuilding(Kinds.FireWorkshop, staff: 1, east: -2500)),
        Staged("vehicle-transfer", game =>
        {
            int engine = game.Me.Vehicle(Kinds.Engine);
            // The check-up is over and its dialogs are gone before the vehicle's screen opens. The
            // second station from the arrange step gives the transfer somewhere to go.
            CheckUp(game, engine);
            OpenVehicle(game, engine);
            game.Tap("uiVehicle/btn_transfert");
        }, me => me.AddBuilding(Kinds.FireStation, staff: 2, east: 1800, north: 900)),
        Staged("vehicle-hospital", game =>
        {
            int rescue = game.Me.Vehicle(Kinds.Rescue);
            Send(game, rescue, game.Me.AddMission(Kinds.Collapse));
            game.FastForwardUntil(() => game.IsShown("uiSelectCH"), seconds: 200);
        }, me =>
        {
            // Two hospitals at clearly different offsets, 1200 and about 3600, give the picker a
            // real choice.
            me.AddBuilding(Kinds.Hospital, east: 1200);
            me.AddBuilding(Kinds.Hospital, east: -3000, north: 2000);
        }),
        Staged("vehicle-carrier", game =>
        {
            OpenMission(game, game.Me.AddMission(Kinds.FloodedStreet));
            // The row is found by the vehicle's name, which the player supplies from its id.
            game.Tap(game.RowOf(game.Me.NameOf(game.Me.Vehicle(Kinds.PumpTrailer))), "select");
            game.Tap("uiMission/engage");
        }, me =>
        {
            int station = me.Building(Kinds.FireStation);
            me.AddVehicle(Kinds.PumpTrailer, station);
            // AddFireService already provides one utility vehicle, so this second one leaves a
            // choice of carrier for the trailer.
            me.AddVehicle(Kinds.Utility, station);
        }),
    ];

    /// <summary>A fire service: a station of four vehicles with crews to spare, and headquarters with a workshop bay.</summary>
    private static View Staged(string name, Action<GameHost> reach, Action<SandboxPlayer>? arrange = null) => new(name, setup =>
    {
        var game = GameHost.InSandbox(
            me =>
            {
                (me.Level, me.Boosters) = (16, 40);
                me.AddFireService(stationLevel: 3, staff: 10, Kinds.Engine, Kinds.Rescue, Kinds.Utility, Kinds.Ladder);
                // Runs after the fire service exists, since several arrange steps look up its
                // station by kind.
                arrange?.Invoke(me);
            },
            setup);
        reach(game);
        return game;
    });

    /// <summary>
    /// Plays the service ID_SERVICE_4 with one station for the car and the motorcycle. The service
    /// is set before the station is added, and the extension comes once there is a station to hold
    /// it.
    /// </summary>
    private static View Police(string name, Action<GameHost> reach) => new(name, setup =>
    {
        var game = GameHost.InSandbox(
            me =>
            {
                (me.Service, me.Level) = (Global.ID_SERVICE_4, 8);
                me.AddStation(Kinds.PatrolCar, Kinds.Motorcycle);
                me.AddExtension(Kinds.PolicePatrolUnit);
            },
            setup);
        reach(game);
        return game;
    });

    /// <summary>Forty more vehicles of three services in stations around, so that the list runs long.</summary>
    private static void Fleet(SandboxPlayer me)
    {
        (int Building, int[] Vehicles)[] stations =
        [
            (Kinds.FireStation, [Kinds.Engine, Kinds.Engine, Kinds.Ladder, Kinds.Rescue, Kinds.Rescue, Kinds.CommandCar]),
            (Kinds.PoliceStation, [Kinds.PatrolCar, Kinds.PatrolCar, Kinds.Motorcycle, Kinds.Motorcycle]),
            (Kinds.AmbulanceStation, [Kinds.Ambulance, Kinds.Ambulance, Kinds.Ambulance]),
        ];
        // Each round adds 3 stations with 6 + 4 + 3 = 13 vehicles, so three rounds make 9 stations
        // and 39 vehicles.
        for (int round = 0; round < 3; round++)
        {
            foreach (var (kind, vehicles) in stations)
            {
                // Rounds go east in steps of 900, to 2700. The remainder of the kind chooses a row
                // at -700, 0 or 700 north, so two kinds with the same remainder would share a
                // spot.
                int station = me.AddBuilding(kind, staff: 2, level: 3, east: 900 * (round + 1), north: 700 * (kind % 3) - 700);
                foreach (int vehicle in vehicles)
                    me.AddVehicle(vehicle, station);
            }
        }
    }

    /// <summary>A chimney fire with the engine on the spot, the ladder on its way and the others available.</summary>
    private static int Busy(GameHost game)
    {
        int mission = game.Me.AddMission(Kinds.ChimneyFire);
        Send(game, game.Me.Vehicle(Kinds.Engine), mission);
        int engine = game.Me.Vehicle(Kinds.Engine);
        // The ladder may leave only once the engine has arrived; sent together, both could still
        // be on the road. Views that call Busy have a single engine, so the lookup by kind gives
        // the vehicle just sent.
        game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_ON_MISSION, seconds: 60);
        Send(game, game.Me.Vehicle(Kinds.Ladder), mission);
        return mission;
    }

    /// <summary>
    /// The first step tells the game of a mission that may have just been added, and the last one
    /// lets the order take effect before the caller looks at a status or opens a screen. The -1
    /// means that no trailer goes along.
    /// </summary>
    private static void Send(GameHost game, int vehicle, int mission)
    {
        game.Step();
        game.Board(vehicle);
        Data.ovi(vehicle, mission, -1);
        game.Step();
    }

    private static void CheckUp(GameHost game, int vehicle)
    {
        game.SendForCheckup(vehicle, game.Me.Building(Kinds.FireHeadquarters));
        // The same 61 minutes that the building-workshop view gives its first vehicle. The short
        // run afterwards lets the resulting dialogs come up, so that they can be dismissed.
        game.Step(TimeSpan.FromMinutes(61));
        game.Run(1);
        game.DismissDialogs();
    }

    private static void OpenMission(GameHost game, int mission)
    {
        // A mission added a moment ago has no row to tap until the game has been stepped.
        game.Step();
        game.Tap("btn_missions");
        game.Tap($"mission_{mission}");
    }

    private static void OpenVehicle(GameHost game, int vehicle)
    {
        game.Step();
        // Opens the screen by its static method, so no list or marker has to lead to the vehicle.
        // The step before brings its state up to date, and the one after lets the screen take
        // shape.
        UiVehicle.open(vehicle);
        game.Step();
    }
}
