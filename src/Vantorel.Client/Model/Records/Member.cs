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

    public string getGrade() => Global.getString(grade switch
    {
        GRADE_CHIEF => "Alliance.Grade.Chief",
        GRADE_ASSISTANT => "Alliance.Grade.Assistant",
        _ => "Alliance.Grade.Member",
    });
}
