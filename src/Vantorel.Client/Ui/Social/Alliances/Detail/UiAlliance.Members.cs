/*
 * Fills the members and permissions pages and sends the changes a player makes there. _rebuild
 * sets alliance and myself before it calls the two rebuild methods, and a row gets a callback only
 * where the player's rights allow that action. Callbacks can run after the data has changed, so
 * they look at the state again before they act. Grade and permission changes are written into the
 * local member record at once, next to the request.
 */
namespace Vantorel.Client.Ui.Social;

// The members and permissions tabs: grades, the transfer of leadership, exclusions and what assistants may do.
public sealed partial class UiAlliance
{
    /// <summary>Asks the server to show or hide the allies' buildings and vehicles on the map.</summary>
    public void changeSettingsShow(bool a_show)
    {
        if (alliance is not null)
            _request("sass", alliance.id, AllianceWire.Flag(a_show));
    }

    /// <summary>
    /// Runs again at each _rebuild, so the buttons on the rows follow the latest grades and rights.
    /// </summary>
    private void _rebuildMembers(Alliance a_alliance)
    {
        m_members.Count.Text = a_alliance.headcount;
        (m_members.ShowOthers.Active, m_members.ShowOthers.IsOn) = (myself is not null, GameData.instance.showOthers);
        _rebuildMembership(m_members.Membership, a_alliance);

        using var rows = m_members.List.Refill();
        foreach (var member in a_alliance.members)
        {
            var row = rows.Next<AllianceMemberRow>($"member_{member.id}");
            // _rebuild found myself in this same alliance, so comparing the entries picks out the
            // player's own row.
            row.Show(member, isPlayer: member == myself);
            row.OnChangeGrade = myself is { isChief: true } && member != myself ? () => _changeGrade(member) : null;
            row.OnTransfer = _mayReplace(member) ? _transferAlliance : null;
            row.OnExclude = _mayExclude(member) ? () => _excludeMember(member) : null;
        }
    }

    /// <summary>
    /// Lets an assistant take over from a chief whose status is LongOffline; for another status, or
    /// another grade, the row gets no transfer callback.
    /// </summary>
    private bool _mayReplace(Member a_member) =>
        myself is { isAssistant: true } && a_member is { isChief: true, status: Member.connectionStatus.LongOffline };

    /// <summary>Officers exclude those below them. This is the one permission that the chief needs too.</summary>
    private bool _mayExclude(Member a_member) =>
        myself is not null && myself.hasPermission(Global.PERMISSION_EXCLUDE)
        && (myself.isChief ? !a_member.isChief : myself.isAssistant && a_member.grade == Member.GRADE_MEMBER);

    private void _changeGrade(Member a_member)
    {
        if (myself is not { isChief: true })
            return;
        // The first label belongs to the OK button: OK gives the member grade and any other result
        // the assistant grade.
        Main.instance.message(
            true, Global.format("Alliance.ChangeGrade.Ask", Dialogs.Literal(a_member.nickname)),
            Tr("Alliance.Grade.Member"), Tr("Alliance.Grade.Assistant"),
            button => _setGrade(a_member.id, button == Main.BUTTON_OK ? Member.GRADE_MEMBER : Member.GRADE_ASSISTANT));
    }

    // By id: fresh details replace the member records, also while the question is open.
    private void _setGrade(int a_pid, string a_grade)
    {
        // Stops if the member has left meanwhile. It also stops if the grade is unchanged, which
        // keeps permissions that a change of grade would reset to 0.
        if (alliance?.findMember(a_pid) is not { } member || member.grade == a_grade)
            return;
        (member.grade, member.permission) = (a_grade, 0);
        _request("smg", a_pid, a_grade);
        _rebuild();
    }

    private void _transferAlliance()
    {
        if (alliance is not { } own || myself is not { isAssistant: true })
            return;
        Dialogs.Confirm(Global.format("Alliance.Transfer.Ask", Config.instance.alliance_transfer_boosters), () =>
        {
            _request("rta", own.id);
            _rebuild();
        });
    }

    private void _excludeMember(Member a_member)
    {
        if (alliance is not null && myself is { isOfficer: true })
            Game.instance.canvas.AddChild(PopupExclude.create(alliance, a_member).Node);
    }

    private void _rebuildPermissions(Alliance a_alliance)
    {
        // A player who is not in this alliance has a null myself, which counts as not allowed. The
        // tab is then switched off and the filter below lets no row through.
        var allowed = myself?.may(Global.PERMISSION_MANAGE) == true;
        m_layout.Tabs.Tabs[TAB_PERMISSIONS].Active = allowed;
        m_layout.Permissions.Show(
            a_alliance.members.Where(member => allowed && member.isAssistant && member != myself),
            (PermissionsRow row, Member member) => row.Show(member, (on, bit) => _togglePermission(member.id, on, bit)),
            member => $"assistant_{member.id}");
    }

    private void _togglePermission(int a_pid, bool a_on, int a_permission)
    {
        if (alliance?.findMember(a_pid) is not { } member)
            return;
        // Granting sets the bit, and revoking keeps the mask without it. With a mask of 15, taking
        // 4 from permissions 6 gives 6 & 11 = 2. The subtraction clears just that bit only if the
        // bit is part of the mask.
        member.permission = a_on ? member.permission | a_permission : member.permission & (Global.PERMISSION_MASK - a_permission);
        // The whole resulting set is sent, not the single bit that changed.
        _request("samp", a_pid, Utils.toWire(member.permission));
    }
}
