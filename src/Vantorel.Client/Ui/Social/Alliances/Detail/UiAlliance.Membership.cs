namespace Vantorel.Client.Ui.Social;

// Getting in and out: the player's own joining and leaving, and the answers to those who ask to join.
public sealed partial class UiAlliance
{
    // The players whose request is on the screen. The server repeats the pending requests at every refresh.
    private readonly HashSet<int> m_judging = [];

    public void joinAlliance()
    {
        if (alliance is not { } chosen)
            return;
        if (_joinRefusal(chosen) is { } key)
            Dialogs.Notify(Tr(key));
        else
            Dialogs.Confirm(Global.format("Alliance.Join.Confirm", chosen.admissionPrice, Tr("Credits")), () => _join(chosen));
    }

    public void leaveAlliance()
    {
        if (alliance is not { } own)
            return;
        if (myself is { isChief: true } && own.nbMembers > 1 && !own.members.Exists(member => member.isAssistant))
            Dialogs.Notify(Tr("Alliance.Leave.Error.Assistant"));
        else
            Dialogs.Confirm(Tr("Alliance.Leave"), () => _leave(own));
    }

    private void _rebuildMembership(PushButton a_button, Alliance a_alliance)
    {
        var data = GameData.instance;
        var isMember = myself is not null;
        a_button.Active = isMember || data.myAllianceId < 1;
        // The store never forgets a request, not even a granted one: it must not keep a member from leaving.
        a_button.Interactable = isMember || !data.alliancesRequests.Contains(a_alliance.id);
        a_button.Text = Tr(isMember ? "Alliance.Button.Leave" : "Alliance.Button.Join");
        a_button.Icon = isMember ? MaterialIconKind.Logout : MaterialIconKind.Login;
        a_button.Color = isMember ? Theme.Danger : Theme.Go;
        a_button.OnClick = isMember ? leaveAlliance : joinAlliance;
    }

    private static string? _joinRefusal(Alliance a_alliance) =>
        a_alliance.isFull ? "Alliance.Join.Error.Staff"
        : GameData.instance.level < a_alliance.admissionLevel ? "Alliance.Join.Error.Level"
        : GameData.instance.credits < a_alliance.admissionPrice ? "Alliance.Join.Error.Credits"
        : null;

    private void _join(Alliance a_alliance)
    {
        _request("ja", a_alliance.id);
        if (!a_alliance.isOpen)
        {
            m_members.Membership.Interactable = false;
            Dialogs.Notify(Tr("Alliance.Join.Error.Closed"));
        }
        _request("gai", a_alliance.id);
    }

    private static void _leave(Alliance a_alliance)
    {
        var data = GameData.instance;
        // Excluded while the question was open, the player is out already: "la" would act on an alliance they are not in.
        // The count still goes down, for the list to show the alliance as the server now has it.
        if (data.myAllianceId == a_alliance.id)
            _request("la", a_alliance.id);
        if (--a_alliance.nbMembers <= 0)
        {
            data.myAllianceId = 0;
            a_alliance.active = false;
            data.refreshMyAllianceId();
            data.refreshAlliances();
        }
        uiAlliances.show(-1, -1);
    }

    private void _judgeRequests(List<Member> a_members)
    {
        if (alliance is not { } own || myself?.may(Global.PERMISSION_JOIN) != true)
            return;
        foreach (var requester in a_members)
        {
            if (own.findMember(requester.id) is not null || !m_judging.Add(requester.id))
                continue;
            Main.instance.message(
                true, Global.format("Alliance.Judge.Ask", Dialogs.Literal(requester.nickname), requester.level),
                Tr("Alliance.Judge.Yes"), Tr("Alliance.Judge.No"), button => _judge(own, requester, button == Main.BUTTON_OK));
        }
    }

    private void _judge(Alliance a_alliance, Member a_requester, bool a_accepted)
    {
        m_judging.Remove(a_requester.id);
        // Another officer may have let the player in meanwhile.
        if (a_alliance.isFull || a_alliance.findMember(a_requester.id) is not null)
            return;
        if (a_accepted)
        {
            a_alliance.members.Add(a_requester);
            a_alliance.nbMembers = a_alliance.members.Count;
            _rebuild();
        }
        _request("ia", a_alliance.id, Utils.toWire(a_requester.id), AllianceWire.Flag(a_accepted));
        _request("gai", a_alliance.id);
    }
}
