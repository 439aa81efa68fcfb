/*
 * Compares the store's records with the clock and acts on those whose time has come. _runClocks
 * drives the mission and arrival checks on the faster countdown and the building, vehicle,
 * correction and waiting checks on the slower one, while _checkStaff runs as a routine started by
 * _becomeReady. Checks that call into the store for single records walk a copy made by _collect;
 * the two ready checks only set flags, walk the store directly and refresh it once at the end.
 */
namespace Vantorel.Client.Mapping;

// What the client decides on its own clock, and then tells the server: missions end, vehicles arrive, waits run out.
public sealed partial class Game
{
    /// <summary>
    /// With 70 staff, _checkStaff pauses after the 32nd and the 64th, so it spans three frames.
    /// </summary>
    private const int STAFF_PER_FRAME = 32;

    // Acting on a record merges it again, which may drop others from the map being walked. So each check first collects
    // into one of these lists, which are kept to spare an allocation ten times a second.
    private readonly List<Mission> m_checkedMissions = [];
    /// <summary>
    /// Shared by _checkArrivals and both passes of _checkAndCorrect, so one walk must end before
    /// the next _collect clears the list.
    /// </summary>
    private readonly List<Vehicle> m_checkedVehicles = [];
    private readonly List<Waiting> m_checkedWaitings = [];

    /// <summary>
    /// Returns the very list it was given, so a result holds only until the next call with that
    /// list.
    /// </summary>
    private static List<T> _collect<T>(List<T> a_into, Dictionary<int, T> a_records, Func<T, bool> a_test)
    {
        a_into.Clear();
        foreach (var record in a_records.Values)
        {
            if (a_test(record))
                a_into.Add(record);
        }
        return a_into;
    }

    private void _checkMissionIsOver()
    {
        // Takes every mission, because the loop itself chooses between ending one and evolving it.
        foreach (var mission in _collect(m_checkedMissions, gameData.missions, static _ => true))
        {
            // An alliance mission without reinforcements ends when its remaining time is used up,
            // even if the work test fails.
            if (_isWorkDone(mission) || mission is { alliance: true, reinforcements: 0, remainingTime: <= 0 })
                gameData.deleteMission(mission.id, true);
            else if (mission is { isActive: true, hasEvolution: true })
                _checkEvolution(mission);
        }
    }

    /// <summary>
    /// Time already done shortens the wait: with start 100, need 60 and done 20, the work is over
    /// once the clock passes 140.
    /// </summary>
    private static bool _isWorkDone(Mission a_mission) =>
        a_mission.isActive && a_mission.start != Global.TIME_NONE
        && a_mission.start + a_mission.need - a_mission.done < AppClock.now;

    private void _checkEvolution(Mission a_mission)
    {
        if (!a_mission.hasEvolved && a_mission.evol_time != Global.TIME_NONE && a_mission.evol_time < AppClock.now)
        {
            a_mission.evolveTo(1);
            gameData.refreshMissions();
            _request("sme", Utils.toWire(a_mission.id), Utils.toWire(a_mission.evol_state));
        }
        // Cleared before the popup opens, or the next check, a tenth of a second later, would open
        // another.
        if (a_mission.evol_popup)
        {
            a_mission.evol_popup = false;
            _open(gameRes.pfEvolution).init(a_mission);
        }
    }

    private void _checkArrivals()
    {
        foreach (var vehicle in _collect(m_checkedVehicles, gameData.vehicles, _hasArrived))
        {
            // The length of the whole route, measured to its last point, or 0 for a vehicle
            // without an itinerary.
            var distance = gameData.itis.TryGetValue(vehicle.id, out var iti) ? iti.getDistTo(iti.points.Count - 1) : 0;
            // The order matters: an ally's vehicle takes this branch whatever its status, and the
            // last branch takes the statuses not named here.
            if (vehicle.isAlly || vehicle.status == Global.VSTATUS_GO_MISSION)
                gameData.om(vehicle.id, distance);
            else if (vehicle.status is Global.VSTATUS_GO_WORKSHOP or Global.VSTATUS_BACK_WORKSHOP)
                gameData.od(vehicle.id, distance);
            else if (vehicle.status == Global.VSTATUS_CH_TRANSPORT)
                gameData.oh(vehicle.id, distance);
            else
                gameData.ob(vehicle.id, distance);
        }
    }

