using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Ui.Missions;

// What the player can do on the screen. Every order changes the local copy at once; none waits for an answer.
public sealed partial class UiMission
{
    /// <summary>Sends the selected vehicles, then names those for which nobody was free.</summary>
    public void engageVehicles()
    {
        if (mission is not { } target)
            return;
        if (m_selected_vehicles.Count == 0)
        {
            Main.instance.message(true, Tr("Mission.Engage.Error"), "OK", null, null);
            return;
        }

        int[] selection = [.. m_selected_vehicles];
        m_selected_vehicles.Clear();
        List<string> crewless = [];
        foreach (var vid in selection)
            _ovi(vid, target.id, crewless);
        _showSelection();

        if (crewless is [var name])
            Dialogs.Tell($"{Tr("NotEnough.Person")}({Dialogs.Literal(name)})");
        else if (crewless.Count > 0)
            Dialogs.Tell(Tr("NotEnough.Person.Multiple") + string.Join(", ", crewless.Select(Dialogs.Literal)));
    }

    /// <summary>Opens the mission to the player's alliance, for credits.</summary>
    public void askReinforcements()
    {
        if (mission is { } target)
        {
            Purchase.Confirm(
                Currency.Credits, Config.instance.alliance_reinforcement, Tr("Purchase.Reinforcement"),
                () => _confirmReinforcements(target));
        }
    }

    private void _confirmReinforcements(Mission a_mission)
    {
        var data = GameData.instance;
        if (data.myAllianceId <= 0 || a_mission is not { isActive: true, alliance: false })
            return;
        data.credits -= Config.instance.alliance_reinforcement;
        ManagerConnexion.instance.request("ra", Utils.toWire(a_mission.id));
        a_mission.reinforcements = ManagerConnexion.instance.pid;
        _rebuild();
    }

    private void _onSkip()
    {
        if (mission is { } target)
            MissionSkipButton.Ask(target);
    }

    /// <summary>Recalls a vehicle that was sent; selects or deselects any other.</summary>
    private void _onRowAction(int a_vid)
    {
        if (GameData.instance.vehicles.GetValueOrDefault(a_vid) is { isEngaged: true })
        {
            GameData.instance.ovb(a_vid);
            return;
        }
        if (!m_selected_vehicles.Remove(a_vid))
            m_selected_vehicles.Add(a_vid);
        _showSelection();
    }

    /// <summary>Dispatches one vehicle, or adds its name to <paramref name="a_crewless"/>.</summary>
    private static void _ovi(int a_vid, int a_mid, List<string> a_crewless)
    {
        var data = GameData.instance;
        if (data.vehicles.GetValueOrDefault(a_vid) is not { isAlly: false } vehicle)
            return;

        // The step moves on as the player gives the order, before it is known whether the vehicle can go.
        if (data.tutorial == GameData.tutorial_enum.mission_veh)
            data.tutorialNext();
        if (data.tutorial == GameData.tutorial_enum.mission_skp)
            GameData.tutorialHint("Tutorial.Mission.SKP");
        if (vehicle.config is not { } type)
            return;

        switch (vehicle.status)
        {
            case VSTATUS_BACK_MISSION or VSTATUS_PATROL:
                // Already out: it keeps its crew and its load.
                var loaded = vehicle.cid != 0 && type.carrier is CVehicle.carrier_enum.tracteur or CVehicle.carrier_enum.porteur;
                data.ovi(a_vid, a_mid, loaded ? vehicle.cid : -1);
                break;
            case VSTATUS_IN_BASE when !Crew.FreeIn(vehicle.bid).Any():
                a_crewless.Add(vehicle.name);
                break;
            case VSTATUS_IN_BASE when type.needsCarrier:
                data.vehiclesWaitingForLoad.Enqueue(a_vid);
                Game.instance.uiSelectCarry.show(-1, -1);
                break;
            case VSTATUS_IN_BASE:
                // Seated here already, or the next vehicle of the selection would be given the same people.
                var crew = Crew.Pick(vehicle.bid, type.maxp);
                crew.ForEach(person => person.vid = a_vid);
                Crew.Board(a_vid, crew);
                data.ovi(a_vid, a_mid, -1);
                break;
        }
    }
}
