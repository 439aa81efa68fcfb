/*
 * Pairs scripted server answers with taps and typing to bring the alliance screens into named
 * states. A view takes a setup that fills a `ScriptedPeer` and steps that drive the `GameHost` to
 * the screen. Setups build on one another: `Founder` extends `Outsider`, `Chief` extends
 * `Founder`, and `Assistant`, `Busy` and `Resting` extend `Chief`, so a change low down reaches
 * the views above it. The steps start from `btn_alliances`, which leads a member to their own
 * alliance and an outsider to the list by way of a hint.
 */
using static Vantorel.TestKit.StandardConfig;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.TestKit;

/// <summary>The list of alliances, the founding form, and every tab and popup of an alliance's detail.</summary>
public sealed class AllianceViews : IViewSet
{
    /// <summary>
    /// Numbers of the detail's `tab_` controls; the list has a `tab_1` of its own, which `OpenForm`
    /// taps.
    /// </summary>
    private const int MembersTab = 1, NearbyTab = 2, MissionsTab = 3, PermissionsTab = 4;

    /// <summary>
    /// The id 7 recurs in the `alliance_7` paths of `Views`, so change them together.
    /// </summary>
    private static readonly AllianceRow Own = new(
        7, "Sentinelles de la Seine", Members: 7, MaxMembers: 12, AdmissionLevel: 4, X: X - 900, Level: 3, AdmissionPrice: 2500,
        MaxMissions: 2, Funds: 184_300,
        Description: "Alliance active tous les soirs, de Rouen à Paris.\aRépondez aux appels de renforts, et bonne garde à tous !");

    /// <summary>
    /// Covers an open alliance, a closed one with one place left (19 of 20) and a full one (8 of
    /// 8), at 900 to each side of the player.
    /// </summary>
    private static readonly AllianceRow[] Nearby =
    [
        Own,
        new(8, "Brigade du Nord", IsOpen: false, Members: 19, MaxMembers: 20, AdmissionLevel: 25, X: X + 900, Funds: 90_000),
        new(9, "Les Gyrophares", Members: 3, Y: Y + 900),
        new(10, "Union départementale des secours", IsOpen: false, Members: 8, MaxMembers: 8, AdmissionLevel: 10, Y: Y - 900),
    ];

    /// <summary>
    /// Last seen an hour, a day and 40 days before the login, to vary the ages shown. The exclusion
    /// view taps `member_53`, so that id must stay.
    /// </summary>
    private static readonly MemberRow[] Others =
    [
        new(51, "Maëlle", "assistant", Level: 18, Permission: 6),
        new(52, "Capitaine_Haddou", "assistant", Level: 24, Online: false, LastSeen: LoginTime - 3600, Permission: 15),
        new(53, "Théo", Level: 9),
        new(54, "Inès", Level: 6, Online: false, LastSeen: LoginTime - 86400),
        new(55, "Bastien", Level: 11, Online: false, LastSeen: LoginTime - 40 * 86400),
    ];

