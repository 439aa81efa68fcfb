using Vantorel.Sandbox.Game;
using Vantorel.Sandbox.Rules;
using Vantorel.Sandbox.State;
using Vantorel.Sandbox.Town;

namespace Vantorel.TestKit;

/// <summary>
/// A player as the sandbox holds them, to arrange and to read. Arranging is free, and is pushed to a client that is
/// connected; staff added then are announced by a dialog. Places are in metres east and north of the player's start.
/// </summary>
public sealed class SandboxPlayer(SandboxServer server, int id)
{
    private const int BuildingSpacing = 400;

    public int Id => id;

    /// <summary>Where to add the other players of a test.</summary>
    public SandboxServer Sandbox => server;

    public string Nickname => Read(player => player.Account.Nickname);

    public int Credits
    {
        get => Read(player => player.Credits);
        set => Restate((_, player) => player.Credits = value);
    }

    public int Boosters
    {
        get => Read(player => player.Boosters);
        set => Restate((_, player) => player.Boosters = value);
    }

    public int Experience => Read(player => player.Experience);

    public int Level
    {
        get => Use((game, player) => game.Rules.LevelOf(player));
        set => Restate((game, player) => player.Experience = game.Rules.Levels[value - 1].Experience);
    }

    /// <summary>1 fire, 4 police. Like the two below, set it before the login.</summary>
    public int Service
    {
        get => Read(player => player.Service);
        set => Read(player => player.Service = value);
    }

    public int Tutorial
    {
        get => Read(player => (int)player.Tutorial);
        set => Read(player => player.Tutorial = (TutorialStep)value);
    }

    public bool IsPaused
    {
        get => Read(player => player.Paused);
        set => Read(player => player.Paused = value);
    }

    public int AllianceId => Read(player => player.AllianceId);

    public List<int> Buildings => Read(player => player.Buildings.Keys.Order().ToList());

    public List<int> Vehicles => Read(player => player.Vehicles.Keys.Order().ToList());

    /// <summary>Their own and those that their alliance shares.</summary>
    public List<int> Missions =>
        Use((game, player) => game.World.MissionsSeenBy(player).Select(open => open.Id).Order().ToList());

    /// <summary>The id of their building of that kind, in the order of building.</summary>
    public int Building(int kind, int index = 0) =>
        Read(player => player.Buildings.Values.Where(one => one.Kind == kind).Select(one => one.Id).Order().ElementAt(index));

    /// <summary>The id of their vehicle of that kind, in the order of purchase.</summary>
    public int Vehicle(int kind, int index = 0) =>
        Read(player => player.Vehicles.Values.Where(one => one.Kind == kind).Select(one => one.Id).Order().ElementAt(index));

    public int StatusOf(int vehicle) => Read(player => (int)player.Vehicles[vehicle].Status);

    public int HomeOf(int vehicle) => Read(player => player.Vehicles[vehicle].HomeId);

    /// <summary>The name of a vehicle or a building.</summary>
    public string NameOf(int owned) =>
        Read(player => player.Vehicles.GetValueOrDefault(owned)?.Name ?? player.Buildings[owned].Name);

    /// <summary>Names a vehicle or a building as its owner might have. Do it before their login.</summary>
    public void Rename(int owned, string name) => Read(player =>
    {
        if (player.Vehicles.TryGetValue(owned, out var vehicle))
            vehicle.Name = name;
        else
            player.Buildings[owned].Name = name;
        return 0;
    });

    /// <summary>The seconds until a vehicle reaches the end of its trip.</summary>
    public int SecondsToGo(int vehicle) => Use((game, player) => player.Vehicles[vehicle].Trip?.Arrival - game.Now ?? 0);

    /// <summary>Those who could board a vehicle now, as many as it seats.</summary>
    public List<int> FreeCrewFor(int vehicle) => Use((game, player) => player.Staff.Values
        .Where(person => person.BuildingId == player.Vehicles[vehicle].HomeId && person.VehicleId == 0)
        .Take(game.Rules.Vehicle(player.Vehicles[vehicle].Kind).Crew).Select(person => person.Id).ToList());

    /// <summary>A finished station of the first vehicle's service, with those vehicles and a full crew for each.</summary>
    public int AddStation(params int[] vehicleKinds) => Use((game, _) =>
    {
        var kinds = vehicleKinds.Select(game.Rules.Vehicle).ToList();
        int station = AddBuilding(kinds.FirstOrDefault()?.Building ?? Kinds.FireStation, staff: kinds.Sum(kind => kind.Crew));
        foreach (int kind in vehicleKinds)
            AddVehicle(kind, station);
        return station;
    });

    /// <summary>A finished building; by default each stands 400 m east of the one before.</summary>
    public int AddBuilding(int kind, int staff = 0, int level = 1, double? east = null, double north = 0) => Use((game, player) =>
    {
        var place = At(east ?? player.Buildings.Count * BuildingSpacing, north);
        var building = game.AddBuilding(player, game.Rules.Building(kind), place);
        (building.Level, building.Garage, building.Rooms) = (level, building.Garage + level - 1, building.Rooms + level - 1);
        game.Hire(player, building, staff);
        game.PushBuilding(player, building);
        return building.Id;
    });

    /// <summary>A building that has just begun to go up, 400 m east of the one before.</summary>
    public int AddSite(int kind) => Use((game, player) =>
    {
        var rules = game.Rules.Building(kind);
        var site = game.AddBuilding(player, rules, At(player.Buildings.Count * BuildingSpacing, 0), game.Now + rules.Delay.Seconds);
        game.PushBuilding(player, site);
        return site.Id;
    });

