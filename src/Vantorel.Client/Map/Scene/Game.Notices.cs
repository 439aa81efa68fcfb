/*
 * Turns events into notices, popups, screens or follow-up requests. OnEnable attaches most
 * handlers to the store and the connection, while _openNotification is attached in _becomeReady,
 * after the first missions are in. Handlers given an id look the record up and show nothing for it
 * if it is missing. Popups are made anew through _open, whereas screens already exist and are only
 * shown.
 */
using System.Globalization;

namespace Vantorel.Client.Mapping;

// Events of the store and of the outside world that end in a notice, a popup or a further request.
public sealed partial class Game
{
    public const float ASK_ALLIES_BUILDINGS_TIMER = 3;

    /// <summary>
    /// Kept so that a later switch can cancel a request that is still waiting.
    /// </summary>
    private Routine? m_alliesRequest;

    /// <summary>What a push message is about.</summary>
    private enum PushSubject { Inbox = 1, Mission = 2, BonusShop = 4 }

    /// <summary>Makes a popup from its template, above everything that is on screen.</summary>
    private T _open<T>(Func<T> a_template) where T : Component
    {
        var popup = a_template();
        canvas.AddChild(popup.Node);
        return popup;
    }

    private void _showOthersUpdate(bool a_show)
    {
        // Comes first, so that switching allies off within the delay sends nothing, and switching
        // them on twice does not leave two requests waiting.
        m_alliesRequest?.Stop();
        if (!a_show)
        {
            _buildingsUpdate();
            _vehiclesUpdate();
        }
        else if (m_ready)
        {
            _showOthersRequest();
        }
        else
        {
            // The player's own state loads first.
            m_alliesRequest = RunAfter(ASK_ALLIES_BUILDINGS_TIMER, _showOthersRequest);
        }
    }

    private static void _showOthersRequest()
    {
        _request("gaab");
        _request("gaav");
    }

    private void _myAllianceIdUpdate()
    {
        // Without an alliance there is nothing to ask for.
        if (gameData.myAllianceId > 0)
            _request("gaaf");
    }

    private void _newStaff(List<int> a_ids)
    {
        // Only those who can be named are announced, and the sentence is made of them alone: skipped ones leave no separator.
        string[] names =
            [.. a_ids.Where(id => id != 0).Select(id => gameData.staffs.GetValueOrDefault(id)?.name).OfType<string>()];
        // A single name must be tested first, because the list pattern below also matches it, with
        // no others. Three names A, B and C give "A , B", the word for and, then C; no names give
        // no notice.
        if (names is [var name])
            Dialogs.Tell(Global.format("NewStaff", name));
        else if (names is [.. var others, var last])
            Dialogs.Tell(Global.format("NewStaffs", $"{string.Join(" , ", others)} {Global.getString("Msg.And")} {last}"));
    }

    private void _endWaiting(int a_type, int a_rid)
    {
        // The lookups are part of the cases, so a wait whose building or vehicle is unknown
        // matches none and ends silently.
        switch (a_type)
        {
            case Global.WAITING_ENLARGE_GARAGE when gameData.buildings.TryGetValue(a_rid, out var building):
                Dialogs.Tell(Global.format("EndWaiting.EnlargeGarage", Dialogs.Literal(building.name)));
                break;
            case Global.WAITING_ENLARGE_ROOM when gameData.buildings.TryGetValue(a_rid, out var building):
                Dialogs.Tell(Global.format("EndWaiting.EnlargeRoom", Dialogs.Literal(building.name)));
                break;
            case Global.WAITING_CHECKUP when gameData.vehicles.TryGetValue(a_rid, out var vehicle):
                Dialogs.Tell(Global.format("EndWaiting.Checkup", Dialogs.Literal(vehicle.name)));
                break;
            // Gives no notice and needs no record, only fresh alliance data.
            case Global.WAITING_MISSION_ALLIANCE:
                gameData.refreshAlliance();
                break;
        }
    }

    private void _newReward(int a_week, int a_day, int a_type, int a_gain, int a_total) =>
        _open(gameRes.pfReward).init(a_week, a_day, a_type, a_gain, a_total);

    private void _breakdownMission(int a_mission)
    {
        // For this kind of breakdown the mission's param is the id of the vehicle. A missing
        // mission, a negative param, another kind or an unknown vehicle all end here.
        if (gameData.missions.GetValueOrDefault(a_mission) is not { param: >= 0, config.breakdown: Global.BREAKDOWN_OVI } mission
            || !gameData.vehicles.TryGetValue(mission.param, out var vehicle))
        {
            return;
        }
        // Set before the refresh, so that whoever hears of the refresh finds the new status.
        vehicle.status = Global.VSTATUS_BREAKDOWN;
        gameData.refreshVehicles();
        _open(gameRes.pfBreakdown).ovi(mission, vehicle);
    }

    private void _summaryAllyBuildingUpdate(int a_bid, string a_nickname, Member.connectionStatus a_connected, string a_content)
    {
        // The popup hangs on the building's marker, so an answer for a building without one is
        // dropped.
        if (gameData.buildings.GetValueOrDefault(a_bid)?.marker is { } marker)
            m_popups.show(PopupManager.enum_popup_type.popup_type_ally, marker.Node, a_nickname, a_connected, a_content);
    }

    private void _openNotification(bool a_opened, int a_type, string a_id)
    {
        if (!a_opened)
            return;
        // The cast accepts any number, and a subject not listed falls through without opening
        // anything. So does a mission whose id is no number or not in the store.
        switch ((PushSubject)a_type)
        {
            case PushSubject.Inbox:
                uiMessages.show(-1, -1);
                break;
            case PushSubject.Mission when int.TryParse(a_id, CultureInfo.InvariantCulture, out var id)
                && gameData.missions.ContainsKey(id):
                gameData.mission = id;
                uiMission.show(-1, -1);
                break;
            case PushSubject.BonusShop:
                uiStore2.show(-1, -1);
                break;
        }
    }

    private void _onGetGeoCity(string a_name, double a_posx, double a_posy)
    {
        // An empty name leaves the map where it is, whatever the coordinates say.
        if (a_name.Length == 0)
            return;
        map.CenterEPSG900913 = new MapPoint(a_posx, a_posy);
        // Reports at once instead of waiting for the timer. It leaves m_spp0 alone, so the timer
        // still compares with what it last sent itself.
        _reportCenter();
    }
}
