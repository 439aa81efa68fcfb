using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Bench;

/// <summary>
/// A veteran's account, times <c>scale</c>: 200 buildings, 5,000 staff, 100 missions and 2,000 vehicles, 500 of which drive
/// routes of 200 points. Some two fifths of it are in view. Nothing in it ends or arrives during a run.
/// </summary>
internal sealed class LargeAccount(int scale = 1)
{
    private const int VehiclesPerBuilding = 10, StaffPerBuilding = 25, CrewSize = 2;
    private const int RoutePoints = 200, RouteSeconds = 600, Departure = LoginTime - 60;
    private const double WidthMetres = 10_000, HeightMetres = 6_000;

    private static readonly int[] VehicleTypes =
        [StandardConfig.Pump, StandardConfig.Ladder, StandardConfig.Ambulance, StandardConfig.Pump, StandardConfig.Helicopter];
    private static readonly int[] MissionTypes = [StandardConfig.BinFire, StandardConfig.HouseFire, StandardConfig.Injury];

    private readonly Random _random = new(1);

    public int Buildings => 200 * scale;

    public int Missions => 100 * scale;

    public int Vehicles => Buildings * VehiclesPerBuilding;

    public int Staff => Buildings * StaffPerBuilding;

    public int Driving => Vehicles / 4;

    /// <summary>Logs in over a tile host, and waits until the map is whole.</summary>
    public GameHost Play(string tileAddress)
    {
        List<string> routes = [];
        var setup = new GameSetup();
        var game = GameHost.InGame(
            peer => routes = Fill(peer.Account), setup with { Options = setup.Options with { TileUrl = tileAddress } });
        game.Push(routes);
        do
        {
            game.WaitUntil(() => TileDownloader.Instance.IsIdle);
            game.Run(seconds: 1);
        }
        while (!TileDownloader.Instance.IsIdle);
        RequireLoaded();
        return game;
    }

    /// <summary>Writes the records into a server's account, and gives the pushes that carry the routes.</summary>
    public List<string> Fill(TestAccount account)
    {
        for (var id = 1; id <= Missions; id++)
            account.Missions.Add(NewMission(id));
        List<string> routes = [];
        for (var id = 1; id <= Buildings; id++)
            AddStation(account, id, routes);
        return routes;
    }

    public void RequireLoaded()
    {
        var data = GameData.instance;
        Measuring.Require(
            (data.buildings.Count, data.staffs.Count, data.missions.Count, data.vehicles.Count)
            == (Buildings, Staff, Missions, Vehicles),
            "the client holds the whole account");
        Measuring.Require(
            data.itis.Values.Count(route => route is { complete: false, points.Count: RoutePoints }) == Driving
            && Game.instance.map.Markers.Count(marker => marker.IsRunning) == Buildings + Missions + Driving,
            "every building, mission and driving vehicle is on the map");
    }

    /// <summary>A road that winds from one place to another, its points in whole millionths of a degree as the server sends them.</summary>
    private static IEnumerable<MapPoint> Road(BuildingRow start, MissionRow end) =>
        from point in Enumerable.Range(0, RoutePoints)
        let part = point / (RoutePoints - 1.0)
        let bend = 80 * Math.Sin(part * 8 * Math.PI)
        let place = WebMercator.Unproject(
            new MapPoint(double.Lerp(start.X, end.X, part) + bend, double.Lerp(start.Y, end.Y, part) - bend))
        select WebMercator.Project(new GeoPoint(Math.Round(place.Longitude, 6), Math.Round(place.Latitude, 6)));

    private MapPoint Somewhere() =>
        new(X + (_random.NextDouble() - 0.5) * WidthMetres, Y + (_random.NextDouble() - 0.5) * HeightMetres);

    /// <summary>Of four missions, one is being worked on and one has been reached.</summary>
    private MissionRow NewMission(int id)
    {
        var (x, y) = Somewhere();
        return new(id, MissionTypes[id % MissionTypes.Length], x, y,
            NeedMinutes: 30, Known: id % 2 == 0, Start: id % 4 == 0 ? LoginTime - _random.Next(900) : 0);
    }

    private void AddStation(TestAccount account, int id, List<string> routes)
    {
        var (x, y) = Somewhere();
        var station = new BuildingRow(id, X: x, Y: y, MaxVehicles: VehiclesPerBuilding, MaxStaff: StaffPerBuilding);
        account.Buildings.Add(station);
        List<int> seats = [];
        foreach (var vehicleId in Enumerable.Range(account.Vehicles.Count + 1, VehiclesPerBuilding))
        {
            var vehicle = new VehicleRow(vehicleId, id, VehicleTypes[vehicleId % VehicleTypes.Length], X: x, Y: y);
            if (vehicleId % (Vehicles / Driving) == 0)
            {
                // The last fifth of the missions are left unanswered.
                var mission = account.Missions[routes.Count % (Missions * 4 / 5)];
                vehicle = vehicle with
                {
                    Status = Global.VSTATUS_GO_MISSION,
                    Mission = mission.Id,
                    Departure = Departure,
                    Arrival = Departure + RouteSeconds,
                };
                routes.Add(Lines.Route(vehicleId, Departure, RouteSeconds, Road(station, mission)));
                seats.AddRange(Enumerable.Repeat(vehicleId, CrewSize));
            }
            account.Vehicles.Add(vehicle);
        }
        for (var person = 0; person < StaffPerBuilding; person++)
            account.Staff.Add(new StaffRow(account.Staff.Count + 1, id, person < seats.Count ? seats[person] : null));
    }
}
