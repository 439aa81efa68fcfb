/*
 * Shows alliances to players, founds and edits them, and counts missions towards their level.
 * AddAlliance is the common step of founding: FoundAlliance calls it once the founder has paid,
 * and AddReadyMadeAlliance calls it for residents made along with the first player. Terms sent by
 * a client go through ReadTerms and then SetTerms, which holds the limits on level and price.
 */
namespace Vantorel.Sandbox.Game;

// Alliances as players see them, and their founding.
internal sealed partial class GameServer
{
    private const int LongestDescription = 500;
    private const int ListedAlliances = 50;
    private const int CheapestAdmission = 100;
    private const int DearestAdmission = 100_000;

    private enum Presence
    {
        Online,
        Offline,
        LongOffline,
    }

    /// <summary>Founds an alliance free of charge, without telling its chief's client.</summary>
    public Alliance AddAlliance(Player chief, string name, Point position)
    {
        // The price starts at the lowest one allowed, so it is in range even before SetTerms runs.
        var alliance = new Alliance { Id = World.NextId(), Name = name, Position = position, AdmissionPrice = CheapestAdmission };
        World.Alliances.Add(alliance.Id, alliance);
        // Nothing is checked here: the caller must see to it that the chief is in no other
        // alliance, as FoundAlliance does.
        AddMember(alliance, chief, Rank.Chief);
        return alliance;
    }

    /// <summary>
    /// Each record is made while its owner is still at hand, so the second function only passes it
    /// on.
    /// </summary>
    private static object?[] AlliedBuildings(IEnumerable<Player> owners) => Line.List(
        owners.SelectMany(owner => owner.Buildings.Values.Select(building => Records.AlliedBuilding(building, owner))),
        record => record);

    private static void SetTerms(Alliance alliance, (string Description, bool IsOpen, int Level, int Price) terms)
    {
        (alliance.Description, alliance.IsOpen) = (terms.Description, terms.IsOpen);
        // Terms out of range are moved to the nearest limit and not refused: a level of 0 becomes
        // 1, a price of 20 becomes 100 and one of 250,000 becomes 100,000. The level has no upper
        // limit here.
        alliance.AdmissionLevel = Math.Max(1, terms.Level);
        alliance.AdmissionPrice = Math.Clamp(terms.Price, CheapestAdmission, DearestAdmission);
    }

    /// <summary>
    /// Starts at field 1 because field 0 differs between the callers: the name when founding, the
    /// alliance's id when editing.
    /// </summary>
    private static (string, bool, int, int) ReadTerms(Request request) =>
        (request.Written(1, LongestDescription), request.Flag(2), request.Int(3), request.Int(4));

    /// <summary>
    /// Exactly 30 days of absence already count as long offline.
    /// </summary>
    private Presence PresenceOf(Player player) =>
        IsOnline(player) ? Presence.Online : Now - player.LastSeen < 30 * Tuning.Day ? Presence.Offline : Presence.LongOffline;

    /// <summary>The player's alliance, if it is the one that the request names first.</summary>
    private Alliance? NamedAlliance(Player player, Request request) =>
        request.Int(0) == player.AllianceId ? World.AllianceOf(player) : null;

    private void AddReadyMadeAlliance(Point start)
    {
        var plan = Rules.ReadyMadeAlliance;
        // ToList makes the residents once. Left lazy, the query would add a new set of players
        // each time it was read.
        var residents = plan.Members.Select(resident => AddResident(resident, start)).ToList();
        // The first member in the plan becomes the chief, so their order there matters.
        var alliance = AddAlliance(residents[0], plan.Name, SeatNear(residents[0].Position));
        SetTerms(alliance, (plan.Description, IsOpen: true, Level: 1, plan.AdmissionPrice));
        alliance.Level = plan.Level;
        // The index is two below the level: a plan at level 3 reads entry 1. The plan's level must
        // therefore be at least 2.
        var reached = Rules.AllianceLevels[plan.Level - 2];
        (_, _, alliance.Experience, alliance.Interventions, alliance.Earnings) = reached;
        // The share is rounded down and taken from all earnings, while CountForAlliance takes it
        // only from alliance missions.
        alliance.Funds = reached.Earnings * Tuning.Alliances.FundsPercent / 100;
        // The chief is skipped, having joined in AddAlliance.
        foreach (var resident in residents.Skip(1)) AddMember(alliance, resident, Rank.Member);
    }

    /// <summary>With neither a device nor a password, nobody can log in as a resident.</summary>
    private Player AddResident(Resident resident, Point start)
    {
        var position = new Point(start.X + resident.East, start.Y + resident.North);
        // StartCareer is called directly because AddPlayer would find the world still empty and
        // begin the ready-made alliance again.
        var player = StartCareer(World.NextId(), new Account(resident.Nickname), Language.French, position);
        // The table starts at index 0 for level 1, so the resident gets the experience listed for
        // their level.
        player.Experience = Rules.Levels[resident.Level - 1].Experience;
        // The station comes before the vehicles, which are added to it.
        var station = AddBuilding(player, Rules.Building(resident.Building), position);
        foreach (int kind in resident.Vehicles) AddVehicle(player, Rules.Vehicle(kind), station);
        return player;
    }

    /// <summary>Far enough from a building for the two markers not to cover each other.</summary>
    private static Point SeatNear(Point building) => new(building.X + 300, building.Y + 300);

