/*
 * Governs who belongs to an alliance and what they may do in it. A player comes in through Apply,
 * at once if the alliance is open or else by way of JudgeApplicant, and both check Qualifies
 * before Admit moves the price and AddMember records the membership. LeaveAlliance and Exclude end
 * in RemoveMember, which separates shared missions and then finds a new chief or dissolves the
 * alliance. Membership is stored in both alliance.Members and player.AllianceId, and the two must
 * change together.
 */
namespace Vantorel.Sandbox.Game;

// Joining, leaving, grades and permissions.
internal sealed partial class GameServer
{
    /// <summary>
    /// Sent to the client in the answer to Apply and in the "ja" push, so a change here reaches
    /// what the client reads.
    /// </summary>
    private enum Admission
    {
        Refused,
        Joined,
        Pending,
    }

    /// <summary>Admits a player whatever the terms, and shows them and their new allies what they now share.</summary>
    public void AddMember(Alliance alliance, Player player, Rank rank)
    {
        // Clears the player from every list of applicants, so that no other alliance can go on to
        // judge someone who already belongs to one.
        WithdrawApplications(player);
        alliance.Members[player.Id] = rank;
        player.AllianceId = alliance.Id;

        var allies = World.AlliesOf(player).ToList();
        Push(allies.Where(ally => ally.ShowsAllies), "uab", AlliedBuildings([player]));
        if (player.ShowsAllies) Push(player, "uab", AlliedBuildings(allies));
        foreach (var waiting in alliance.Waitings) Push(player, "uwf", Records.Waiting(waiting));
        foreach (var mission in World.Missions.Values.Where(mission => mission.AllianceId == alliance.Id))
            Share(mission, [player]);
    }

    public void SetRank(Alliance alliance, int memberId, Rank rank)
    {
        alliance.Members[memberId] = rank;
        Push(World.MembersOf(alliance), "uamgp", alliance.Id, memberId, Records.Grade(rank.Grade), rank.Permissions);
    }

    private void WithdrawApplications(Player player)
    {
        foreach (var alliance in World.Alliances.Values) alliance.Applicants.Remove(player.Id);
    }

    /// <summary>
    /// The member count must be below the limit before the newcomer is added: with a limit of 10,
    /// the ninth member leaves one place and the tenth none.
    /// </summary>
    private bool Qualifies(Player player, Alliance alliance) =>
        player.AllianceId == 0 && alliance.Members.Count < Rules.LevelOf(alliance).Members
        && Rules.LevelOf(player) >= alliance.AdmissionLevel && player.Credits >= alliance.AdmissionPrice;

    private void Admit(Player player, Alliance alliance)
    {
        // Nothing is checked here, so callers must have passed Qualifies first; otherwise the
        // credits could fall below zero.
        player.Credits -= alliance.AdmissionPrice;
        alliance.Funds += alliance.AdmissionPrice;
        AddMember(alliance, player, Rank.Member);
    }

    private void Apply(Player player, Request request)
    {
        if (!World.Alliances.TryGetValue(request.Int(0), out var alliance))
        {
            request.Refuse();
            return;
        }

        var admission = !Qualifies(player, alliance) ? Admission.Refused : alliance.IsOpen ? Admission.Joined : Admission.Pending;
        if (admission == Admission.Joined) Admit(player, alliance);
        // Applying again while on the list is still answered with Pending, but the judges are not
        // written to a second time.
        if (admission == Admission.Pending && !alliance.Applicants.Contains(player.Id))
        {
            alliance.Applicants.Add(player.Id);
            foreach (var judge in World.MembersOf(alliance).Where(member => alliance.Allows(member, Permissions.JudgeRequests)))
                Write(judge, Rules.Wording.JoinRequested, alliance, player.Account.Nickname);
        }

        // The credits are read after Admit, so the price is already off.
        request.Answer(alliance.Id, admission, player.Credits);
        NoteStatement(player);
    }

    private void ListApplicants(Player player, Request request)
    {
        // Without an alliance or the permission the answer is an empty list, not a refusal.
        var ids = NamedAlliance(player, request) is { } alliance && alliance.Allows(player, Permissions.JudgeRequests)
            ? alliance.Applicants
            : [];
        request.Answer(Line.List(ids, id => [id, World.Players[id].Account.Nickname, Rules.LevelOf(World.Players[id])]));
    }

    private void JudgeApplicant(Player player, Request request)
    {
        var (applicantId, accepted) = (request.Int(1), request.Flag(2));
        // Remove is both the test and the deed: it returns false if the player never applied or
        // another judge was quicker. It stands last so that a judge without permission cannot
        // strike anyone off.
        if (NamedAlliance(player, request) is not { } alliance || !alliance.Allows(player, Permissions.JudgeRequests)
            || !alliance.Applicants.Remove(applicantId))
            return;

        var applicant = World.Players[applicantId];
        // Things may have changed since the application. An applicant who has spent the price, or
        // joined elsewhere, is refused even if the judge said yes.
        accepted &= Qualifies(applicant, alliance);
        if (accepted) Admit(applicant, alliance);
        Push(applicant, "ja", alliance.Id, accepted ? Admission.Joined : Admission.Refused, applicant.Credits);
        NoteStatement(applicant);
        Write(applicant, accepted ? Rules.Wording.JoinAccepted : Rules.Wording.JoinRefused, alliance, alliance.Name);
    }