    /// <summary>A delivered vehicle; the garage grows if it must.</summary>
    public int AddVehicle(int kind, int building) => Use((game, player) =>
    {
        var home = player.Buildings[building];
        var vehicle = game.AddVehicle(player, game.Rules.Vehicle(kind), home);
        home.Garage = Math.Max(home.Garage, player.VehiclesOf(home).Count());
        game.PushBuilding(player, home);
        return vehicle.Id;
    });

    public void AddStaff(int building, int count) => Use((game, player) => game.Hire(player, player.Buildings[building], count));

    /// <summary>A finished extension, and the headquarters that it needs if they have none.</summary>
    /// <returns>The id of the headquarters.</returns>
    public int AddExtension(int kind) => Use((game, player) =>
    {
        var extension = game.Rules.Extension(kind);
        int headquarters = player.Buildings.Values.FirstOrDefault(building => building.Kind == extension.Building)?.Id
            ?? AddBuilding(extension.Building);
        game.AddExtension(player, extension, player.Buildings[headquarters]);
        return headquarters;
    });

    /// <summary>A new mission; by default some 15 seconds' drive from the first building.</summary>
    public int AddMission(int kind, int degree = 0, bool evolves = false, double east = 0, double north = 400) =>
        Use((game, player) =>
            game.AddMission(player, game.Rules.Mission(kind), Streets.Nearest(At(east, north)), degree, evolves).Id);

    /// <summary>Makes a vehicle break down at its next dispatch, provided that they own a utility truck besides.</summary>
    public void WearOut(int vehicle) =>
        Use((game, player) => player.Vehicles[vehicle].MetresSinceService = 2 * game.Rules.Tuning.Vehicles.ServiceInterval);

    /// <summary>Makes the next start of the game scene bring the reward of that day in a row.</summary>
    public void OweDailyReward(int day = 1) =>
        Use((game, player) => (player.RewardDay, player.RewardStreak) = (game.Now / Tuning.Day - 1, day - 1));

    /// <summary>Puts a letter in their inbox, beside the welcome that everyone has.</summary>
    public void Write(string subject, string body) => Use((game, player) =>
    {
        var verbatim = new LetterText(new("{0}", "{0}"), new("{1}", "{1}"));
        game.Write(player, verbatim, null, subject, body);
        return 0;
    });

    public void LastSeen(int daysAgo) => Use((game, player) => player.LastSeen = game.Now - daysAgo * Tuning.Day);

    /// <summary>Makes them the chief of a new alliance, which costs 100 credits to join. Do it before their login.</summary>
    public int Found(string name, bool open = true) => Use((game, player) =>
    {
        var alliance = game.AddAlliance(player, name, At(-300, 300));
        (alliance.IsOpen, alliance.Description) = (open, $"About {name}");
        return alliance.Id;
    });

    /// <summary>Makes them a member, or an assistant with those permission bits. Do it before their login.</summary>
    public void Join(int alliance, int? assistant = null) => Use((game, player) =>
    {
        var rank = assistant is { } bits ? new Rank(Grade.Assistant, (Permissions)bits) : Rank.Member;
        game.AddMember(game.World.Alliances[alliance], player, rank);
        return 0;
    });

    /// <summary>
    /// Gives them a fire service: a station of that level and staff with those vehicles, and headquarters with a workshop
    /// bay. Do it before their login.
    /// </summary>
    public void AddFireService(int stationLevel, int staff, params int[] vehicleKinds)
    {
        int station = AddBuilding(Kinds.FireStation, staff, stationLevel);
        foreach (int kind in vehicleKinds)
            AddVehicle(kind, station);
        AddBuilding(Kinds.FireHeadquarters, staff: 4, level: 2);
        AddExtension(Kinds.FireMaintenance);
    }

    /// <summary>
    /// Gives them a station with a rescue vehicle, and one or two hospitals: the first near it, the second farther away.
    /// Do it before their login.
    /// </summary>
    public void AddRescueAndHospitals(int hospitals = 1)
    {
        AddStation(Kinds.Rescue);
        AddBuilding(Kinds.Hospital, east: 1500);
        if (hospitals > 1)
            AddBuilding(Kinds.Hospital, east: -2500, north: 1500);
    }

    /// <summary>Makes them a member of "Owls", founded by a new player Bob who has a station with a ladder. Do it before their login.</summary>
    public SandboxPlayer JoinBobWithLadder()
    {
        var bob = server.AddPlayer("Bob");
        bob.AddStation(Kinds.Ladder);
        Join(bob.Found("Owls"));
        return bob;
    }

    /// <summary>
    /// Makes their alliance wait that long before its next mission, and twice as long before the next of a kind if one is
    /// given, as after a launch. Do it before their login.
    /// </summary>
    public void RestAlliance(int seconds, int? missionKind = null) => Use((game, player) =>
    {
        var alliance = game.World.AllianceOf(player)!;
        alliance.CooldownEnd = game.Now + seconds;
        if (missionKind is { } kind)
            alliance.Waitings.Add(new Waiting(WaitingKind.AllianceMission, kind, game.Now + 2 * seconds));
        return 0;
    });

    /// <summary>Logs them in on a connection of their own, with nothing yet received.</summary>
    public WirePlayer Connect() => server.Connect().LogIn(this);

    internal T Use<T>(Func<GameServer, Player, T> action) => server.Use(game => action(game, game.World.Players[id]));

    private T Read<T>(Func<Player, T> read) => Use((_, player) => read(player));

    private void Restate(Action<GameServer, Player> change) => Use((game, player) =>
    {
        change(game, player);
        game.StateBalance(player);
        return 0;
    });

    private static Point At(double east, double north)
    {
        var start = RuleBook.Default.Gazetteer.StartOf(country: 1);
        return new Point(start.X + east, start.Y + north);
    }
}