    private void ListAlliances(Player player, Request request)
    {
        // The player's own comes first: the client forgets every alliance that the list leaves out.
        var nearest = World.Alliances.Values
            .OrderBy(alliance => alliance.Id == player.AllianceId ? -1 : alliance.Position.DistanceTo(player.Position));
        // The player's own alliance has the sort key -1, below any distance, so the cut to 50
        // cannot drop it.
        request.Answer(Line.List(nearest.Take(ListedAlliances), alliance =>
        [
            alliance.Id, alliance.Name, alliance.IsOpen, alliance.Members.Count, Rules.LevelOf(alliance).Members,
            alliance.AdmissionLevel, alliance.Position,
        ]));
    }

    private void DescribeAlliance(Player player, Request request)
    {
        if (!World.Alliances.TryGetValue(request.Int(0), out var alliance)) return;
        // The goals of the present level are sent next to the alliance's own figures, so that
        // progress can be shown.
        var level = Rules.LevelOf(alliance);
        request.Answer(
            alliance.Id, alliance.Description, alliance.Level, alliance.Experience, level.Experience,
            alliance.Interventions, level.Interventions, alliance.Earnings, level.Earnings, alliance.AdmissionPrice,
            level.Missions, alliance.CooldownEnd, alliance.Funds, alliance.Applicants.Contains(player.Id),
            Line.List(World.MembersOf(alliance), member =>
            [
                member.Id, member.Account.Nickname, Rules.LevelOf(member), Records.Grade(alliance.Members[member.Id].Grade),
                IsOnline(member), member.LastSeen, alliance.Members[member.Id].Permissions,
            ]));
    }

    /// <summary>Only those on shared missions: a client takes any allied vehicle that moves to be on its way to one.</summary>
    private void ListAlliedVehicles(Player player, Request request)
    {
        // Copied to a list because it is read twice, once for the records and once for the
        // itineraries.
        var vehicles = World.MissionsSeenBy(player).Where(mission => mission.AllianceId != 0).SelectMany(World.EngagedOn)
            .Where(vehicle => vehicle.OwnerId != player.Id).ToList();
        // WithLoad adds the vehicles that are being carried. They get a record but no itinerary of
        // their own, as the loop below covers only the vehicles engaged on the missions.
        request.Answer(Line.List(vehicles.SelectMany(World.WithLoad), Records.Vehicle));
        foreach (var vehicle in vehicles) PushItinerary(player, vehicle);
    }

    private void CountAllianceFleet(Player player, Request request)
    {
        var tally = Records.Tally(World.AlliesOf(player).Append(player).SelectMany(member => member.Vehicles.Values));
        request.Answer(tally.Length, tally);
    }

    private void SummarizeAlliedBuilding(Player player, Request request)
    {
        var (ownerId, buildingId) = (request.Int(0), request.Int(1));
        // Only allies are searched, so the id of a stranger's building, or of none, gets no
        // answer.
        if (World.AlliesOf(player).FirstOrDefault(ally => ally.Id == ownerId) is { } owner
            && owner.Buildings.TryGetValue(buildingId, out var building))
            request.Answer(owner.Account.Nickname, PresenceOf(owner), Records.Tally(owner.VehiclesOf(building)));
    }

    /// <summary>
    /// The assignment is also the value sent, so the client gets back what was stored. AddBuilding
    /// tells only allies with this flag about a new building.
    /// </summary>
    private static void ShowAllies(Player player, Request request) => request.Answer(player.ShowsAllies = request.Flag(1));

    private void FoundAlliance(Player player, Request request)
    {
        // The name is trimmed after it is read, so one made of spaces becomes empty and is refused
        // below.
        var (name, terms) = (request.Written(0, LongestName).Trim(), ReadTerms(request));
        var seat = player.Buildings.Values.FirstOrDefault(building => KindOf(building).Role == BuildingRole.Headquarters);
        bool allowed = seat is not null && name != "" && player.AllianceId == 0
            && Rules.LevelOf(player) >= Tuning.Alliances.FounderLevel;
        // A missing seat already makes allowed false; testing it again lets the compiler treat
        // seat as present further down.
        if (!Charge(player, Currency.Boosters, Tuning.Alliances.FoundingBoosters, allowed) || seat is null)
        {
            request.Refuse();
            return;
        }

        // AddAlliance sets only the lowest price and does not tell the chief's client, so the
        // terms and the answer follow here.
        var alliance = AddAlliance(player, name, SeatNear(seat.Position));
        SetTerms(alliance, terms);
        request.Answer(alliance.Id, alliance.Name, alliance.IsOpen, alliance.AdmissionLevel, alliance.Position);
    }

    private void EditAlliance(Player player, Request request)
    {
        var terms = ReadTerms(request);
        // The request must name the player's own alliance, and the player must be its chief;
        // otherwise nothing changes and no answer is sent.
        if (NamedAlliance(player, request) is not { } alliance || alliance.GradeOf(player.Id) != Grade.Chief) return;
        SetTerms(alliance, terms);
        Push(World.AlliesOf(player), "uai", alliance.Id, alliance.Name, alliance.Description);
    }

    private void CountForAlliance(Alliance alliance, Mission mission, int credits, int experience)
    {
        alliance.Experience += experience;
        alliance.Interventions++;
        alliance.Earnings += credits;
        // Only alliance missions fill the common funds, while each mission counted here adds to
        // the figures above. The share is rounded down: at 10 percent, 55 credits would give 5.
        if (mission.IsAllianceMission) alliance.Funds += credits * Tuning.Alliances.FundsPercent / 100;

        // All three goals of the present level must be met. A call raises the level by one at
        // most, so an alliance that is past two goals climbs again at the next mission.
        var goal = Rules.LevelOf(alliance);
        if (alliance.Level < Rules.AllianceLevels.Length && alliance.Experience >= goal.Experience
            && alliance.Interventions >= goal.Interventions && alliance.Earnings >= goal.Earnings)
            alliance.Level++;
    }
}
