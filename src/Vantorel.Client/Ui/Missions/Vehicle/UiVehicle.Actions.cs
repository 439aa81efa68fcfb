using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Ui.Missions;

// The links to other screens, the patrol, renaming, the sale, and the bubbles that explain the orders.
public sealed partial class UiVehicle
{
    private Node? m_bubble;

    public void onBuilding()
    {
        if (m_vehicle is not null)
            _showBuilding(m_vehicle.bid);
    }

    /// <summary>Goes to where the vehicle is busy: its mission or its workshop.</summary>
    public void onAction()
    {
        switch (m_vehicle?.status)
        {
            case VSTATUS_GO_MISSION or VSTATUS_ON_MISSION or VSTATUS_BREAKDOWN when m_mission is not null:
                UiMission.open(m_mission);
                break;
            case VSTATUS_CHECKUP or VSTATUS_CHECKUP_OK
                when GameData.instance.buildings.GetValueOrDefault(m_vehicle.did)?.config is { isDirection: true } or { isWorkshop: true }:
                _showBuilding(m_vehicle.did);
                break;
        }
    }

    /// <summary>Starts a patrol from the station, or ends the one under way.</summary>
    public void onPatrol()
    {
        switch (m_vehicle)
        {
            case { pending_status: 0, status: VSTATUS_PATROL }:
                GameData.instance.ovb(m_vehicle.id);
                break;
            case { pending_status: 0, status: VSTATUS_IN_BASE } when !Crew.FreeIn(m_vehicle.bid).Any():
                Dialogs.Tell(Tr("NotEnough.Person"));
                break;
            case { pending_status: 0, status: VSTATUS_IN_BASE, config: { } type }:
                Crew.Board(m_vehicle.id, Crew.Pick(m_vehicle.bid, type.maxp));
                GameData.instance.ovp(m_vehicle.id);
                break;
        }
    }

    public void onChangeName()
    {
        if (m_vehicle is null)
            return;
        GameData.instance.svn(m_vehicle.id, m_layout.Name.Text);
        _writeHeader();
    }

    public void onDelete()
    {
        if (m_vehicle is { } vehicle)
            Dialogs.Confirm(format("Confirm.Sell", Dialogs.Literal(vehicle.name)), () => _onDeleteConfirm(vehicle));
    }

    public void onInfoDown(Node a_go)
    {
        m_bubble?.Destroy();
        m_bubble = Main.instance.showBubble(a_go, Tr(a_go.Name switch
        {
            "transfert" => "Bubble.Transfert",
            "servicing" => "Bubble.Servicing",
            _ => "Bubble.Patrol",
        }));
    }

    public void onInfoUp()
    {
        Main.instance.hideBubble(m_bubble);
        m_bubble = null;
    }

    private void _onDeleteConfirm(Vehicle a_vehicle)
    {
        if (a_vehicle is not { active: true, status: VSTATUS_IN_BASE })
            return;
        _closeIfOpen(this);
        if (a_vehicle.type > 0)
            GameData.instance.deleteVehicle(a_vehicle.id);
    }

    private static void _showBuilding(int a_bid)
    {
        GameData.instance.building = a_bid;
        Game.instance.showBuilding();
    }

    // Closing a screen that is not open would still take a step back in the history.
    private static void _closeIfOpen(UiBase a_screen)
    {
        if (a_screen.isShowing())
            a_screen.close();
    }
}
