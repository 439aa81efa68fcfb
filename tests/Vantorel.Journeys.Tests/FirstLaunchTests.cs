/*
 * Enters as a guest, restarts the program and enters again, to check that the nickname kept in the
 * machine's settings leads back to the same player.
 */
using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>A newcomer's first launch, against the sandbox that the program starts when no server is named.</summary>
public class FirstLaunchTests
{
    [Fact]
    public void A_newcomer_reaches_the_title_plays_as_a_guest_and_comes_back_to_the_same_game()
    {
        var game = GameHost.AtSandboxTitle();
        try
        {
            game.Tap("btn_guest");
            game.WaitForGame();
            // Kept in a local, as is the player's id below, to be compared with what the second
            // session finds.
            string guest = game.Machine.Settings.GetText("nickname");
            Assert.StartsWith("joueur_", guest);
            Assert.Equal(guest, game.Me.Nickname);
            Assert.Equal((game.Me.Credits, game.Me.Boosters), (GameData.instance.credits, GameData.instance.boosters));
            int player = game.Me.Id;

            // The host is replaced, so the finally block disposes of the new one. The title must
            // be up before its button can be tapped.
            game = game.Restart();
            game.WaitForScene(SceneNames.Title);
            game.Tap("btn_guest");
            game.WaitForGame();
            Assert.Equal((guest, player), (game.Machine.Settings.GetText("nickname"), game.Me.Id));
            game.AssertAgreesWithSandbox();
        }
        finally
        {
            game.Dispose();
        }
    }
}
