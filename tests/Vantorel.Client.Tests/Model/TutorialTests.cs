namespace Vantorel.Client.Tests.Model;

public sealed class TutorialTests
{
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
        Assert.All(Game.instance.uiRight.Children, button => Assert.False(button.Active));

        Assert.Equal(Text("Tutorial.Map"), game.Accept());
        Assert.Equal(["spt|2"], game.TakeRequests());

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
        Assert.Equal([$"sps|{service}", "spt|5"], game.TakeRequests());
        Assert.Equal([usage, "tutorial etape=building_btn"], game.Recorded.Events[^2..]);
        Assert.Equal(service, GameData.instance.service);
    }

    [Fact]
    public void The_first_missions_end_leads_to_the_last_step_which_has_no_name()
    {
        using var game = StartAt(13);
        game.Push("dm||99");
        Assert.Null(game.DialogText);

        game.Push(new MissionRow(12).Push, "dm||12");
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
        foreach (var key in keys.Where(key => key.StartsWith("Tutorial.", StringComparison.Ordinal)))
        {
            GameData.tutorialHint(key);
            game.Run(0.5);
            Assert.Empty(game.LayoutFaults());
            game.Accept();
        }
    }

    private static GameHost StartAt(int step) => GameHost.InGame(peer => peer.Account.Tutorial = step);

    private static string Text(string key) => Global.getString(key).Replace('\u00A0', ' ');
}
