namespace Vantorel.Client.Model;

public static partial class Global
{
    /// <summary>An app-clock time that is not set.</summary>
    public const int TIME_NONE = int.MinValue;

    // Services: fire, police, medical and civil protection.
    public const int ID_SERVICE_1 = 1;
    public const int ID_SERVICE_4 = 4;
    public const int ID_SERVICE_7 = 7;
    public const int ID_SERVICE_10 = 10;

    /// <summary>A second police force, which is listed with the first.</summary>
    public const int ID_SERVICE_5 = 5;

    // Building types.
    public const int ID_DIRECTION_1 = 2;
    public const int ID_DIRECTION_4 = 3;
    public const int ID_DIRECTION_5 = 6;
    public const int ID_DIRECTION_7 = 8;
    public const int ID_WORKSHOP_1 = 11;
    public const int ID_WORKSHOP_4 = 12;
    public const int ID_WORKSHOP_7 = 13;
    public const int ID_HOPITAL = 7;
    public const int ID_SC = 10;

    // Extension types.
    public const int ID_EXT_WORKSHOP_1 = 101;
    public const int ID_EXT_WORKSHOP_4 = 407;
    public const int ID_EXT_WORKSHOP_5 = 507;
    public const int ID_EXT_WORKSHOP_7 = 702;
    public const int ID_EXT_COMMAND_1 = 102;
    public const int ID_EXT_COMMAND_4 = 408;
    public const int ID_EXT_COMMAND_5 = 508;
    public const int ID_EXT_COMMAND_7 = 703;
    public const int ID_EXT_PATROL_4 = 409;
    public const int ID_EXT_PATROL_5 = 509;

    // Vehicle statuses. CH is the hospital: waiting for the player to pick one, driving there, unloading.
    public const int VSTATUS_IN_BASE = 1;
    public const int VSTATUS_GO_MISSION = 2;
    public const int VSTATUS_ON_MISSION = 3;
    public const int VSTATUS_BACK_MISSION = 4;
    public const int VSTATUS_GO_WORKSHOP = 5;
    public const int VSTATUS_CHECKUP = 6;
    public const int VSTATUS_CHECKUP_OK = 7;
    public const int VSTATUS_BACK_WORKSHOP = 8;
    public const int VSTATUS_PATROL = 9;
    public const int VSTATUS_CH_WAITING = 10;
    public const int VSTATUS_CH_TRANSPORT = 11;
    public const int VSTATUS_CH_DEPOSIT = 12;
    public const int VSTATUS_CARRIED = 13;
    public const int VSTATUS_BREAKDOWN = 14;

    // What an alliance's assistant may do.
    public const int PERMISSION_MANAGE = 1;
    public const int PERMISSION_MISSION = 2;
    public const int PERMISSION_JOIN = 4;
    public const int PERMISSION_EXCLUDE = 8;
    public const int PERMISSION_MASK = 255;

    // Screen ids.
    public const int UI_MISSIONS = 0;
    public const int UI_MISSION = 1;
    public const int UI_BUILDINGS = 2;
    public const int UI_BUILDING = 3;
    public const int UI_VEHICLE = 4;
    public const int UI_BUY = 5;
    public const int UI_STORE = 6;
    public const int UI_STORE2 = 7;
    public const int UI_CHAT = 8;
    public const int UI_SETTINGS = 9;
    public const int UI_SEARCH = 10;
    public const int UI_HISTORY = 11;
    public const int UI_SELECT = 12;
    public const int UI_MESSAGES = 13;
    public const int UI_ALLIANCES = 14;
    public const int UI_ALLIANCE = 15;
    public const int UI_REGISTER = 16;
    public const int UI_SELECT_CH = 17;
    public const int UI_SELECT_CARRY = 18;
    public const int UI_POPUP_MISSION = 19;
    public const int UI_POPUP_BUILDING = 20;
    public const int UI_RECRUIT = 21;

    // Kinds of timed purchases and of timed bonuses; they share the numbers 0 to 7.
    public const int WAITING_ENLARGE_GARAGE = 0;
    public const int WAITING_ENLARGE_ROOM = 1;
    public const int WAITING_CHECKUP = 2;
    public const int WAITING_HOSPITAL = 3;
    public const int WAITING_MISSION_ALLIANCE = 4;
    public const int WAITING_RECRUIT = 5;
    public const int MOFIDIER_VISION = 6;
    public const int MODIFIER_SEASON = 7;

    // Limits.
    public const int CHAT_HELP_MINIMAL_LEVEL = 5;
    public const int CHAT_GENERAL_MINIMAL_LEVEL = 10;
    public const int MAX_MISSIONS_WHEN_INACTIVE = 10;
    public const int MAX_KMS_ITI = 1000;
    public const double CHECK_LOCATION_DIST2 = 4.0;

    /// <summary>The <see cref="CMission.breakdown"/> of the missions that rescue one of the player's own vehicles.</summary>
    public const int BREAKDOWN_OVI = 1;

    public const string DEVISE_SYMBOL = "€";

    // Default map centres, in Web Mercator metres.
    public const double DEFAULT_FR_LON = 255483.0;
    public const double DEFAULT_FR_LAT = 6253443.0;
    public const double DEFAULT_CA_LON = -8189469.0;
    public const double DEFAULT_CA_LAT = 5700850.0;
    public const double DEFAULT_US_LON = -8235913.0;
    public const double DEFAULT_US_LAT = 4976860.0;

    /// <summary>The index of a service in the picture arrays; an unknown service borrows the fire service's.</summary>
    public static int serviceIcon(int a_service) => a_service switch
    {
        ID_SERVICE_4 => 1,
        ID_SERVICE_7 => 2,
        ID_SERVICE_10 => 3,
        _ => 0,
    };
}