    private void LeaveAlliance(Player player, Request request)
    {
        if (NamedAlliance(player, request) is { } alliance) RemoveMember(alliance, player);
    }

    private void Exclude(Player player, Request request)
    {
        var (memberId, reason) = (request.Int(1), request.Written(2, LongestDescription));
        // Only a lower grade can be excluded, so neither equals nor oneself. The negated form also
        // turns away a missing grade, because a comparison with null is false.
        if (NamedAlliance(player, request) is not { } alliance || !alliance.Allows(player, Permissions.Exclude)
            || !(alliance.GradeOf(memberId) < alliance.GradeOf(player.Id)))
            return;

        var member = World.Players[memberId];
        RemoveMember(alliance, member);
        Write(member, Rules.Wording.Excluded, alliance, alliance.Name, reason);
    }

    private void RemoveMember(Alliance alliance, Player player)
    {
        // A fixed list, because the loop clears AllianceId and the dissolution below still needs
        // the same missions.
        var shared = World.Missions.Values.Where(mission => mission.AllianceId == alliance.Id).ToList();
        foreach (var mission in shared)
        {
            // The leaver's vehicles quit the others' missions, and the others' vehicles quit the leaver's.
            bool isLeavers = mission.OwnerId == player.Id;
            // This reads as (vehicle.OwnerId == player.Id) != isLeavers. On the leaver's own
            // mission it picks the vehicles of others, on any other mission the leaver's.
            foreach (var vehicle in World.EngagedOn(mission).Where(vehicle => vehicle.OwnerId == player.Id != isLeavers))
            {
                SendHome(vehicle);
                PushVehicle(vehicle);
            }

            if (isLeavers) mission.AllianceId = 0;
        }

        // Sent while the leaver is still a member, so that their client hears of it too. The grade
        // below is also read before the removal, which erases it.
        Push(World.MembersOf(alliance), "dam", alliance.Id, player.Id);
        bool wasChief = alliance.GradeOf(player.Id) == Grade.Chief;
        alliance.Members.Remove(player.Id);
        player.AllianceId = 0;
        if (alliance.Members.Count == 0)
        {
            World.Alliances.Remove(alliance.Id);
            foreach (var mission in shared.Where(mission => mission.IsAllianceMission)) World.Missions.Remove(mission.Id);
        }
        else if (wasChief)
        {
            // At least one member is left here, so MaxBy has a result. An assistant goes before
            // plain members, and among equals the first one found is taken.
            SetRank(alliance, alliance.Members.MaxBy(member => member.Value.Grade).Key, Rank.Chief);
        }
    }

    private void SetGrade(Player player, Request request)
    {
        int memberId = request.Int(0);
        // Any text other than the assistant's grade means a plain member.
        var grade = request.Text(1) == Records.Grade(Grade.Assistant) ? Grade.Assistant : Grade.Member;
        // The target must rank below chief, so chiefs cannot demote themselves here and leave the
        // alliance without one.
        if (World.AllianceOf(player) is { } alliance && alliance.GradeOf(player.Id) == Grade.Chief
            && alliance.GradeOf(memberId) < Grade.Chief)
            SetRank(alliance, memberId, new Rank(grade));
    }

    private void SetPermissions(Player player, Request request)
    {
        // The mask drops bits that are not among the known permissions before they are stored and
        // sent on.
        var (memberId, permissions) = (request.Int(0), (Permissions)request.Int(1) & Permissions.All);
        if (World.AllianceOf(player) is not { } alliance || !alliance.Allows(player, Permissions.Manage)
            || memberId == player.Id || alliance.GradeOf(memberId) != Grade.Assistant)
            return;

        alliance.Members[memberId] = new Rank(Grade.Assistant, permissions);
        Push(World.MembersOf(alliance), "uamp", alliance.Id, memberId, permissions);
    }

    /// <summary>An assistant buys the place of a chief who has been away for a month.</summary>
    private void TakeOver(Player player, Request request)
    {
        // The payment comes last in the chain, so boosters are taken only when all other
        // conditions hold. First relies on the alliance having a chief, which RemoveMember and
        // SetGrade preserve.
        if (NamedAlliance(player, request) is { } alliance && alliance.GradeOf(player.Id) == Grade.Assistant
            && World.MembersOf(alliance).First(member => alliance.GradeOf(member.Id) == Grade.Chief) is var chief
            && PresenceOf(chief) == Presence.LongOffline && player.TryPay(Currency.Boosters, Tuning.Alliances.TakeoverBoosters))
        {
            request.Answer(Tuning.Alliances.TakeoverBoosters);
            // The old chief steps down first, so the members are not told of two chiefs at once.
            SetRank(alliance, chief.Id, Rank.Member);
            SetRank(alliance, player.Id, Rank.Chief);
        }
        else
        {
            request.Answer("");
        }
    }
}
