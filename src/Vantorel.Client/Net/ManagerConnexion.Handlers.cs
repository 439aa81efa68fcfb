/*
 * Declares the delegate types through which the connection hands parsed server data to the game.
 * The main thread's dispatch turns a line into numbers, records or collections and passes them to
 * a handler, as _receivePush does for pushes. Many signatures are runs of bare ints, so the
 * compiler can't catch two swapped arguments: parameter order here has to agree with the field
 * order read at the call. Times moved to the app clock use Global.TIME_NONE for "none".
 */
namespace Vantorel.Client.Net;

// The handler types of the events.
public sealed partial class ManagerConnexion
{
    // The connection and the account
    public delegate void disconnectedListener();
    /// <summary>
    /// Raised after the failed link has been cleared, from the queue when an opening fails or
    /// directly by _reconnect when connect() returns false, so a handler may call connect() again.
    /// </summary>
    public delegate void connectFailedListener();
    /// <summary>
    /// Raised by request() on the caller's thread, before the send, unless _isPlayerActivity
    /// excludes the command; a completed greeting also queues it.
    /// </summary>
    public delegate void missionActivityResetListener();
    public delegate void chkmntListener(bool a_state);
    public delegate void authListener(string? a_msg);
    public delegate void registerListener(string? a_msg);
    public delegate void upgradeListener();
    public delegate void banListener(string a_msg);
    public delegate void gpiCallback(
        int a_credits, int a_boosters, int a_xp, int a_tutorial, int a_service, bool a_admin, int a_my_alliance_id,
        bool a_stop_mission, string a_stripe_id);
    public delegate void gahCallback(List<History> a_history);
    public delegate void gamsCallback(List<Message> a_message);
    public delegate void ggcCallback(string a_name, double a_posx, double a_posy);

    // Money, purchases and timers
    public delegate void ucListener(int a_credits);
    public delegate void upbListener(int a_boosters);
    public delegate void purchasedFunction(int a_credits, int a_boosters);
    public delegate void newRewardFunction(int a_week, int a_day, int a_type, int a_gain, int a_total);
    /// <summary>
    /// A pushed timer comes as a map with a single entry, so the map can't be taken for the full
    /// set of timers.
    /// </summary>
    public delegate void waitingListener(Dictionary<int, Waiting> a_waitings);
    public delegate void modifierListener(Dictionary<int, Modifier> a_modifiers);
    public delegate void shopReadyCallback();
    public delegate void psListener(CShop a_shop, int a_accepted);
    public delegate void scListener(string _customer_id);

    // Buildings and staff
    public delegate void gabCallback(Dictionary<int, Building> a_buildings);
    public delegate void abListener(Dictionary<int, Building> a_buildings);
    public delegate void ubListener(Building a_building);
    public delegate void ubmvListener(int a_bid, int a_maxv);
    public delegate void ubmpListener(int a_bid, int a_maxp);
    public delegate void ueListener(List<Extension> a_extensions);
    public delegate void dbCallback(int a_id, bool a_deleted, int a_credits);
    public delegate void dabCallback(List<int> a_ids);
    public delegate void gasCallback(Dictionary<int, Staff> a_persons);
    public delegate void upListener(Dictionary<int, Staff> a_persons);

    // Vehicles
    public delegate void gavCallback(Dictionary<int, Vehicle> a_vehicles);
    public delegate void uvListener(Dictionary<int, Vehicle> a_vehicles);
    /// <summary>
    /// a_arrival is on the app clock, or Global.TIME_NONE; a_departure is the number as sent, or 0
    /// when the line ends before it.
    /// </summary>
    public delegate void uvaListener(int a_vid, int a_arrival, int a_departure);
    public delegate void uvsListener(int a_vid, int a_status);
    public delegate void uvchListener(int a_vid, bool a_ch);
    public delegate void uavCallback(int a_vid, int a_mid, int a_status);
    public delegate void itiListener(Iti a_iti);
    public delegate void ovpCallback(int a_vid, bool a_ok);
    public delegate void dvCallback(int a_id, bool a_deleted, int a_credits);
    public delegate void davCallback(List<int> a_ids);

    // Missions
    public delegate void gamCallback(Dictionary<int, Mission> a_missions);
    /// <summary>
    /// A mission raised by the "ra" push has only the fields set by _parseReinforcement; its
    /// credits, for example, are not among them.
    /// </summary>
    public delegate void umListener(Mission a_mission);
    /// <summary>
    /// a_need is in seconds: 5 on the wire arrives as 300. _receiveProgress passes these arguments
    /// by name, so renaming a parameter breaks that call.
    /// </summary>
    public delegate void umpListener(int a_mid, int a_need, int a_done, int a_start, int a_evol_time);
    public delegate void umeListener(int a_mid, int a_evol_state);
    public delegate void umsListener(int a_mid, int a_solver);
    public delegate void dmCallback(int a_id, int a_xp, int a_credits, int a_boosters);

    // Alliances
    public delegate void gnaCallback(Dictionary<int, Alliance> a_alliance);
    public delegate void gaiCallback(Alliance a_alliance, bool a_join_request);
    public delegate void garCallback(List<Member> a_members);
    public delegate void caCallback(Alliance _alliance);
    public delegate void jaCallback(int a_aid, int a_answer, int a_credits);
    public delegate void uaiListerner(int a_aid, string a_name, string a_description);
    /// <summary>
    /// Each inner list has three slots, the middle one null when the push carries no grade.
    /// </summary>
    public delegate void uamListerner(int a_aid, List<List<string?>> a_list);
    public delegate void damCallback(int a_aid, int a_pid);
    public delegate void sassCallback(bool a_show_others);
    public delegate void gaabCallback(Dictionary<int, Building> a_buildings);
    public delegate void uabCallback(Dictionary<int, Building> a_buildings);
    public delegate void gsabCallback(
        int a_building, string a_nickname, int a_connected, List<int> a_types, List<string> a_counts);
    public delegate void gaavCallback(Dictionary<int, Vehicle> a_allies);
    public delegate void gaafCallback(Dictionary<int, int> a_vehicles);
    public delegate void resetWaitingAllianceFunction();
    public delegate void purchasedWaitingAllianceSkipFunction(int a_credits);
}
