/*
 * Plays the tutorial through the real screens against a scripted peer whose account holds the step
 * to begin at. Tests tap and accept dialogs or push server lines, then compare the dialog's text,
 * the visible button groups and the request lines. A change of step shows up as "spt|" and its
 * number, and also as a recorded usage event. Accept returns the text of the dialog that it
 * closes, and TakeRequests the lines since it was last called, so the order of these calls
 * matters.
 */
namespace Vantorel.Client.Tests.Model;

public sealed class TutorialTests
{
    /// <summary>
    /// A null key means that the step opens without a dialog, as steps 0, 7 and 16 do. The last two
    /// values tell whether the left and right button groups are shown.
    /// </summary>
    [Theory]
    [InlineData(0, null, true, true)]
    [InlineData(1, "Tutorial.Welcome", false, false)]
    [InlineData(2, "Tutorial.Map", false, true)]
    [InlineData(3, "Tutorial.Move", false, true)]
    [InlineData(4, "Tutorial.Building.SRV", true, true)]
    [InlineData(5, "Tutorial.Building.BTN", true, true)]
    [InlineData(7, null, true, true)]
    [InlineData(8, "Tutorial.Building.CHK", true, true)]
    [InlineData(10, "Tutorial.Mission.BTN", true, true)]
    [InlineData(14, "Tutorial.Mission.WIN", true, true)]
    [InlineData(15, "Tutorial.Mission.END", true, true)]
    [InlineData(16, null, true, true)]
    public void A_returning_player_finds_the_step_they_left(int step, string? key, bool left, bool right)
    {
        using var game = StartAt(step);
        Assert.Equal(key is null ? null : Text(key), game.DialogText);
        Assert.Equal((left, right), (Game.instance.uiLeft.Active, Game.instance.uiRight.Active));
    }

    [Fact]
    public void The_first_steps_are_played_on_the_bare_map()
    {
        using var game = StartAt(1);
        game.Accept();
        Assert.Contains("tutorial etape=map_set", game.Recorded.Events);
        Assert.True(Game.instance.uiSearch.Node.Active);
        // The group itself is shown from step 2 on, yet its buttons stay hidden one by one until
        // step 4.
        Assert.All(Game.instance.uiRight.Children, button => Assert.False(button.Active));

        Assert.Equal(Text("Tutorial.Map"), game.Accept());
        // One step only: accepting the welcome led to step 2, and accepting the map hint sent
        // nothing.
        Assert.Equal(["spt|2"], game.TakeRequests());

        // Two calls lead from step 2 to step 4.
        GameData.instance.tutorialNext();
        GameData.instance.tutorialNext();
        Assert.All(Game.instance.uiRight.Children, button => Assert.True(button.Active));
    }

    [Theory]
    [InlineData(true, 1, "choix service pompier")]
    [InlineData(false, 4, "choix service police")]
    public void The_service_is_reported_before_the_step(bool first, int service, string usage)
    {
        using var game = StartAt(4);
        _ = first ? game.Accept() : game.Decline();
        // Accepting picks service 1 and declining service 4. The choice must reach the server
        // before the step that follows it.
        Assert.Equal([$"sps|{service}", "spt|5"], game.TakeRequests());
        Assert.Equal([usage, "tutorial etape=building_btn"], game.Recorded.Events[^2..]);
        Assert.Equal(service, GameData.instance.service);
    }

    [Fact]
    public void Every_dispatch_at_the_hint_step_shows_it_and_the_first_order_moves_on_even_for_a_vehicle_that_cannot_go()
    {
        using var game = GameHost.InGame(peer =>
        {
            peer.Account.Tutorial = 12;
            peer.Account.Buildings.Add(new(1));
            peer.Account.Staff.AddRange(StaffRow.Crew(31, 4, building: 1));
            peer.Account.Vehicles.AddRange(new(7, 1, StandardConfig.Ladder, "Ladder 7"), new(8, 1, Name: "Pump 8"));
            peer.Account.Missions.Add(new(1));
        });
        game.Tap("btn_missions");
        game.Tap("mission_1");
        Assert.Equal(Text("Tutorial.Mission.VEH"), game.Accept());

        // The rules sent again no longer know the type of the vehicle chosen, which stays home.
        game.Tap(game.RowOf("Ladder 7", game.Find("uiMission")), "select");
        // This table replaces the old one and holds only type 10. The vehicle is then pushed again
        // so that it looks up its type anew and finds none.
        game.Push(Lines.Push("cv", "10|1|1|0|10|PMP|Pump|100|2|1|5000|50|10|1|Fire|1|0|0|n|f|Puts out fires."));
        game.Push(new VehicleRow(7, 1, StandardConfig.Ladder, "Ladder 7").Push);
        Assert.Null(GameData.instance.vehicles[7].config);
        game.Tap("uiMission/engage");
        Assert.Equal(Text("Tutorial.Mission.SKP"), game.Accept());
        Assert.Null(game.DialogText);
        // The step moves on although no dispatch request was sent for the ladder.
        Assert.Equal(["spt|13"], game.TakeRequests());

        game.Tap(game.RowOf("Pump 8", game.Find("uiMission")), "select");
        game.Tap("uiMission/engage");
        Assert.Equal(Text("Tutorial.Mission.SKP"), game.Accept());
        // Only the codes are compared. There is no second "spt", since the step had already
        // changed, though the hint was shown again.
        Assert.Equal(["osv", "ovi"], game.TakeRequests().Select(line => line.Split('|')[0]));
        Assert.Equal(GameData.tutorial_enum.mission_skp, GameData.instance.tutorial);
    }

    [Fact]
    public void The_first_missions_end_leads_to_the_last_step_which_has_no_name()
    {
        using var game = StartAt(13);
        // Mission 99 is not in the store, so its end does not count as the player's first.
        game.Push("dm||99");
        Assert.Null(game.DialogText);

        game.Push(new MissionRow(12).Push, "dm||12");
        // The list is built from left to right, so the first Accept closes the WIN dialog and the
        // second the END dialog that follows it.
        Assert.Equal([Text("Tutorial.Mission.WIN"), Text("Tutorial.Mission.END")], [game.Accept(), game.Accept()]);
        Assert.Equal(["spt|14", "spt|15", "spt|16"], game.TakeRequests());
        Assert.Equal("tutorial etape=16", game.Recorded.Events[^1]);
        Assert.Null(game.DialogText);
    }

    [Fact]
    public void Every_hint_is_whole_in_the_smallest_window()
    {
        using var game = GameHost.InGame(setup: GameSetup.SmallFrench);
        var keys = TextTable.Load("fr", variant: 0).Keys;
        // Taking the keys from the text table brings a newly added hint under this check without a
        // change here.
        foreach (var key in keys.Where(key => key.StartsWith("Tutorial.", StringComparison.Ordinal)))
        {
            GameData.tutorialHint(key);
            game.Run(0.5);
            Assert.Empty(game.LayoutFaults());
            game.Accept();
        }
    }

    private static GameHost StartAt(int step) => GameHost.InGame(peer => peer.Account.Tutorial = step);

    /// <summary>
    /// No-break spaces in the stored text are turned into plain ones before it is compared with the
    /// dialog's text.
    /// </summary>
    private static string Text(string key) => Global.getString(key).Replace('\u00A0', ' ');
}
