/*
 * Opens missions to a whole alliance, either by sharing one that a player already sees or by
 * launching a new one. Both check the player's rights first; sharing costs credits, while
 * launching starts a cooldown for the alliance and a separate wait for that kind of mission.
 * SkipCooldown ends the cooldown for boosters.
 */
namespace Vantorel.Sandbox.Game;

// Reinforcement calls and alliance missions.
internal sealed partial class GameServer
{
    /// <summary>Shows a mission and the vehicles on it to players who did not see it before.</summary>
    private void Share(Mission mission, List<Player> newcomers)
    {
        foreach (var player in newcomers) PushMission(player, mission);
        foreach (var vehicle in World.EngagedOn(mission)) PushVehicle(newcomers, vehicle);
    }

    private void CallReinforcements(Player player, Request request)
    {
        var mission = SeenMission(player, request.Int(0));
        bool allowed = mission is { AllianceId: 0, IsKnown: true } && player.AllianceId != 0 && !KindOf(mission).IsSpecial;
        // Called even when the call is not allowed or the mission is unknown, because a refused
        // charge restates the balance and so undoes the client's own debit.
        bool paid = Charge(player, Currency.Credits, Tuning.Alliances.ReinforcementCredits, allowed);
        if (mission is null) return;
        if (paid)
        {
            mission.AllianceId = player.AllianceId;
            Share(mission, [.. World.AlliesOf(player)]);
        }
        else if (!mission.IsAllianceMission)
        {
            PushMission(player, mission);
        }
    }

    private void LaunchAllianceMission(Player player, Request request)
    {
        var kind = Rules.FindMission(request.Int(1));
        // The cooldown blocks launches of any kind, the wait only this kind, and the alliance's
        // level limits how many alliance missions the player may see at once.
        if (NamedAlliance(player, request) is not { } alliance || kind?.Alliance is not { } terms
            || !alliance.Allows(player, Permissions.LaunchMissions) || alliance.Level < terms.Level
            || !HasCome(alliance.CooldownEnd)
            || alliance.Waitings.Exists(waiting => waiting.SubjectId == kind.Id && !HasCome(waiting.End))
            || World.MissionsSeenBy(player).Count(mission => mission.IsAllianceMission) >= Rules.LevelOf(alliance).Missions)
        {
            request.Refuse();
            return;
        }

        alliance.CooldownEnd = Now + Tuning.Alliances.CooldownHours * Tuning.Hour;
        StartWaiting(player, WaitingKind.AllianceMission, kind.Id, terms.WaitHours * Tuning.Hour);
        Publish(new Mission
        {
            Id = World.NextId(),
            Kind = kind.Id,
            Position = StreetNear(alliance.Position),
            CreatedAt = Now,
            AllianceId = alliance.Id,
            Degree = MissionKind.TopDegree,
            IsKnown = true,
            Evolves = request.Count > 2 && kind.CanEvolve,
        });
    }

    private void SkipCooldown(Player player, Request request)
    {
        var cooldown = new Delay(Tuning.Alliances.CooldownHours * 60, Tuning.Alliances.CooldownSkip);
        // PaySkip stands last because it takes the boosters, so a player without the right pays
        // nothing. With half the cooldown left it takes half the full price, rounded up; a
        // cooldown already over costs 0 and still succeeds.
        if (NamedAlliance(player, request) is not { } alliance || !alliance.Allows(player, Permissions.LaunchMissions)
            || PaySkip(player, cooldown, alliance.CooldownEnd) is not { } price)
        {
            request.Refuse();
            return;
        }

        alliance.CooldownEnd = 0;
        request.Answer(price);
        Push(World.AlliesOf(player), "pwsma", 0);
    }
}
