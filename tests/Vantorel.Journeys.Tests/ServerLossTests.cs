using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.Engine.Scenes;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>Whatever is open when the server goes away, the player ends up on the title, and logs in again from there.</summary>
public class ServerLossTests
{
    // In "server-down" the server is gone for good before the title: there is nothing left to lose or to come back to.
    public static TheoryData<string> Views => [.. View.All.Select(view => view.Name).Where(name => name != "server-down")];

    [Theory]
    [MemberData(nameof(Views))]
    public void Losing_the_server_leads_to_the_title_and_from_there_back_into_the_game(string name)
    {
        using GameHost game = View.All.Single(view => view.Name == name).Show(new GameSetup());
        game.Server.Drop();
        // Some views have the server refuse the login; the one that comes back lets the player in.
        (game.Server as ScriptedPeer)?.Restore("auth");
        ReachTitle(game);

        game.Tap("btn_login");
        game.Type("nickname", GameHost.Nickname);
        game.Type("password", GameHost.Password);
        game.Tap("submit");
        game.WaitForScene(SceneNames.Game);
        if (game.Server is ScriptedPeer peer)
            Assert.Equal(peer.Account.Credits, GameData.instance.credits);
        else
            game.AssertAgreesWithSandbox();
    }

    /// <summary>Answers what the screen asks, as a player who wants to carry on would, until the title is free to use.</summary>
    private static void ReachTitle(GameHost game)
    {
        string lost = Global.getString("Server.Lost");
        var answered = new List<string>();
        for (var round = 0; round < 10; round++)
        {
            game.Run(0.5);
            if (game.DialogText is not { } question)
            {
                if (Stage.SceneName == SceneNames.Title)
                    return;
                continue;
            }
            answered.Add(question);
            _ = question != lost && game.DialogButtons.Count > 1 ? game.Decline() : game.Accept();
        }
        Assert.Fail($"The game stays in the scene '{Stage.SceneName}' after answering: {string.Join(" / ", answered)}");
    }
}
