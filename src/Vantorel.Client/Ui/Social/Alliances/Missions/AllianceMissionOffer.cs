namespace Vantorel.Client.Ui.Social;

/// <summary>A mission type that an alliance has the level and the vehicles for.</summary>
/// <param name="CanEvolve">The alliance could also serve the mission once it has evolved.</param>
/// <param name="WaitEnd">The second of the app clock before which this type cannot be launched again, if it is ahead.</param>
internal sealed record AllianceMissionOffer(CMission Type, bool CanEvolve, int? WaitEnd)
{
    // Alliance missions are always of the gravest degree.
    private const int Degree = 2;

    /// <summary>The offers in the order of the configuration, those that must wait last.</summary>
    public static List<AllianceMissionOffer> ListFor(Alliance alliance) =>
    [
        .. from type in Config.instance.cmission.Values
           where type is { active: true, allianceCompatible: true } && type.allianceLevel <= alliance.level
           where type.functions.TrueForAll(need => IsMet(need, need.countAt(Degree)))
           let canEvolve = type.canEvolve && type.functions.TrueForAll(need => IsMet(need, need.countAt(Degree) + need.evol))
           let waitEnd = WaitEndOf(type)
           orderby waitEnd is not null
           select new AllianceMissionOffer(type, canEvolve, waitEnd),
    ];

    /// <summary>One function or its alternative must reach the count alone; the two do not add up.</summary>
    private static bool IsMet(CMissionFunctionCount need, int count)
    {
        var fleet = GameData.instance.allianceFunctions;
        return fleet.GetValueOrDefault(need.fid[0]) >= count || (need.fid[1] > 0 && fleet.GetValueOrDefault(need.fid[1]) >= count);
    }

    private static int? WaitEndOf(CMission type) =>
        GameData.instance.waitings.GetValueOrDefault(Waiting.keyOf(Global.WAITING_MISSION_ALLIANCE, type.id))
            is { isWaiting: true, isProcessing: false } waiting && waiting.timeout > AppClock.seconds
            ? waiting.timeout
            : null;
}
