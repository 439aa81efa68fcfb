/*
 * Routes a tap on a marker to the matching popup or screen, with the node's name as the only link
 * between the two. attachTo puts a collider and this component on one node, and the marker
 * factories in Map name that node with nameOf. On a tap, _tapped splits the name again and looks
 * the id up in GameData, so a record that has gone by then opens nothing.
 */
using System.Globalization;

namespace Vantorel.Client.Mapping;

/// <summary>Opens what a tapped marker stands for. Its node's name says what that is: a kind letter, then a record id.</summary>
public sealed class Clickable : Component
{
    public const char MISSION = 'm';
    public const char BUILDING = 'b';
    public const char VEHICLE = 'v';
    public const char ALLIANCE = 'a';

    public static string nameOf(char a_kind, int a_id) => a_kind + Utils.toWire(a_id);

    /// <summary>Makes a disc around <paramref name="a_node"/> take taps.</summary>
    public static void attachTo(Node a_node, float a_radius) =>
        a_node.Attach(new CircleCollider { Radius = a_radius }).Tapped += a_node.Attach<Clickable>()._tapped;

    private void _tapped()
    {
        // The name "b42" gives kind 'b' and id 42; an empty name, or one with no number after its
        // first character, is ignored.
        if (Node.Name is not [var kind, .. var digits]
            || !int.TryParse(digits, CultureInfo.InvariantCulture, out var id))
        {
            return;
        }
        var (game, data) = (Game.instance, GameData.instance);
        switch (kind)
        {
            // The marker is found here because a mission's Clickable sits on the marker's own root
            // node.
            case MISSION when data.missions.ContainsKey(id) && Node.Get<Marker>() is { } marker:
                data.mission = id;
                game.popupMission.show(marker);
                break;
            case BUILDING when data.buildings.TryGetValue(id, out var building):
                _openBuilding(building);
                break;
            case VEHICLE when data.vehicles.GetValueOrDefault(id) is { ready: true, isAlly: false }:
                data.vehicle = id;
                game.uiVehicle.show(-1, -1);
                break;
            case ALLIANCE when data.alliances.GetValueOrDefault(id) is { active: true }:
                game.uiAlliances.showDetail(id);
                break;
        }
    }

    private static void _openBuilding(Building a_building)
    {
        // For an ally's building only a request is sent, and the selected building stays as it
        // was.
        if (a_building.isAlly)
        {
            ManagerConnexion.instance.request("gsab", Utils.toWire(a_building.ally), Utils.toWire(a_building.id));
            return;
        }
        GameData.instance.building = a_building.id;
        if (a_building.ready)
            Game.instance.showBuilding();
        else if (GameData.instance.tutorial > GameData.tutorial_enum.building_skp && a_building.marker is { } marker)
            Game.instance.popupBuilding.show(marker);
    }
}
