/*
 * Prepares the map and the notices of the game scene. All views but map-developer share Town,
 * which fills the scripted account with buildings, missions, vehicles, messages and an ally's
 * building before the game starts. Positions are offsets from TestAccount's X and Y, which keeps
 * the markers together around one point, and times are relative to LoginTime.
 */
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using static Vantorel.TestKit.StandardConfig;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.TestKit;

/// <summary>The map with its markers, the HUD, and the notices that the game scene shows by itself.</summary>
internal sealed class SceneViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        View.InGame("map", Town, game => game.Push("dm||5")),
        View.InGame("map-ally", Town, game => game.TapMarker("b9")),
        View.InGame("map-new-staff", Town, game => game.Push(Lines.Push("us", [.. StaffRow.Crew(31, 5, building: 1)]))),
        View.InGame("map-paused", Town, game => game.Tap("btn_pause")),
        View.InGame("map-placement", Town, _ =>
        {
            // Placement is set up directly on the scene, without going through the catalogue: the
            // side panels are hidden and the scene is told that it awaits a position.
            Game.instance.uiLeft.Active = Game.instance.uiRight.Active = false;
            Game.instance.waitpos = Game.waitpos_type.add_building;
        }),
        new("map-developer", setup => GameHost.InGame(
            peer => (peer.Account.Credits, peer.Account.Boosters, peer.Account.Xp) = (999_999_999, 99_999, 999_999),
            setup with { Options = setup.Options with { Dev = true, TileCredit = "© The map's makers and contributors" } })),
    ];

    private static void Town(ScriptedPeer peer)
    {
        var account = peer.Account;
        (account.Xp, account.ShowsAllies) = (4200, true);
        // Building 2 has a creation time 300 seconds after login, so it still lies ahead when the
        // map opens.
        account.Buildings.AddRange(
            new(1, X: X - 950, Y: Y + 100),
            new(2, X: X - 500, Y: Y - 550, Created: LoginTime + 300),
            new(3, PoliceStation, X: X + 1000, Y: Y + 600),
            new(4, Hospital, X: X - 50, Y: Y - 750));
        account.Missions.AddRange(
            new(1, X: X - 700, Y: Y + 600),
            new(2, HouseFire, X: X, Y: Y + 450, Known: true, Start: LoginTime - 400),
            new(3, Injury, X: X - 1000, Y: Y - 500, Known: true),
            new(4, Burglary, X: X + 950, Y: Y - 100),
            new(5, X: X - 250, Y: Y - 50));
        // Belongs to building 3 and is bound for mission 4, so both ids have to exist above.
        // Vehicle 8 is on its way back to building 1.
        account.Vehicles.Add(new(7, 3, PatrolCar, Status: Global.VSTATUS_GO_MISSION, Mission: 4, X: X + 750, Y: Y + 250));
        account.Vehicles.Add(new(8, 1, Ladder, Status: Global.VSTATUS_BACK_MISSION, X: X - 550, Y: Y + 150));
        account.Messages.AddRange(new(1), new(2));
        account.AllyBuildings.Add(new(9, Owner: 77, X: X + 500, Y: Y - 650));
        // Computed when the game asks, from the first ally building, which must stay the one whose
        // marker "b9" map-ally taps.
        peer.Script("gad", _ => [account.AllyBuildings[0].Push]);
        peer.On("gsab", Lines.Join("Alexandra", 0, Pump, 2, Ladder, 1, Ambulance, 3));
    }
}