    // An ally's own client gets a few seconds to report the arrival first.
    private static bool _hasArrived(Vehicle a_vehicle) =>
        a_vehicle.isMoving && a_vehicle.arrival != Global.TIME_NONE
        && AppClock.now >= a_vehicle.arrival + (a_vehicle.isAlly ? Iti.TIMER_ARRIVAL_ALLY : 0);

    private void _checkBuildingIsReady()
    {
        var changed = false;
        foreach (var building in gameData.buildings.Values)
        {
            // A creation time still ahead means that the building is under construction.
            if (building.ready || building.created >= AppClock.now)
                continue;
            building.ready = changed = true;
            ManagerLocal.instance.removeNotification(GameData.constructionReminder(building.id));
        }
        foreach (var extension in gameData.extensions.Values)
        {
            if (!extension.ready && extension.created < AppClock.now)
                extension.ready = changed = true;
        }
        // Refreshing waits until both walks are over and happens once, however many records became
        // ready.
        if (changed)
            gameData.refreshBuildings();
    }

    private void _checkVehicleIsReady()
    {
        var changed = false;
        foreach (var vehicle in gameData.vehicles.Values)
        {
            if (!vehicle.ready && vehicle.created < AppClock.now)
                vehicle.ready = changed = true;
        }
        if (changed)
            gameData.refreshVehicles();
    }

    /// <summary>Brings home the vehicles whose mission is gone, and asks where a waiting patient should be taken.</summary>
    private void _checkAndCorrect()
    {
        foreach (var vehicle in _collect(m_checkedVehicles, gameData.vehicles, _isStranded))
            gameData.ob(vehicle.id, gameData.distanceHome(vehicle));

        foreach (var vehicle in _collect(m_checkedVehicles, gameData.vehicles, _needsHospital))
        {
            // While the picker is open the selected vehicle must not change under it. The other
            // waiting vehicles get their turn on a later check.
            if (uiSelectCH.Node.Active)
                return;
            gameData.vehicle = vehicle.id;
            uiSelectCH.show(-1, -1);
        }
    }

    /// <summary>
    /// Stranded means bound for or at a mission that the store no longer holds, or holds only as
    /// gone.
    /// </summary>
    private static bool _isStranded(Vehicle a_vehicle) =>
        a_vehicle is { active: true, status: Global.VSTATUS_GO_MISSION or Global.VSTATUS_ON_MISSION }
        && GameData.instance.missions.GetValueOrDefault(a_vehicle.mid) is null or { active: Mission.GONE };

    /// <summary>
    /// _vehiclesUpdate sets askForCh when one of the player's vehicles changes to this status.
    /// </summary>
    private static bool _needsHospital(Vehicle a_vehicle) =>
        a_vehicle is { askForCh: true, active: true, isAlly: false, status: Global.VSTATUS_CH_WAITING };

    private void _checkWaitings()
    {
        foreach (var waiting in _collect(m_checkedWaitings, gameData.waitings, _hasRunOut))
        {
            // Marked first, so that _hasRunOut rejects this wait on the next check and pws is not
            // called for it again.
            waiting.isProcessing = true;
            gameData.pws(waiting.type, waiting.rid);
        }
    }

    private static bool _hasRunOut(Waiting a_waiting) =>
        a_waiting is { isWaiting: true, isProcessing: false } && a_waiting.timeout < AppClock.seconds;

    /// <summary>Releases the staff that the server still has aboard a vehicle that is not out.</summary>
    private IEnumerable<Wait> _checkStaff()
    {
        List<int> released = [];
        var seen = 0;
        // Copied because the routine yields between frames, and a dictionary changed in the
        // meantime would make the walk throw.
        foreach (var staff in gameData.staffs.Values.ToArray())
        {
            // A vid of 0 means aboard nothing. Otherwise the staff member is released if the
            // vehicle is unknown or in its base.
            if (staff.vid != 0 && gameData.vehicles.GetValueOrDefault(staff.vid) is null or { status: Global.VSTATUS_IN_BASE })
                released.Add(staff.id);
            if (++seen % STAFF_PER_FRAME == 0)
                yield return Wait.NextFrame;
        }
        // One request carries all the ids, and none is sent for an empty list.
        if (released.Count > 0)
            _request("osb", [.. released.Select(id => Utils.toWire(id))]);
    }
}
