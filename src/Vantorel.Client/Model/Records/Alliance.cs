namespace Vantorel.Client.Model;

/// <summary>An alliance of players. The list of nearby alliances fills one half of it, its own details the other.</summary>
public sealed class Alliance
{
    /// <summary>The least that an alliance may ask for admission, in credits.</summary>
    public const int LOWEST_PRICE = 100;

    public int id = -1;
    public string name = "";

    /// <summary>Anyone may join without approval.</summary>
    public bool isOpen;
    public int nbMembers;
    public int nbMembersMax;

    /// <summary>Player level needed to join.</summary>
    public int admissionLevel;

    // Web Mercator metres.
    public float x;
    public float y;

    public string description = "";
    public int level;

    // Three counters, each with the amount that the next level asks for.
    public int experience;
    public int experienceNext;
    public int interventions;
    public int interventionsNext;
    public int earnings;
    public int earningsNext;

    /// <summary>Credits.</summary>
    public int admissionPrice;

    /// <summary>How many alliance missions may run at once.</summary>
    public int nbMissionsMax;

    /// <summary>The app-clock second before which no alliance mission may be launched.</summary>
    public long timeoutMission;
    public int funds;
    public List<Member> members = [];
    public Marker? marker;

    /// <summary>False once it is no longer listed; the store drops it at its next pass.</summary>
    public bool active { get; set; } = true;

    public bool isFull => nbMembers >= nbMembersMax;

    /// <summary>The members over the places, as in "3/5".</summary>
    public string headcount => $"{Utils.toWire(nbMembers)}/{Utils.toWire(nbMembersMax)}";

    /// <summary>The boosters that allow the next alliance mission at once.</summary>
    public int PriceToSkipTimeoutMission => Utils.skipPrice(
        timeoutMission - AppClock.now, Config.instance.alliance_mission_delay * 3600f, Config.instance.alliance_mission_skip);

    /// <summary>Takes what the list of alliances tells.</summary>
    public void copy(Alliance a_alliance)
    {
        id = a_alliance.id;
        name = a_alliance.name;
        isOpen = a_alliance.isOpen;
        nbMembers = a_alliance.nbMembers;
        nbMembersMax = a_alliance.nbMembersMax;
        admissionLevel = a_alliance.admissionLevel;
        funds = a_alliance.funds;
    }

    /// <summary>Takes the details, and the member list itself.</summary>
    public void copyExtraInfos(Alliance a_alliance)
    {
        description = a_alliance.description;
        level = a_alliance.level;
        experience = a_alliance.experience;
        experienceNext = a_alliance.experienceNext;
        interventions = a_alliance.interventions;
        interventionsNext = a_alliance.interventionsNext;
        earnings = a_alliance.earnings;
        earningsNext = a_alliance.earningsNext;
        admissionPrice = a_alliance.admissionPrice;
        nbMissionsMax = a_alliance.nbMissionsMax;
        members = a_alliance.members;
        timeoutMission = a_alliance.timeoutMission;
        funds = a_alliance.funds;
    }

    public Member? findMember(int a_pid) => members.Find(member => member.id == a_pid);

    public string getType() => Global.getString(isOpen ? "Alliance.Type.Public" : "Alliance.Type.Private");

    /// <summary>
    /// The chief, then the assistants, then the others, by nickname as a dictionary would order them: "al" before "Bob",
    /// and of two names that differ only in case, the lower-case one first.
    /// </summary>
    public void orderMembers()
    {
        var byName = members.OrderBy(member => member.nickname, StringComparer.InvariantCulture).ToList();
        members =
        [
            .. members.Where(member => member.isChief).TakeLast(1),
            .. byName.Where(member => member.isAssistant),
            .. byName.Where(member => !member.isOfficer),
        ];
    }
}
