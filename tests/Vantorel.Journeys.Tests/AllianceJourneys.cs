/*
 * Plays the alliance screens from end to end: founding, joining, judging requests, ranks,
 * exclusion, the map and alliance missions. A test first sets up the sandbox in the callback of
 * InSandbox, then taps and types by control name, and fast-forwards until the client's data shows
 * the server's answer. It checks what the screens show, what the client sent and often the
 * sandbox's own state. Other players act through a connection that sends raw protocol lines.
 * Accept and Decline answer the open dialog and return its message, and TakeRequests hands over
 * the lines sent since it was last called.
 */
using Vantorel.Client.Model;
using Vantorel.Client.Ui.Kit;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>Alliances through the screens, against the sandbox, with other players who speak the protocol by hand.</summary>
public class AllianceJourneys
{
    /// <summary>
    /// These numbers complete the names "tab_1", "tab_3" and "tab_4". Tab 0 is the page that is
    /// open at first.
    /// </summary>
    private const int MembersTab = 1, MissionsTab = 3, PermissionsTab = 4;

    private static GameData Data => GameData.instance;

    [Fact]
    public void A_player_with_a_command_post_founds_an_alliance_and_lands_on_its_page()
    {
        // Without this building the form stays closed, as the next test shows.
        using var game = GameHost.InSandbox(me => me.AddBuilding(Kinds.FireHeadquarters));
        int boosters = Data.boosters;

        game.Tap("btn_alliances");
        Assert.Equal(Tr("Alliances.Tuto.Creation"), game.Accept());
        game.Tap("tab_1");
        // "|" separates the fields of a protocol line, so the form drops it from what is typed.
        // The price drops its letter in the same way.
        game.Type("name", "Les|Veilleurs");
        game.Type("description", "Nuit|s\nJours");
        game.Type("level", "3");
        game.Type("price", "5x00");
        // What the fields show is what is sent.
        Assert.Equal(("LesVeilleurs", "Nuits\nJours", "500"), (game.TextOf("name"), game.TextOf("description"), game.TextOf("price")));
        // Clears the log, so that the creation is the first request found below.
        game.TakeRequests();
        game.Tap("create");
        game.Accept();
        game.FastForwardUntil(() => Data.alliance is { id: > 0 }, seconds: 5);

        var requests = game.TakeRequests();
        // The line break travels as \a, since a request is one line.
        Assert.Equal("ca|LesVeilleurs|Nuits\aJours|t|3|500", requests[0]);
        Assert.Contains($"gai|{game.Me.AllianceId}", requests);
        // Founding is paid in boosters, and the client's own count must have gone down.
        Assert.Equal(boosters - Config.instance.alliance_create_boosters, Data.boosters);
        Assert.Equal(game.Me.AllianceId, Data.myAllianceId);
        Assert.Contains("LesVeilleurs", game.Texts(game.Find("uiAlliance")));
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void The_form_tells_why_it_is_closed_and_refuses_what_the_sandbox_would_refuse()
    {
        // The player has no command post, so both the introduction and the "why" button have to
        // name that as the reason.
        using var game = GameHost.InSandbox();
        game.Tap("btn_alliances");
        Assert.Equal(Tr("Alliances.Tuto.Direction"), game.Accept());
        game.Tap("tab_1");
        game.Tap("why");
        Assert.Equal(Tr("Alliances.Form.Why.Direction"), game.Accept());

        game.Me.AddBuilding(Kinds.FireHeadquarters);
        // The screen is opened again to take account of the new building.
        game.Tap("btn_alliances");
        game.Tap("tab_1");
        // Each row after the first breaks one limit by the smallest step: level 0 and 7 where 1
        // and 6 pass, price 99 and 100001 just outside the range from 100 to 100000.
        foreach (var (level, price, refusal) in new[]
        {
            ("", "", "Alliances.Form.Error.Fill"),
            ("0", "100", "Alliances.Form.Error.LevelLow"),
            ("7", "100", "Alliances.Form.Error.LevelHigh"),
            ("6", "99", "Alliances.Form.Error.Price"),
            ("6", "100001", "Alliances.Form.Error.Price"),
        })
        {
            // The first row leaves the name and the description empty too, to get the message
            // about unfilled fields.
            if (level != "")
            {
                game.Type("name", "Owls");
                game.Type("description", "Night birds");
            }
            game.Type("level", level);
            game.Type("price", price);
            game.Tap("create");
            Assert.Equal(Tr(refusal), game.Accept());
        }
        // Each refusal comes from the form itself; the server was not asked.
        Assert.DoesNotContain(game.TakeRequests(), line => Code(line) == "ca");
    }

    [Fact]
    public void A_chief_edits_the_terms_and_only_a_change_is_sent()
    {
        // Bob is there so that the alliance can lose a member later in the test.
        using var game = GameHost.InSandbox(me => me.Sandbox.AddPlayer("Bob").Join(me.Found("Owls")));
        int owls = game.Me.AllianceId;
        // The player's alliance stands on the map.
        game.TapMarker($"a{owls}");
        game.FastForwardUntil(() => Data.alliance?.id == owls, seconds: 5);

        // The first tap starts the editing and the second ends it. As nothing was changed between
        // them, no "sai" may go out.
        game.Tap("edit");
        game.Tap("edit");
        Assert.DoesNotContain(game.TakeRequests(), line => Code(line) == "sai");

        game.Tap("edit");
        game.Tap("change_type");
        // The question offers two types, and declining picks one of them: the request below
        // carries "f" and the page says private.
        Assert.Equal(Tr("Alliance.Ask.ChangeType"), game.Decline());
        // Both values lie below what is allowed and are raised, to 1 and 100, before they are
        // sent.
        game.Type("level_field", "0");
        game.Type("price_field", "50");
        game.Type("uiAlliance/infos/description", "<b>Nuit</b>|\nJour");

        // News of the alliance while the chief types leaves what they typed and chose.
        using (var bob = game.Sandbox.Player("Bob").Connect())
            bob.Send("la", owls);
        // Waiting for the member count makes sure that the news has arrived while the fields are
        // still being edited.
        game.FastForwardUntil(() => Data.alliance?.nbMembers == 1, seconds: 5);
        game.Tap("edit");

        Assert.Equal([$"sai|{owls}|<b>Nuit</b>\aJour|f|1|100"], game.TakeRequests().Where(line => Code(line) == "sai"));
        // The tags are part of the text and are shown as typed, not turned into bold print.
        Assert.Contains("<b>Nuit</b>\nJour", game.Texts(game.Find("uiAlliance/infos")));
        Assert.Equal(Tr("Alliance.Type.Private"), game.TextOf("uiAlliance/infos/type"));
        Assert.Equal(("1", "100"), (game.TextOf("uiAlliance/infos/admission_level"), game.TextOf("uiAlliance/infos/admission_price")));
    }

    [Fact]
    public void A_player_joins_an_open_alliance_from_the_list_and_pays_its_price()
    {
        using var game = GameHost.InSandbox(me => me.Sandbox.AddPlayer("Bob").Found("Owls"));
        int owls = game.Sandbox.Player("Bob").AllianceId;

        // OpenListed stops at the question whether to join, which the next line answers.
        OpenListed(game, owls);
        Assert.Equal(Global.format("Alliance.Join.Confirm", 100, Tr("Credits")), game.Accept());
        game.FastForwardUntil(() => Data.myAllianceId == owls, seconds: 5);

        Assert.Contains($"ja|{owls}", game.TakeRequests());
        Assert.Equal(Tr("Alliance.Button.Leave"), game.TextOf("uiAlliance/infos/membership"));
        // The page changes when the player has joined, but its display is recorded once and not a
        // second time.
        Assert.Equal(["affichage detail alliance nom=Owls"], game.Recorded.Events.Where(e => e.Contains("detail alliance")));
        Assert.Equal(50_000 - 100, Data.credits);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void A_request_to_a_closed_alliance_waits_until_its_chief_accepts_it()
    {
        // The alliance is closed, so tapping the button leads to a request and not to membership.
        using var game = GameHost.InSandbox(me => me.Sandbox.AddPlayer("Bob").Found("Wolves", open: false));
        using var bob = game.Sandbox.Player("Bob").Connect();
        int wolves = bob.Player.AllianceId;

        OpenListed(game, wolves);
        // This confirms the price; the dialog after it tells that the alliance is closed.
        game.Accept();
        Assert.Equal(Tr("Alliance.Join.Error.Closed"), game.Accept());
        game.Step();
        // A waiting request disables the button, so it can't be sent twice.
        Assert.False(game.Find("uiAlliance/infos/membership").IsEnabled);
        Assert.Equal(0, game.Me.AllianceId);

        // Bob, as chief, reads the request from the server, and accepts it with "t" in the next
        // line.
        Assert.Equal($"1|{game.Me.Id}|{GameHost.Nickname}|6", bob.Send("gar", wolves));
        bob.Send("ia", wolves, game.Me.Id, "t");
        // The player does nothing here: the client has to learn of the acceptance from the server.
        game.FastForwardUntil(() => Data.myAllianceId == wolves, seconds: 5);
        Assert.Equal(wolves, game.Me.AllianceId);
        game.AssertAgreesWithSandbox();

        // The request is still on record, and must not keep the new member from leaving.
        game.Tap("uiAlliance/close");
        OpenOwn(game);
        Assert.Contains(wolves, Data.alliancesRequests);
        Assert.Equal(Tr("Alliance.Button.Leave"), game.TextOf("uiAlliance/infos/membership"));
        game.Tap("uiAlliance/infos/membership");
        // Declining keeps the player in the alliance; the point is that the question can be
        // reached.
        Assert.Equal(Tr("Alliance.Leave"), game.Decline());
    }

    [Fact]
    public void A_chief_judges_each_request_once_and_reads_the_names_as_written()
    {
        using var game = GameHost.InSandbox(me =>
        {
            int owls = me.Found("Owls", open: false);
            // The second name holds markup and a "%0" that a text with placeholders might fill in;
            // both must be shown unchanged.
            foreach (var name in new[] { "Bob", "<b>Eve</b>%0" })
            {
                var applicant = me.Sandbox.AddPlayer(name);
                // The connection closes at the end of the round, and the request stays with the
                // sandbox.
                using var wire = applicant.Connect();
                wire.Send("ja", owls);
            }
        });
        int owls = game.Me.AllianceId;

        game.Tap("btn_alliances");
        game.FastForwardUntil(() => game.OpenDialogs.Count == 2, seconds: 5);
        // The messages are compared without regard to which dialog lies on top.
        var asked = game.OpenDialogs.Select(dialog => game.TextOf("message", dialog)).ToList();
        Assert.Contains(Global.format("Alliance.Judge.Ask", "<b>Eve</b>%0", 6), asked);

        // Accepting one asks the server again, and the other, still on the screen, must not be asked twice.
        var (bob, eve) = (game.Sandbox.Player("Bob"), game.Sandbox.Player("<b>Eve</b>%0"));
        // The dialog on top is Eve's, as the next line confirms by waiting for her to become a
        // member.
        game.Accept();
        game.FastForwardUntil(() => Data.alliance?.findMember(eve.Id) is not null, seconds: 5);
        // Leaves time for the renewed list of requests to arrive, which still holds Bob's.
        game.FastForward(2);
        // Exactly one dialog may be left, and it must be Bob's.
        Assert.Equal(Global.format("Alliance.Judge.Ask", "Bob", 6), Assert.Single(game.OpenDialogs, _ => true) is var only
            ? game.TextOf("message", only) : null);

        game.Decline();
        game.FastForward(2);
        Assert.Empty(game.OpenDialogs);
        // One answer went out for each applicant, in the order in which they were judged.
        Assert.Equal([$"ia|{owls}|{eve.Id}|t", $"ia|{owls}|{bob.Id}|f"], game.TakeRequests().Where(line => Code(line) == "ia"));
        Assert.Equal((owls, 0), (eve.AllianceId, bob.AllianceId));
        game.Tap("tab_1");
        Assert.Equal("<b>Eve</b>%0", game.TextOf($"member_{eve.Id}/nickname"));
    }

    [Fact]
    public void A_chief_names_an_assistant_sets_what_they_may_do_and_hands_the_alliance_over_by_leaving()
    {
        using var game = GameHost.InSandbox(me => me.Sandbox.AddPlayer("Bob").Join(me.Found("Owls")));
        using var bob = game.Sandbox.Player("Bob").Connect();
        int owls = game.Me.AllianceId, bobId = bob.Player.Id;
        OpenOwn(game);

        // A chief can't leave while there is no assistant to take over, so the first try ends in a
        // refusal.
        game.Tap("uiAlliance/infos/membership");
        Assert.Equal(Tr("Alliance.Leave.Error.Assistant"), game.Accept());

        game.Tap($"tab_{MembersTab}");
        game.Tap(game.Find($"member_{bobId}"), "change_grade");
        // Here too the dialog offers two choices, and declining makes Bob an assistant, as the
        // label and the "smg" request show.
        Assert.Equal(Global.format("Alliance.ChangeGrade.Ask", "Bob"), game.Decline());
        Assert.Equal(Tr("Alliance.Grade.Assistant"), game.TextOf($"member_{bobId}/change_grade"));

        game.Tap($"tab_{PermissionsTab}");
        game.Tap(game.Find($"assistant_{bobId}"), "may_launch");
        game.Tap(game.Find($"assistant_{bobId}"), "may_exclude");
        game.Step();
        // The switch for launching sends permission 2 and the one for excluding sends 10. Bob must
        // be told of both, which the pushes after this check.
        Assert.Equal(
            [$"smg|{bobId}|assistant", $"samp|{bobId}|2", $"samp|{bobId}|10"],
            game.TakeRequests().Where(line => Code(line) is "smg" or "samp"));
        Assert.Equal([$"uamp||{owls}|{bobId}|2", $"uamp||{owls}|{bobId}|10"], bob.TakePushes("uamp"));

        game.Tap($"tab_0");
        game.Tap("uiAlliance/infos/membership");
        // With an assistant in place the same button now asks whether to leave.
        Assert.Equal(Tr("Alliance.Leave"), game.Accept());
        game.FastForwardUntil(() => Data.myAllianceId == 0, seconds: 5);
        Assert.Contains($"la|{owls}", game.TakeRequests());
        // Back on the page of the alliance, which the player could now join again.
        game.FastForward(1);
        Assert.Equal(Tr("Alliance.Button.Join"), game.TextOf("uiAlliance/infos/membership"));
        // Bob learns by a push that he is chief; the player didn't name him, the leaving did.
        Assert.Contains($"uamgp||{owls}|{bobId}|chief|15", bob.TakePushes("uamgp"));
        Assert.Equal(0, game.Me.AllianceId);
    }

    [Fact]
    public void A_member_excluded_while_asked_whether_to_leave_sends_no_leave_and_sees_the_alliance_one_member_smaller()
    {
        using var game = GameHost.InSandbox(me =>
        {
            var owls = me.Sandbox.AddPlayer("Bob").Found("Owls");
            me.Join(owls);
            me.Sandbox.AddPlayer("Eve").Join(owls);
        });
        using var bob = game.Sandbox.Player("Bob").Connect();
        int owls = game.Me.AllianceId;
        OpenOwn(game);
        // The question stays open while the exclusion arrives.
        game.Tap("uiAlliance/infos/membership");

        // Bob founded the alliance and so may exclude the player.
        bob.Send("ea", owls, game.Me.Id, "Absent");
        game.FastForwardUntil(() => Data.myAllianceId == 0, seconds: 5);
        // Drops what was sent so far, so that a "la" found below could come just from the answer
        // to the old question.
        game.TakeRequests();
        Assert.Equal(Tr("Alliance.Leave"), game.Accept());

        Assert.DoesNotContain(game.TakeRequests(), line => Code(line) == "la");
        // The alliance's page has given way to the list, where its three members have become two.
        Assert.True(game.IsShown("uiAlliances"));
        Assert.False(game.IsShown("uiAlliance"));
        Assert.StartsWith("2/", game.TextOf($"alliance_{owls}/members"), StringComparison.Ordinal);
    }

    [Fact]
    public void An_assistant_takes_over_from_a_chief_who_has_been_away_for_a_month()
    {
        using var game = GameHost.InSandbox(me =>
        {
            var bob = me.Sandbox.AddPlayer("Bob");
            // The player joins as an assistant, the rank from which a takeover is possible.
            me.Join(bob.Found("Owls"), assistant: 0);
            // 40 days are well past the month after which a chief can be replaced.
            bob.LastSeen(daysAgo: 40);
        });
        var bob = game.Sandbox.Player("Bob");
        int owls = game.Me.AllianceId, boosters = Data.boosters, price = Config.instance.alliance_transfer_boosters;
        OpenOwn(game, MembersTab);
        // An assistant may not change the chief's rank; the button appears below, once the player
        // is chief.
        Assert.False(game.IsShown("change_grade", game.Find($"member_{bob.Id}")));

        game.Tap(game.Find($"member_{bob.Id}"), "transfer");
        Assert.Equal(Global.format("Alliance.Transfer.Ask", price), game.Accept());
        // Waits until the old chief has become a plain member, the last sign that the handover is
        // complete.
        game.FastForwardUntil(() => Data.alliance?.findMember(bob.Id)?.grade == Member.GRADE_MEMBER, seconds: 5);

        Assert.Contains($"rta|{owls}", game.TakeRequests());
        Assert.Equal(boosters - price, Data.boosters);
        Assert.Equal(Tr("Alliance.Grade.Member"), game.TextOf($"member_{bob.Id}/change_grade"));
        // The player now holds the alliance, so there is nothing left to take over.
        Assert.False(game.IsShown("transfer", game.Find($"member_{bob.Id}")));
    }

    [Fact]
    public void An_excluded_member_leaves_the_list_at_once_and_is_told_why()
    {
        using var game = GameHost.InSandbox(me =>
        {
            int owls = me.Found("Owls");
            me.Sandbox.AddPlayer("Bob").Join(owls);
            me.Sandbox.AddPlayer("Carl").Join(owls);
        });
        using var bob = game.Sandbox.Player("Bob").Connect();
        int owls = game.Me.AllianceId, bobId = bob.Player.Id;
        OpenOwn(game, MembersTab);
        // The text goes on with the limit after the slash; two characters are enough for the
        // count.
        Assert.Equal("3/", game.TextOf("uiAlliance/members/count")[..2]);

        game.Tap(game.Find($"member_{bobId}"), "exclude");
        Assert.Equal(Global.format("Exclude.Label", "Bob"), game.TextOf("popupExclude/question"));
        // The choice with index 2 gives the reason Exclude.Msg2, which is sent as text.
        game.Choose("popupExclude/reason", 2);
        game.TakeRequests();
        game.Tap(game.Find("popupExclude"), "ok");

        // No frame has been stepped since the tap: the client closes the window and removes the
        // member itself, before the server answers.
        Assert.False(game.IsShown("popupExclude"));
        Assert.Equal((null, 2), (Data.alliance!.findMember(bobId), Data.alliance.nbMembers));
        // The request to exclude is followed at once by one for the alliance's current data.
        Assert.Equal([$"ea|{owls}|{bobId}|{Tr("Exclude.Msg2")}", $"gai|{owls}"], game.TakeRequests().Take(2));
        game.FastForward(2);
        // After two seconds the server's answer is in, and it must not bring Bob back.
        Assert.False(game.IsShown($"member_{bobId}"));
        Assert.Equal("2/", game.TextOf("uiAlliance/members/count")[..2]);
        Assert.Equal(0, bob.Player.AllianceId);
        // The reason waits for Bob among the messages he asks the server for.
        Assert.Contains(Tr("Exclude.Msg2"), bob.Send("gams"));
    }

    [Fact]
    public void Allies_buildings_show_on_the_map_while_the_player_asks_for_them()
    {
        using var game = GameHost.InSandbox(me =>
        {
            var bob = me.Sandbox.AddPlayer("Bob");
            bob.AddStation(Kinds.Ladder);
            me.Join(bob.Found("Owls"));
        });
        // Markers are named by a letter and an id: "b" for buildings, "v" for vehicles and "a" for
        // alliances.
        string allied = "b" + game.Sandbox.Player("Bob").Building(Kinds.FireStation);
        Assert.Contains(allied, game.ShownMarkers);

        OpenOwn(game, MembersTab);
        // This turns the allies' buildings off; the same switch turns them on again further down.
        game.Tap("show_others");
        game.Tap("uiAlliance/close");
        game.Step();
        Assert.DoesNotContain(allied, game.ShownMarkers);

        OpenOwn(game, MembersTab);
        // The page was closed in between, so the switch has to be set from the stored choice.
        Assert.False(((Switch)game.Find("show_others")).IsOn);
        game.Tap("show_others");
        game.Tap("uiAlliance/close");
        game.FastForward(1);
        Assert.Contains(allied, game.ShownMarkers);
        var owls = game.Me.AllianceId;
        // Turning the switch off sends a single request. Turning it on also sends "gaab" and
        // "gaav", after which the allied building is back on the map.
        Assert.Equal(
            [$"sass|{owls}|f", $"sass|{owls}|t", "gaab", "gaav"],
            game.TakeRequests().Where(line => Code(line) is "sass" or "gaab" or "gaav"));
    }

    [Fact]
    public void A_call_for_reinforcements_brings_an_allys_vehicle_to_the_mission_on_the_map()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Engine);
            var bob = me.Sandbox.AddPlayer("Bob");
            bob.AddStation(Kinds.Ladder);
            me.Join(bob.Found("Owls"));
        });
        using var bob = game.Sandbox.Player("Bob").Connect();
        int mission = game.Me.AddMission(Kinds.ChimneyFire), ladder = bob.Player.Vehicle(Kinds.Ladder);
        int credits = Data.credits;
        // The client hears of the new mission in this step, before its list is opened.
        game.Step();

        game.Tap("btn_missions");
        game.Tap(game.Find($"mission_{mission}"), "open");
        game.Tap(game.RowOf(game.Me.NameOf(game.Me.Vehicle(Kinds.Engine))), "select");
        game.Tap("engage");
        // The engine has to reach the mission and make it known before the test calls for help.
        game.FastForwardUntil(() => Data.missions[mission].know, seconds: 60);
        game.Tap("btn_missions");
        game.Tap(game.Find($"mission_{mission}"), "open");
        game.Tap("reinforcements");
        game.Accept();
        // The price is taken off as soon as the question is answered, without waiting for the
        // server.
        Assert.Equal(credits - Config.instance.alliance_reinforcement, Data.credits);
        Assert.Contains($"ra|{mission}", game.TakeRequests());

        // The call has put the mission on Bob's side, so he can send his ladder there.
        Assert.Contains(mission, bob.Player.Missions);
        bob.Dispatch(ladder, mission);
        game.Tap("uiMission/close");
        game.Step();
        // The ally's vehicle is on the map while the mission lasts and is gone when it ends.
        Assert.Contains($"v{ladder}", game.ShownMarkers);
        game.FastForwardUntil(() => !Data.missions.ContainsKey(mission));
        Assert.DoesNotContain($"v{ladder}", game.ShownMarkers);
        game.AssertAgreesWithSandbox();
    }

    [Fact]
    public void A_chief_launches_an_alliance_mission_and_buys_off_the_waits_that_follow()
    {
        using var game = GameHost.InSandbox(me =>
        {
            // The stations are set up before the alliance is founded, so the player has vehicles
            // when the offers are opened.
            me.AddStation(Kinds.Engine, Kinds.Engine, Kinds.Ladder);
            me.Found("Owls");
        });
        int owls = game.Me.AllianceId;
        OpenOwn(game, MissionsTab);

        // The police filter leaves the fire missions out, under a title that stays; a second tap brings them back.
        game.Tap("filter_4");
        Assert.False(game.IsShown($"offer_{Kinds.FactoryFire}"));
        Assert.True(game.IsShown("filter_4"));
        game.Tap("filter_4");
        var offer = game.Find($"offer_{Kinds.FactoryFire}");
        game.Tap(offer, "launch");
        // The mission comes from the server; the tap alone doesn't put it into the client's store.
        game.FastForwardUntil(() => Data.missions.Values.Any(mission => mission.alliance), seconds: 5);
        Assert.Contains($"mal|{owls}|{Kinds.FactoryFire}", game.TakeRequests());
        // Single also checks that one launch made one mission.
        var launched = Data.missions.Values.Single(mission => mission.alliance);
        Assert.True(game.IsShown($"mission_{launched.id}"));
        // The wait that the launch started keeps every offer dimmed.
        Assert.False(game.Find($"offer_{Kinds.FactoryFire}").IsEnabled);
        Assert.Equal(launched.config!.label, game.TextOf($"mission_{launched.id}/label"));
        Assert.Equal("--:--", game.TextOf($"mission_{launched.id}/time"));
    }

    [Fact]
    public void The_wait_between_alliance_missions_and_a_types_own_wait_are_bought_off_with_boosters()
    {
        using var game = GameHost.InSandbox(me =>
        {
            me.AddStation(Kinds.Engine, Kinds.Engine, Kinds.Ladder);
            me.Found("Owls");
            // Starts both waits: the one between alliance missions, which hides the offers, and
            // the one of this type, which remains when the first is bought off.
            me.RestAlliance(1800, Kinds.FactoryFire);
        });
        int owls = game.Me.AllianceId, boosters = Data.boosters;
        OpenOwn(game, MissionsTab);
        Assert.False(game.IsShown($"offer_{Kinds.FactoryFire}"));

        game.Tap("cooldown/skip");
        // Read after the tap with no frame in between, so it is the price that the open question
        // names.
        int price = Data.alliance!.PriceToSkipTimeoutMission;
        Assert.Equal(Global.format("Alliance.Skip.Mission", price, Tr("Boosters")), game.Accept());
        game.FastForwardUntil(() => game.IsShown($"offer_{Kinds.FactoryFire}"), seconds: 5);
        Assert.Equal($"pwsma|{owls}", game.TakeRequests().Single(line => Code(line) == "pwsma"));
        Assert.Equal(boosters - price, Data.boosters);

        var offer = game.Find($"offer_{Kinds.FactoryFire}");
        // The offer is back but its own wait still runs, so it has a button to skip and none to
        // launch.
        Assert.False(game.IsShown("launch", offer));
        game.Tap(offer, "skip");
        // The price is read from the button itself while the question is open.
        int waitPrice = ((SkipButton)game.Find("skip", offer)).Booster.cur;
        Assert.Equal(Global.format("Purchase.Skip.Waiting.MissionAlliance", waitPrice, Tr("Boosters")), game.Accept());
        Assert.Equal($"pws|4|{Kinds.FactoryFire}|1", game.TakeRequests().Single(line => Code(line) == "pws"));
        game.FastForwardUntil(() => game.IsShown($"offer_{Kinds.FactoryFire}/launch"), seconds: 5);
        // Both prices have been paid, each of them once.
        Assert.Equal(boosters - price - waitPrice, Data.boosters);

        game.Tap(game.Find($"offer_{Kinds.FactoryFire}"), "launch");
        game.FastForwardUntil(() => Data.missions.Values.Any(mission => mission.alliance), seconds: 5);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>
    /// Starts from the map as a player without an alliance, whose introduction has to be accepted
    /// first. It ends with the question about joining still open, so the caller must answer it
    /// next.
    /// </summary>
    private static void OpenListed(GameHost game, int alliance)
    {
        game.Tap("btn_alliances");
        game.Accept();
        game.Tap($"alliance_{alliance}/cell/name");
        game.FastForwardUntil(() => Data.alliance?.id == alliance, seconds: 5);
        game.Tap("uiAlliance/infos/membership");
    }

    /// <summary>
    /// Needs a player who belongs to an alliance: the button then leads to its page and no
    /// introduction comes up. The wait is for the alliance's data, without which the tabs would
    /// have nothing to show.
    /// </summary>
    private static void OpenOwn(GameHost game, int tab = 0)
    {
        game.Tap("btn_alliances");
        game.FastForwardUntil(() => Data.alliance is { id: > 0 }, seconds: 5);
        if (tab != 0)
            game.Tap($"tab_{tab}");
    }

    /// <summary>
    /// A request without fields, such as "gaab", has no separator and is returned whole.
    /// </summary>
    private static string Code(string request) => request.Split('|')[0];

    private static string Tr(string key) => Global.getString(key);
}
