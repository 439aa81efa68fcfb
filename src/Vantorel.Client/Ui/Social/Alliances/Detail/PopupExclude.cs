namespace Vantorel.Client.Ui.Social;

/// <summary>Has an officer confirm a member's exclusion and choose its reason. Only its two buttons close it.</summary>
public sealed class PopupExclude : Component
{
    private const int REASONS = 4;

    private readonly PopupExcludeLayout m_layout;
    private readonly Alliance alliance;
    private readonly Member member;

    private PopupExclude(Alliance a_alliance, Member a_member)
    {
        (alliance, member) = (a_alliance, a_member);
        m_layout = new(onAnswer);
        m_layout.Question.Text = Global.format("Exclude.Label", member.nickname);
        m_layout.Reason.Options = [.. Enumerable.Range(0, REASONS).Select(reason => Tr("Exclude.Msg" + Utils.toWire(reason)))];
    }

    public static PopupExclude create(Alliance a_alliance, Member a_member)
    {
        var popup = new PopupExclude(a_alliance, a_member);
        return popup.m_layout.Root.Attach(popup);
    }

    /// <summary>Excludes the member for the first button, and closes for either.</summary>
    public void onAnswer(int a_index)
    {
        // Looked up again: the member may have left, and fresh details replace the records.
        if (a_index == Main.BUTTON_OK && alliance.findMember(member.id) is { } listed)
        {
            var (connection, allianceId) = (ManagerConnexion.instance, Utils.toWire(alliance.id));
            connection.request("ea", allianceId, Utils.toWire(member.id), m_layout.Reason.SelectedText);
            alliance.members.Remove(listed);
            alliance.nbMembers--;
            connection.request("gai", allianceId);
        }
        Node.Destroy();
    }
}
