/*
 * Checks what login and a maintenance notice change around the connection: the analytics user id
 * follows the player, the scene follows the notice, and the one server connection stays open.
 */
using Vantorel.Client.App;
using Vantorel.Client.Net;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Net;

/// <summary>What the connection asks of the application around it.</summary>
public class SessionTests
{
    [Fact]
    public void A_login_names_the_player_to_analytics_and_maintenance_leaves_the_game_but_not_the_server()
    {
        using var game = GameHost.InGame();
        Assert.Equal("42", game.Recorded.UserId);

        game.Push("mnt|");
        game.WaitForScene(SceneNames.Maintenance);
        Assert.Equal((true, 1), (ManagerConnexion.instance.connected, game.Peer.Connections));
    }
}
