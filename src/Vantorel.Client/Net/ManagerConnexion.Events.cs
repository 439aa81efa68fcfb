namespace Vantorel.Client.Net;

// What the server said, as events named after its codes. All are raised on the main thread.
public sealed partial class ManagerConnexion
{
    // The connection and the account

    /// <summary>The socket was lost. Follows the last line that came through it.</summary>
    public event disconnectedListener? disconnected;

    /// <summary>An opening got no connection: the server refused it, or was silent for the time allowed.</summary>
    public event connectFailedListener? connectFailed;

    /// <summary>A request that shows the player at work is about to be sent.</summary>
    public event missionActivityResetListener? missionActivityReset;

    /// <summary>Whether maintenance is still on.</summary>
    public event chkmntListener? chkmnt;

    /// <summary>A login's result: null for success, else the server's error code.</summary>
    public event authListener? auth;

    /// <summary>A registration's result: null for success, else the server's error code.</summary>
    public event registerListener? register;

    /// <summary>The server refuses this build as too old.</summary>
    public event upgradeListener? upgrade;

    /// <summary>The account is banned, for that many more seconds.</summary>
    public event banListener? ban;

    /// <summary>The player's money, progress and flags.</summary>
    public event gpiCallback? gpi;

    /// <summary>The history of earnings.</summary>
    public event gahCallback? gah;

    /// <summary>The whole inbox.</summary>
    public event gamsCallback? gams;

    /// <summary>The place that a search found.</summary>
    public event ggcCallback? ggc;

    // Money, purchases and timers

    /// <summary>A change in credits.</summary>
    public event ucListener? uc;

    /// <summary>A change in boosters.</summary>
    public event upbListener? upb;

    /// <summary>What the server charged for a timed purchase or a skip.</summary>
    public event purchasedFunction? purchased;

    /// <summary>A reward for playing regularly.</summary>
    public event newRewardFunction? newReward;

    /// <summary>Timed purchases that began or ended.</summary>
    public event waitingListener? waitings;

    /// <summary>Timed bonuses that began or ended.</summary>
    public event modifierListener? modifiers;

    /// <summary>The table of store products has arrived.</summary>
    public event shopReadyCallback? shopReady;

    /// <summary>The verdict on a store purchase: 0 refused, 1 or 2 accepted.</summary>
    public event psListener? shopPurchased;

#pragma warning disable CS0067
    /// <summary>Reserved for a payment customer id; no line carries one.</summary>
    public event scListener? sc;
#pragma warning restore CS0067

    // Buildings and staff

    /// <summary>All the player's buildings.</summary>
    public event gabCallback? gab;

    /// <summary>Every building is gone: the map is always empty.</summary>
    public event abListener? ab;

    /// <summary>A new or changed building.</summary>
    public event ubListener? ub;

    /// <summary>A building's new number of vehicle places.</summary>
    public event ubmvListener? ubmv;

    /// <summary>A building's new number of staff places.</summary>
    public event ubmpListener? ubmp;

    /// <summary>New or changed extensions.</summary>
    public event ueListener? ue;

    /// <summary>The refund for a razed building.</summary>
    public event dbCallback? db;

    /// <summary>Buildings that are gone.</summary>
    public event dabCallback? dab;

    /// <summary>All the player's staff.</summary>
    public event gasCallback? gas;

    /// <summary>New or reassigned staff.</summary>
    public event upListener? us;

    // Vehicles

    /// <summary>All the player's vehicles.</summary>
    public event gavCallback? gav;

    /// <summary>New or changed vehicles.</summary>
    public event uvListener? uv;

    /// <summary>A vehicle's arrival (app clock) and departure (server time).</summary>
    public event uvaListener? uva;

    /// <summary>A vehicle's new status.</summary>
    public event uvsListener? uvs;

    /// <summary>Whether a vehicle will take someone to hospital.</summary>
    public event uvchListener? uvch;

    /// <summary>A vehicle's mission and status.</summary>
    public event uavCallback? uav;

    /// <summary>The route of a moving vehicle.</summary>
    public event itiListener? iti;

    /// <summary>Whether a patrol order was accepted.</summary>
    public event ovpCallback? ovp;

    /// <summary>A vehicle's id, its odometer at the last servicing and the distance driven since.</summary>
    public event Global.intIntIntFunction? gvk;

    /// <summary>The refund for a sold vehicle.</summary>
    public event dvCallback? dv;

    /// <summary>Vehicles that are gone.</summary>
    public event davCallback? dav;

    // Missions

    /// <summary>All the missions on the player's map.</summary>
    public event gamCallback? gam;

    /// <summary>A new or changed mission, or an ally's call for reinforcements.</summary>
    public event umListener? um;

    /// <summary>A mission's progress.</summary>
    public event umpListener? ump;

    /// <summary>A mission has evolved.</summary>
    public event umeListener? ume;

    /// <summary>A mission's new rule for counting its vehicles.</summary>
    public event umsListener? ums;

    /// <summary>A mission is over, with what it earned.</summary>
    public event dmCallback? dm;

    // Alliances

    /// <summary>The alliances nearby.</summary>
    public event gnaCallback? gna;

    /// <summary>An alliance's details and members.</summary>
    public event gaiCallback? gai;

    /// <summary>The players who ask to join.</summary>
    public event garCallback? gar;

    /// <summary>The alliance that the player founded.</summary>
    public event caCallback? ca;

    /// <summary>The reply to a request to join: 1 joined, 2 pending.</summary>
    public event jaCallback? ja;

    /// <summary>An alliance's new name and description.</summary>
    public event uaiListerner? uai;

    /// <summary>Changed members, as rows of id, grade (null if unchanged) and permission.</summary>
    public event uamListerner? uam;

    /// <summary>A member left or was excluded.</summary>
    public event damCallback? dam;

    /// <summary>Whether allies' buildings and vehicles are shown.</summary>
    public event sassCallback? sass;

    /// <summary>All the allies' buildings.</summary>
    public event gaabCallback? gaab;

    /// <summary>New or changed buildings of allies.</summary>
    public event uabCallback? uab;

    /// <summary>The owner and the fleet of an ally's building.</summary>
    public event gsabCallback? gsab;

    /// <summary>All the allies' vehicles.</summary>
    public event gaavCallback? gaav;

    /// <summary>How many vehicles of each type the alliance has.</summary>
    public event gaafCallback? gaaf;

    /// <summary>An alliance mission has arrived, so the wait for the next one begins.</summary>
    public event resetWaitingAllianceFunction? resetWaitingAlliance;

    /// <summary>The wait for the next alliance mission was skipped, for that many boosters.</summary>
    public event purchasedWaitingAllianceSkipFunction? purchasedWaitingAllianceSkip;
}