    /// <summary>
    /// `alliance-loading` scripts the list but no `gai` answer, so the detail has nothing to show
    /// yet. `alliance-request` sends `gar` only after the detail is open.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        View.InGame("alliances-hint", Outsider, game => game.Tap("btn_alliances")),
        View.InGame("alliances-list", Outsider, OpenList),
        View.InGame("alliances-none", peer => peer.On("gna", "0"), OpenList),
        View.InGame("alliances-form-locked", Outsider, OpenForm),
        View.InGame("alliances-form", Founder, FillForm),
        View.InGame("alliance-foreign", Outsider, game => OpenList(game, then: "alliance_7/cell/name")),
        View.InGame("alliance-loading", peer => peer.On("gna", Lines.List(Nearby)), game => OpenList(game, "alliance_7/cell/name")),
        View.InGame("alliance-infos", Chief, game => Open(game)),
        View.InGame("alliance-edit", Chief, game => Open(game).Tap("edit")),
        View.InGame("alliance-members", Chief, game => Open(game, MembersTab)),
        View.InGame("alliance-members-assistant", Assistant, game => Open(game, MembersTab)),
        View.InGame("alliance-exclude", Chief, game => Open(game, MembersTab).Tap(game.Find("member_53"), "exclude")),
        View.InGame("alliance-request", Chief, game => Open(game).Peer.Answer("gar", "1|60|Lucie|8")),
        View.InGame("alliance-nearby", Chief, game => Open(game, NearbyTab)),
        View.InGame("alliance-missions", Busy, game => Open(game, MissionsTab)),
        View.InGame("alliance-cooldown", Resting, game => Open(game, MissionsTab)),
        View.InGame("alliance-permissions", Chief, game => Open(game, PermissionsTab)),
    ];

    /// <summary>
    /// Two rows and the five others make seven, matching `Members` of `Own`. The grades are passed
    /// in so that exactly one of the first two is chief.
    /// </summary>
    private static MemberRow[] Roster(string myGrade, string hisGrade) =>
    [
        new(PlayerId, GameHost.Nickname, myGrade, Level: 12, Permission: 15),
        new(50, "Gaspard", hisGrade, Level: 15, Online: false, LastSeen: LoginTime - 60 * 86400),
        .. Others,
    ];

    private static void Outsider(ScriptedPeer peer)
    {
        peer.On("gna", Lines.List(Nearby));
        peer.On("gai", Own.Details([new(50, "Gaspard", "chief"), .. Others]));
    }

    private static void Founder(ScriptedPeer peer)
    {
        Outsider(peer);
        peer.Account.Xp = 5000;
        peer.Account.Buildings.Add(new BuildingRow(1, FireCommand));
    }

    private static void Chief(ScriptedPeer peer)
    {
        // The account must carry the alliance's id, or the button would lead to the list.
        Founder(peer);
        (peer.Account.AllianceId, peer.Account.ShowsAllies) = (Own.Id, true);
        // Scripts `gai` again after `Outsider` did; the view depends on this later answer winning,
        // as does `Assistant`.
        peer.On("gai", Own.Details(Roster("chief", "member")));
        // The leading 4 counts the pairs of kind and number that follow.
        peer.On("gaaf", Lines.Join(4, Pump, 9, Ladder, 3, Pod, 2, PatrolCar, 4));
    }

    private static void Assistant(ScriptedPeer peer)
    {
        Chief(peer);
        peer.On("gai", Own.Details(Roster("assistant", "chief")));
    }

    private static void Busy(ScriptedPeer peer)
    {
        Chief(peer);
        peer.Configuration.Add(Lines.Push("cma", "2|1|60|3000", "5|2|60|2000", "6|1|120|5000"));
        // Holds this kind back until five hours after the login, while a mission of the same kind
        // is under way.
        peer.Account.Waitings.Add(new WaitingRow(4, FactoryFire, LoginTime + 5 * 3600));
        peer.Account.Missions.Add(
            new MissionRow(20, FactoryFire, Degree: 2, Done: 200, Start: LoginTime, Known: true, Alliance: true));
    }

    private static void Resting(ScriptedPeer peer)
    {
        Chief(peer);
        // `with` copies the row, leaving the shared `Own` untouched for the other views; the wait
        // runs 2500 seconds past the login.
        peer.On("gai", (Own with { NextMission = LoginTime + 2500 }).Details(Roster("chief", "member")));
    }

    private static GameHost Open(GameHost game, int? tab = null)
    {
        game.Tap("btn_alliances");
        game.Step();
        // Without a tab, the detail stays on the one it opens with, as the infos view wants.
        if (tab is not null)
            game.Tap($"tab_{tab}");
        return game;
    }

    /// <summary>
    /// Accepts the hint at which `alliances-hint` stops.
    /// </summary>
    private static void OpenList(GameHost game) => Open(game).Accept();

    private static void OpenList(GameHost game, string then)
    {
        OpenList(game);
        game.Tap(then);
    }

    private static void OpenForm(GameHost game) => OpenList(game, then: "tab_1");

    /// <summary>
    /// Fills the form without submitting it. It needs the `Founder` setup, whose experience and
    /// building unlock what `Outsider` finds locked.
    /// </summary>
    private static void FillForm(GameHost game)
    {
        OpenForm(game);
        game.Type("name", "Les Veilleurs");
        game.Type("level", "3");
        game.Type("price", "500");
    }
}
