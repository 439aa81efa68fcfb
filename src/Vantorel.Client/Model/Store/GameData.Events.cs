namespace Vantorel.Client.Model;

public sealed partial class GameData
{
    public delegate void newStaffFunction(List<int> a_ids);

    public delegate void newRewardFunction(int a_week, int a_day, int a_type, int a_gain, int a_total);

    public delegate void endWaitingFunction(int a_type, int a_rid);

    public delegate void creditsUpdateFunction(int a_old);

    public delegate void boostersUpdateFunction(int a_old);

    public delegate void xpUpdateFunction(int a_old);

    public delegate void debugUpdateFunction();

    public delegate void historyUpdateFunction();

    public delegate void shopPurchasedFunction(CShop a_cshop, bool a_accepted);

    public delegate void messagesUpdateFunction();

    public delegate void alliancesUpdateFunction();

    public delegate void allianceUpdateFunction();

    public delegate void allianceRequestsFunction(List<Member> a_members);

    public delegate void showOthersUpdateFunction(bool a_show);

    public delegate void summaryAllyBuildingUpdateFunction(
        int a_bid, string a_nickname, Member.connectionStatus a_connected, string a_content);

    /// <summary>A new mission names one of the player's vehicles as broken down; carries the mission's id.</summary>
    public event Global.intFunction? breakdownMission;

    // These four are raised while the change bits are still set and the records that left are still stored.
    public event Global.notifyFunction? buildingsUpdate;
    public event Global.notifyFunction? missionsUpdate;
    public event Global.notifyFunction? vehiclesUpdate;
    public event Global.notifyFunction? personsUpdate;

    public event Global.notifyFunction? seasonUpdate;
    public event newStaffFunction? newStaff;
    public event newRewardFunction? newReward;
    public event endWaitingFunction? endWaiting;

    // These three carry the previous value; the property already holds the new one.
    public event creditsUpdateFunction? creditsUpdate;
    public event boostersUpdateFunction? boostersUpdate;
    public event xpUpdateFunction? xpUpdate;

#pragma warning disable CS0067 // Open to subscribers, but nothing that the server sends raises them.
    public event debugUpdateFunction? debugUpdate;
    public event shopPurchasedFunction? shopPurchased;
#pragma warning restore CS0067

    public event historyUpdateFunction? historyUpdate;
    public event messagesUpdateFunction? messagesUpdate;

    /// <summary>The list of alliances changed.</summary>
    public event alliancesUpdateFunction? alliancesUpdate;

    /// <summary>The alliance shown changed: its details, members, missions or functions.</summary>
    public event allianceUpdateFunction? allianceUpdate;
    public event Global.voidFunction? myAllianceIdUpdate;

    /// <summary>The players who ask to join the player's alliance.</summary>
    public event allianceRequestsFunction? allianceRequests;
    public event showOthersUpdateFunction? showOthersUpdate;
    public event summaryAllyBuildingUpdateFunction? summaryAllyBuildingUpdate;

    /// <summary>A vehicle's id, its <see cref="Vehicle.servicing"/> and its <see cref="Vehicle.kilometers"/>.</summary>
    public event Global.intIntIntFunction? kilometersUpdate;
}
