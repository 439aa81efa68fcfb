namespace Vantorel.Client.Model;

/// <summary>A member of an alliance, or a player who asks to join one.</summary>
public sealed class Member
{
    public enum connectionStatus
    {
        Online = 0,
        Offline = 1,

        /// <summary>Not seen for 30 days or more.</summary>
        LongOffline = 2,
    }

    public const string GRADE_CHIEF = "chief";
    public const string GRADE_ASSISTANT = "assistant";
    public const string GRADE_MEMBER = "member";

    /// <summary>The player id.</summary>
    public int id;
    public string nickname = "";
    public int level;
    public string grade = "";
    public bool showOthers;
    public connectionStatus status;

    /// <summary>The <c>PERMISSION</c> bits granted to an assistant.</summary>
    public int permission;

    public bool isChief => grade == GRADE_CHIEF;
    public bool isAssistant => grade == GRADE_ASSISTANT;

    /// <summary>The chief or an assistant.</summary>
    public bool isOfficer => isChief || isAssistant;

    public bool hasPermission(int a_permission) => (permission & a_permission) != 0;

    /// <summary>The chief, or an assistant who was granted that permission.</summary>
    public bool may(int a_permission) => isChief || (isAssistant && hasPermission(a_permission));

    public string getGrade() => Global.getString(grade switch
    {
        GRADE_CHIEF => "Alliance.Grade.Chief",
        GRADE_ASSISTANT => "Alliance.Grade.Assistant",
        _ => "Alliance.Grade.Member",
    });
}
