/*
 * Brings the map's markers into line with the store after each update event. The marker kept in a
 * record tells whether it is already on the map, so a pass can be repeated without making
 * duplicates. The first missions pass also sets the scene going through _becomeReady, and the
 * vehicles pass raises the flag that later makes _checkAndCorrect ask for a hospital.
 */
namespace Vantorel.Client.Mapping;

// Keeps one marker on the map for each record that should have one.
public sealed partial class Game
{
    public const int SPRITE_ORDER_BUILDING = 1;
    public const int SPRITE_ORDER_VEHICLE = 3;
    public const int SPRITE_ORDER_MISSION = 5;

    private void _buildingsUpdate()
    {
        foreach (var building in gameData.buildings.Values)
        {
            if (!building.active)
                building.marker = _dismiss(building.marker);
            else if (!building.isAlly || gameData.showOthers)
                building.marker ??= map.CreateMarkerBuilding(gameRes.markerBuilding, building);
        }
    }

    private void _alliancesUpdate()
    {
        foreach (var alliance in gameData.alliances.Values)
        {
            // Only the player's own alliance gets a marker, and an id of 0 or less counts as
            // having none.
            if (!alliance.active)
                alliance.marker = _dismiss(alliance.marker);
            else if (gameData.myAllianceId > 0 && alliance.id == gameData.myAllianceId)
                alliance.marker ??= map.CreateMarkerAlliance(gameRes.markerAlliance, alliance);
        }
    }

    private void _missionsUpdate()
    {
        if (m_gam)
            gamTime = AppClock.now;
        var removed = false;
        foreach (var mission in gameData.missions.Values)
        {
            if (mission is { isActive: true, marker: null })
            {
                mission.marker = map.CreateMarkerMission(gameRes.markerMission, mission);
                if (!m_gam)
                    alertMission();
            }
            else if (mission is { isActive: false, marker: not null })
            {
                mission.marker = _dismiss(mission.marker);
                removed = true;
            }
        }
        // Cleared only after the loop, so that no mission of the first list rings the bell.
        m_gam = false;
        // A mission that leaves the map restarts the wait for the next one, at 10 seconds plus a
        // random part of up to 120.
        if (removed)
            _postponeNextMission();
        if (!m_ready)
            _becomeReady();
        _notifUpdate();
    }

    private void _vehiclesUpdate()
    {
        var radio = false;
        foreach (var vehicle in gameData.vehicles.Values)
        {
            if (!vehicle.active)
            {
                vehicle.marker = _dismiss(vehicle.marker);
                continue;
            }
            // The field holds several flags, so each is tested by its own bit.
            var statusChanged = (vehicle.updated & Vehicle.UPDATED_STATUS) != 0;
            if (vehicle.marker is { } marker)
            {
                // Only vehicles already on the map count, which keeps the first load silent.
                radio |= statusChanged;
                // Without this test any update would throw a driving vehicle back to its stored
                // position, because _drive moves only the marker.
                if ((vehicle.updated & Vehicle.UPDATED_POS) != 0)
                    marker.CoordinatesEPSG900913 = new MapPoint(vehicle.x, vehicle.y);
            }
            else if (!vehicle.isAlly || gameData.showOthers)
            {
                vehicle.marker = map.CreateMarker<Marker>(
                    Clickable.nameOf(Clickable.VEHICLE, vehicle.id), new MapPoint(vehicle.x, vehicle.y),
                    vehicle.sprite, vehicle.sprite_material, SPRITE_ORDER_VEHICLE, notif: false);
            }
            // Tied to the change of status, so later updates in the same status do not raise the
            // question again.
            if (statusChanged && vehicle is { isAlly: false, status: Global.VSTATUS_CH_WAITING })
                vehicle.askForCh = true;
        }
        // Once for the whole pass: the same sound started many times at once is only louder.
        if (radio)
            ManagerAudio.instance.playRadioMessage();
        _notifUpdate();
    }

    /// <summary>Starts a marker's removal. Its record lets go of it at once, and may get a new one while it fades.</summary>
    private static Marker? _dismiss(Marker? a_marker)
    {
        a_marker?.mustBeDestroyed();
        return null;
    }
}
