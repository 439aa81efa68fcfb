/*
 * Plays the client's model against the sandbox server without going through screens, and checks
 * that both hold the same game. Two tests follow a single mission, one over a restart of the
 * client and one with an ally; the third gives hundreds of random orders and compares after each
 * turn. Orders leave through ManagerConnexion or the methods of GameData, and time passes only
 * when the host is stepped or fast-forwarded. AssertAgreesWithSandbox does the comparison, so a
 * helper that spends credits must change the client's store itself.
 */
using Vantorel.Client.Model;
using Vantorel.Client.Net;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>The client's store and clocks against the sandbox, below the screens: both sides keep the same game.</summary>
public class AgreementTests
{
    private static GameData Data => GameData.instance;

    [Fact]
    public void A_mission_runs_to_its_reward_across_a_restart_of_the_client()
    {
        // Restart gives a new host in place of the old one, which a using variable couldn't hold.
        // The finally block disposes whichever is current.
        var game = GameHost.InSandbox(me => me.AddStation(Kinds.Engine));
        try
        {
            int engine = game.Me.Vehicle(Kinds.Engine), mission = game.Me.AddMission(Kinds.BinFire);
            // The mission was added on the sandbox's side; the client knows it after this step.
            game.Step();
            Dispatch(game, engine, mission);
            // An engine in base gets its crew with "osv" before it is sent off with "ovi".
            Assert.Equal(["osv", "ovi"], game.TakeRequests().Select(request => request.Split('|')[0]));

            game = game.Restart();
            game.WaitForGame();
            // The restarted client has to get the engine's journey back from the sandbox, as the
            // mission was still under way.
            Assert.Contains(engine, Data.itis.Keys);
            game.FastForwardUntil(() => Data.missions[mission].status == Mission.STATUS_WORKING, seconds: 30);
            game.FastForwardUntil(() => Data.vehicles[engine].status == Global.VSTATUS_IN_BASE, seconds: 90);

            Assert.Equal(50_300, Data.credits);
            game.AssertAgreesWithSandbox();

            // One credit too many on the client must make the comparison fail, which proves that
            // the check above can fail at all.
            Data.credits++;
            Assert.Throws<TestHostException>(game.AssertAgreesWithSandbox);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void An_allys_vehicle_answers_a_call_and_leaves_the_map_when_it_is_over()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Engine);
            me.JoinBobWithLadder();
        });
        using var bob = game.Sandbox.Player("Bob").Connect();
        int ladder = bob.Player.Vehicle(Kinds.Ladder), mission = game.Me.AddMission(Kinds.ChimneyFire);
        game.Step();
        Dispatch(game, game.Me.Vehicle(Kinds.Engine), mission);
        // The test waits for the mission to be known before it calls for reinforcements.
        game.FastForwardUntil(() => Data.missions[mission].know);
        Buy(Config.instance.alliance_reinforcement, "ra", mission);

        bob.Dispatch(ladder, mission);
        game.Step();
        // The ally's ladder is now among the client's own vehicles and has a marker; it must leave
        // the store again with the mission.
        Assert.NotNull(Data.vehicles[ladder].marker);
        game.FastForwardUntil(() => !Data.missions.ContainsKey(mission));

        Assert.DoesNotContain(ladder, Data.vehicles.Keys);
        Assert.Equal((50_600, 50_350), (Data.credits, bob.Player.Credits));
        game.AssertAgreesWithSandbox();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Any_sequence_of_orders_leaves_both_sides_agreeing(int seed)
    {
        using var game = GameHost.InSandbox(
            me =>
            {
                (me.Level, me.Credits, me.Boosters) = (14, 8000, 60);
                me.AddStation(Kinds.Engine, Kinds.Engine, Kinds.Rescue, Kinds.Utility, Kinds.Helicopter);
                me.AddBuilding(Kinds.Hospital);
                me.AddExtension(Kinds.FireMaintenance);
                me.WearOut(me.Vehicle(Kinds.Engine));
                me.Sandbox.BringsMissions = true;
            },
            new GameSetup { Seed = seed });
        // The sandbox and the orders share the seed, so a failing run can be repeated.
        var random = new Random(seed);
        int experience = Data.xp;

        for (int turn = 0; turn < 500; turn++)
        {
            // Several orders in one frame, so that they cross the answers to the first.
            for (int orders = random.Next(1, 4); orders > 0; orders--)
                GiveAnyOrder(game, random);
            // A turn lasts from nothing to just under 12 seconds, so some orders go out before the
            // earlier ones have had time to take effect.
            game.Step(TimeSpan.FromMilliseconds(random.Next(12_000)));
            game.AssertAgreesWithSandbox();
        }

        // A run in which nearly every order was refused would agree too; the gain in experience
        // shows that missions were really played.
        Assert.True(Data.xp > experience + 300, "Too few missions were played for the run to prove anything.");
    }

    /// <summary>Orders as the screens give them, but without their tests of funds, room and level.</summary>
    private static void GiveAnyOrder(GameHost game, Random random)
    {
        // A missing mission is allowed, since there may be none at the moment; the cases that need
        // one test for it.
        var (building, vehicle, mission) = (Any(Data.buildings.Values), Any(Data.vehicles.Values), Any(Data.missions.Values));
        if (building is null || vehicle is null || Any(Config.instance.cvehicle.Values) is not { } kind)
            return;
        // The first matching case wins. Numbers from 12 up, and lower ones whose condition fails,
        // fall through to the cases that go by the vehicle's status. With a 9, for example, and
        // seven vehicles or fewer, one in base is sent to the mission. If nothing fits, no order
        // is given.
        switch (random.Next(24), vehicle.status)
        {
            case (0, _): Buy(kind.credits, "av", building.id, kind.id, 0); break;
            case (1, _): Buy(5000, "ab", Kinds.FireStation, building.x + 500, building.y, 0); break;
            case (2, _): Data.pbu(building.id, random.Next(2)); break;
            case (3, _): Order("pwf", random.Next(6), building.id, random.Next(2), 1); break;
            case (4, _) when Any(Data.waitings.Values) is { } waiting: Data.pws(waiting.type, waiting.rid); break;
            case (5, _) when mission is not null: Data.pms(mission.id); break;
            case (6, _): Data.pbs(building.id); break;
            case (7, _): Data.pvs(vehicle.id); break;
            case (8, Global.VSTATUS_GO_MISSION or Global.VSTATUS_ON_MISSION): Data.ovb(vehicle.id); break;
            // The limits here and for buildings keep a long run from selling everything it needs
            // to go on.
            case (9, Global.VSTATUS_IN_BASE) when Data.vehicles.Count > 7: Data.deleteVehicle(vehicle.id); break;
            case (10, _) when Data.buildings.Count > 4: Data.deleteBuilding(Data.buildings.Keys.Max()); break;
            // The crew has to be assigned before the vehicle is sent with ovt.
            case (11, Global.VSTATUS_IN_BASE) or (_, Global.VSTATUS_CHECKUP_OK):
                Order("osv", [vehicle.id, .. game.Me.FreeCrewFor(vehicle.id)]);
                Data.ovt(vehicle.id, building.id);
                break;
            case (_, Global.VSTATUS_CH_WAITING): Data.ovh(vehicle.id, building.id); break;
            case (_, Global.VSTATUS_IN_BASE or Global.VSTATUS_BACK_MISSION) when mission is not null:
                Dispatch(game, vehicle.id, mission.id);
                break;
        }

        // Returns null for an empty collection, where ElementAt would throw.
        T? Any<T>(ICollection<T> items) where T : class => items.Count == 0 ? null : items.ElementAt(random.Next(items.Count));
    }

    private static void Dispatch(GameHost game, int vehicle, int mission)
    {
        // A vehicle on its way back is sent on without a new crew order.
        if (Data.vehicles[vehicle].status == Global.VSTATUS_IN_BASE)
            Order("osv", [vehicle, .. game.Me.FreeCrewFor(vehicle)]);
        Data.ovi(vehicle, mission, -1);
    }

    private static void Order(string code, params double[] arguments) =>
        ManagerConnexion.instance.request(code, [.. arguments.Select(Utils.toWire)]);

    /// <summary>
    /// The price is taken off here because the request alone doesn't change the client's credits;
    /// without it the two sides would differ after the first purchase.
    /// </summary>
    private static void Buy(int credits, string code, params double[] arguments)
    {
        Order(code, arguments);
        Data.credits -= credits;
    }
}
