/*
 * Checks the changes between scenes and what may interrupt them: maintenance notices, a lost or
 * unreachable server, the quit question and a resized window. A change fades out, swaps the scene
 * while the screen is covered, and fades in again. Several tests therefore step to a chosen moment
 * of the fade before the peer pushes a line or drops the connection. Time moves only through the
 * host, which makes the fade values exact.
 */
using System.Numerics;
using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.Engine.Input;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.App;

public class SceneTests
{
    [Fact]
    public void A_scene_change_fades_out_and_in_on_scaled_time_and_the_last_name_wins()
    {
        using var game = GameHost.AtTitle();
        List<string> steps = [];
        Main.BeforeIn += () => steps.Add($"in {Stage.SceneName}");
        Main.AfterIn += () => steps.Add("shown");
        // Two loads are requested in a row. There must be one fade, and the second scene must
        // replace the first.
        Main.staticLoad(SceneNames.Game);
        Main.staticLoad(SceneNames.Maintenance);

        // At scale 0 the fade stands still, however long the game runs.
        Clock.Scale = 0;
        game.Run(1);
        Assert.Equal(0, Assert.Single(game.FindAll("fade").OfType<Box>()).Color.Alpha);
        Clock.Scale = 1;
        game.Run(0.1);
        // A fade lasts a quarter of a second: after 0.1 s it is 40% done, and 0.4 × 255 = 102.
        Assert.Equal(102, game.Find("fade").Color.Alpha);
        game.Run(0.16);
        // After 0.26 s the screen is fully covered, but the old scene is still there. The swap
        // comes after this point.
        Assert.Equal((SceneNames.Title, 255), (Stage.SceneName, (int)game.Find("fade").Color.Alpha));
        game.Run(0.1);
        // Fading in starts from full cover, so 0.1 s leaves 60% of it: 0.6 × 255 = 153.
        Assert.Equal(153, game.Find("fade").Color.Alpha);
        game.Run(0.16);
        Assert.False(game.IsShown("fade"));
        // One entry for each event shows that the first scene was never entered. The stage already
        // carries the new name when BeforeIn runs.
        Assert.Equal(["in maintenance", "shown"], steps);
    }

    [Fact]
    public void Maintenance_holds_until_a_retry_finds_it_over()
    {
        using var game = GameHost.InGame();
        game.Push("mnt|");
        game.WaitForScene(SceneNames.Maintenance);

        // The answer "1" means that maintenance goes on, and "0" that it is over.
        game.Peer.On("chkmnt", "1");
        game.Tap("retry");
        game.Run(1);
        Assert.Equal(SceneNames.Maintenance, Stage.SceneName);

        game.Peer.On("chkmnt", "0");
        game.Tap("retry");
        game.WaitForScene(SceneNames.Title);
        // Leaving maintenance starts afresh with a new "init", as a launch does.
        Assert.Equal(["chkmnt", "chkmnt", "init|0|1|1|24100|1"], game.TakeRequests());
    }

    [Fact]
    public void A_maintenance_notice_is_not_lost_between_two_scenes()
    {
        using var game = GameHost.AtTitle();
        game.Tap("btn_guest");
        // Full cover is the moment just before the swap, when a notice given to the outgoing scene
        // could easily be dropped.
        game.StepUntil(() => game.IsShown("fade") && game.Find("fade").Color.Alpha == 255);
        game.Push("mnt|");
        game.WaitForScene(SceneNames.Maintenance);
    }

    [Fact]
    public void A_maintenance_notice_wins_over_the_scene_that_the_splash_was_about_to_load()
    {
        using var game = GameHost.Launch();
        game.StoreAccount("Camille", "sesame");
        // The refusal alone would lead to the title. The notice follows in the same answer, while
        // that change is being prepared, and must win.
        game.Peer.Script("auth", request => [request.AnswerLine("bad_login"), "mnt|"]);
        game.WaitForScene(SceneNames.Maintenance);
    }

