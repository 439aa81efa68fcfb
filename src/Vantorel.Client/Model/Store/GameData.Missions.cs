/*
 * Carries a mission through the store: listeners add or merge it, update its progress and at last
 * mark it GONE. The end arrives in _dmListener, which has _endMission free the vehicles through
 * _release before it takes over the player's new totals. Progress messages for unknown missions
 * are ignored.
 */
using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Model;

// What the server says about missions, from their appearance to their end.
public sealed partial class GameData
{
    /// <summary>A mission that ends this soon after the list arrived ended while the player was away.</summary>
    private const float CATCH_UP_SECONDS = 3f;

    private void _amListener(Dictionary<int, Mission> a_missions)
    {
        _mergeList(missions, a_missions, _copyMission, static gone => gone.active = Mission.GONE);
        refreshMissions();
    }

    private void _umListener(Mission a_mission)
    {
        // _upsert answers true for a mission not stored before, so a repeated message neither
        // counts nor reports the breakdown again. A param of 0 or more is the id of the
        // broken-down vehicle.
        if (_upsert(missions, a_mission.id, a_mission, _copyMission))
        {
            MissionWhenInactive++;
            if (a_mission.param >= 0)
                breakdownMission?.Invoke(a_mission.id);
        }
        if (a_mission is { alliance: true, reinforcements: 0 })
            refreshAlliance();
        refreshMissions();
    }

    private void _umeListener(int a_mid, int a_evol_state)
    {
        // Evolution only moves forward: with state 2 stored, an incoming 1 or 2 is dropped.
        if (!missions.TryGetValue(a_mid, out var stored) || stored.evol_state >= a_evol_state)
            return;
        stored.evolveTo(a_evol_state);
        refreshMissions();
    }

    private void _umpListener(int a_mid, int a_need, int a_done, int a_start, int a_evol_time)
    {
        if (!missions.TryGetValue(a_mid, out var stored))
            return;
        stored.need = a_need;
        stored.done = a_done;
        stored.start = a_start;
        if (stored.hasEvolution)
            stored.evol_time = a_evol_time;
        refreshMissions();
    }

    private void _umsListener(int a_mid, int a_solver)
    {
        if (!missions.TryGetValue(a_mid, out var stored))
            return;
        stored.solver = a_solver;
        refreshMissions();
    }

    /// <summary>A mission is over. The amounts are the player's new totals, sent only when there is experience.</summary>
    private void _dmListener(int a_id, int a_xp, int a_credits, int a_boosters)
    {
        if (missions.TryGetValue(a_id, out var stored))
        {
            // A second message for the same mission stops here. deleteMission sets ENDED rather
            // than GONE, so the server's confirmation still gets through.
            if (stored.active == Mission.GONE)
                return;
            _endMission(stored);
        }

        // Without experience the other amounts are not sent either, and storing them would
        // overwrite the balances.
        if (a_xp <= 0)
            return;
        xp = a_xp;
        credits = a_credits;
        boosters = a_boosters;
    }

    private void _endMission(Mission a_mission)
    {
        a_mission.active = Mission.GONE;
        var catchingUp = Game.exists && AppClock.now - Game.instance.gamTime <= CATCH_UP_SECONDS;

        // Collected first: releasing a vehicle merges it, which may drop records from the map being walked.
        var involved = vehicles.Values.Where(each => each.mid == a_mission.id && _servesMission(each)).ToList();
        foreach (var each in involved)
            _release(each, catchingUp);

        if (tutorial == tutorial_enum.mission_skp)
            tutorialNext();
        if (a_mission is { config.breakdown: BREAKDOWN_OVI, param: >= 0 })
            vehicles.GetValueOrDefault(a_mission.param)?.status = VSTATUS_IN_BASE;

        refreshMissions();
        refreshVehicles();
    }

    /// <summary>
    /// The order of the cases matters: an ally's vehicle leaves the store, and catching up is
    /// tested before the status, so a mission that ended during the player's absence puts no
    /// vehicle into VSTATUS_CH_WAITING.
    /// </summary>
    private void _release(Vehicle a_vehicle, bool a_catchingUp)
    {
        if (a_vehicle.isAlly)
            _withdraw(a_vehicle);
        else if (a_catchingUp)
            ob(a_vehicle.id, distanceHome(a_vehicle));
        else if (a_vehicle is { status: VSTATUS_ON_MISSION, chEnabled: true })
            a_vehicle.status = VSTATUS_CH_WAITING;
        else
            ovb(a_vehicle.id);
    }

    /// <summary>
    /// 0 also stands for an unknown distance, when the vehicle or its building has no marker.
    /// </summary>
    public int distanceHome(Vehicle a_vehicle) =>
        a_vehicle.marker is { } here && _markerOfBuilding(a_vehicle.bid) is { } home ? Utils.idist(here, home) : 0;

    /// <summary>
    /// A matching mid is not enough for release: the vehicle must also be engaged or in one of
    /// these three statuses.
    /// </summary>
    private static bool _servesMission(Vehicle a_vehicle) =>
        a_vehicle.isEngaged || a_vehicle.status is VSTATUS_CH_WAITING or VSTATUS_CH_TRANSPORT or VSTATUS_CH_DEPOSIT;

    private static void _copyMission(Mission a_stored, Mission a_incoming) => a_stored.copy(a_incoming);
}