    [Fact]
    public void A_server_lost_between_the_login_and_the_game_scene_is_still_reported()
    {
        using var game = GameHost.AtTitle();
        game.Tap("btn_guest");
        // The connection drops after a successful login, during the fade. The game scene still
        // loads, and the dialog is expected there.
        game.StepUntil(() => game.IsShown("fade"));
        game.Peer.Drop();
        game.WaitForScene(SceneNames.Game);

        Assert.Equal(Global.getString("Server.Lost"), game.Accept());
        game.WaitForScene(SceneNames.Title);
    }

    [Fact]
    public void A_server_that_is_down_is_reported_on_the_title_and_tried_again_with_OK()
    {
        using var game = GameHost.Launch();
        game.StoreAccount("Camille", "sesame");
        game.Peer.StopListening();
        // Pressing OK at the end of the first round starts the next attempt, which must end in the
        // same place with a single dialog, not a growing stack.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.WaitForScene(SceneNames.Title);
            Assert.Single(game.OpenDialogs);
            Assert.Equal(["OK"], game.DialogButtons);
            Assert.Equal(Global.getString("Server.Down"), game.Accept());
        }
    }

    [Fact]
    public void A_lost_server_leads_to_the_title_and_from_there_back_into_the_game()
    {
        using var game = GameHost.InGame();
        game.Peer.Drop();
        Assert.Equal(Global.getString("Server.Lost"), game.Accept());
        game.WaitForScene(SceneNames.Title);

        game.Tap("btn_login");
        // No nickname is typed: the stored one is already filled in, and the password field has
        // the focus.
        game.Type(GameHost.Password);
        game.Tap("submit");
        game.WaitForScene(SceneNames.Game);
        // Two connections mean that the client opened a new one after the loss. The credits show
        // that its data was loaded again.
        Assert.Equal((2, game.Peer.Account.Credits), (game.Peer.Connections, GameData.instance.credits));
    }

    [Fact]
    public void Escape_asks_once_whether_to_quit()
    {
        using var game = GameHost.AtTitle();
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        Assert.Equal("Do you really want to quit VANTOREL?", game.Decline());
        // The second press added no dialog, since one answer leaves none open.
        Assert.Empty(game.OpenDialogs);
        Assert.False(game.Loop.QuitRequested);

        game.PressKey(Key.Escape);
        game.Accept();
        Assert.True(game.Loop.QuitRequested && game.Recorded.IsInSession);
        // Quitting only sets a flag on the loop, and the recorded session ends on disposal. The
        // using declaration disposes of the host once more at the end of the test.
        game.Dispose();
        Assert.False(game.Recorded.IsInSession);
    }

    /// <summary>
    /// The rows fit the short side measured in 160ths of an inch, held between 480 and 960, with a
    /// width half as large again. At 480 dpi, 1080 pixels give 360, raised to 480; at 160 dpi, 1440
    /// is lowered to 960. A density of 0 gives the smallest canvas.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 160, 1200, 800)]
    [InlineData(1600, 2560, 320, 1200, 800)]
    [InlineData(1080, 1920, 480, 720, 480)]
    [InlineData(2560, 1440, 160, 1440, 960)]
    [InlineData(1280, 800, 0, 720, 480)]
    public void The_canvas_follows_the_window(int width, int height, int dpi, int unitsAcross, int unitsDown)
    {
        using var game = GameHost.AtTitle(GameSetup.SmallFrench);
        game.Display.Dpi = dpi;
        game.Resize(width, height);

        Assert.Equal(new Vector2(unitsAcross, unitsDown), Main.instance.ScalerSize);
        // The factor is relative to the smallest canvas: 480 / 800 = 0.6.
        Assert.Equal(480f / unitsDown, Main.instance.scalerFactor);
        Assert.Equal(Main.instance.ScalerSize, game.Find<Canvas>("canvas").ReferenceSize);
    }
}
