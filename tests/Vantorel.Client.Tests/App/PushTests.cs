/*
 * Checks how push messages and the device token pass from a fake push service into the game. A
 * message is delivered through the fake, a step lets the game act on it, and the test looks at
 * which screen is shown. Token reports are "spdt" requests, tied to the player id in the login
 * answer. The tests that begin before login wait until the client listens to the fake before they
 * deliver anything.
 */
using static Vantorel.TestKit.Lines;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.Client.Tests.App;

public class PushTests
{
    /// <summary>
    /// The screens that a message can lead to here, checked together so that a wrong screen is
    /// noticed as well as a missing one.
    /// </summary>
    private static readonly string[] Screens = ["uiMessages", "uiMission", "uiStore2"];

    [Theory]
    [InlineData("1", "", "uiMessages")]
    [InlineData("2", "12", "uiMission")]
    [InlineData("4", "", "uiStore2")]
    public void An_opened_message_opens_its_screen(string type, string id, string screen)
    {
        var push = new FakePush();
        using var game = InGame(push);
        push.Deliver(new PushMessage(type, id, opened: true));
        game.Step();
        Assert.Equal([screen], Screens.Where(name => game.IsShown(name)));
        // Only a mission message sets the current mission. With the others it stays at -1, which
        // stands for none.
        Assert.Equal(screen == "uiMission" ? 12 : -1, GameData.instance.mission);
    }

    /// <summary>
    /// The reasons for dropping, row by row: not opened by the player, an id that is no number, a
    /// mission the account does not have, an unknown type, and no type.
    /// </summary>
    [Theory]
    [InlineData("1", "", false)]
    [InlineData("2", "x", true)]
    [InlineData("2", "99", true)]
    [InlineData("3", "", true)]
    [InlineData("", "", true)]
    public void A_message_that_was_not_opened_or_names_nothing_of_the_players_is_dropped(string type, string id, bool opened)
    {
        var push = new FakePush();
        using var game = InGame(push);
        push.Deliver(new PushMessage(type, id, opened));
        game.Step();
        Assert.DoesNotContain(Screens, name => game.IsShown(name));

        // This message carries no id entry at all. It must open the store nevertheless, which also
        // shows that a dropped message does not block the next one.
        push.Deliver(new PushMessage(new Dictionary<string, string> { ["type"] = "4" }, Opened: true));
        game.Step();
        Assert.True(game.IsShown("uiStore2"));
    }

    [Fact]
    public void Messages_that_come_before_the_game_wait_for_it_and_open_one_at_a_time()
    {
        var push = new FakePush();
        using var game = GameHost.Launch(new GameSetup { Services = new() { Push = push } });
        game.StoreAccount(GameHost.Nickname, GameHost.Password);
        // Wait for the listeners, but deliver before the game scene exists, so that both messages
        // have to be kept.
        game.StepUntil(() => push.HasListeners);
        push.Deliver(new PushMessage("1", "", opened: true));
        push.Deliver(new PushMessage("4", "", opened: true));

        game.WaitForScene(SceneNames.Game);
        game.StepUntil(() => game.IsShown("uiMessages"));
        Assert.False(game.IsShown("uiStore2"));

        // This message was not opened, so it has no screen of its own to show. The store that
        // appears after it comes from the message still waiting.
        push.Deliver(new PushMessage("1", "", opened: false));
        game.Step();
        Assert.True(game.IsShown("uiStore2"));
        Assert.Equal(["all"], push.Topics);
    }

    [Fact]
    public void The_token_is_reported_once_for_each_player_who_logs_in_and_again_when_it_changes()
    {
        var push = new FakePush();
        using var game = GameHost.Launch(new GameSetup { Services = new() { Push = push } });
        game.StoreAccount(GameHost.Nickname, GameHost.Password);
        game.Peer.Ignore("auth");
        // Login has been requested but not answered, so the token arrives while no player is known
        // and must be held back.
        game.StepUntil(() => push.HasListeners && game.Peer.Requests.Any(request => request.Code == "auth"));
        push.IssueToken("t1");
        Assert.DoesNotContain(game.TakeRequests(), request => request.StartsWith("spdt", StringComparison.Ordinal));

        LogIn(game, PlayerId);
        Assert.Equal(["spdt|t1"], Reports(game));
        // A new token during play is reported without waiting for another login.
        push.IssueToken("t2");
        Assert.Equal(["spdt|t2"], Reports(game));

        game.Tap("btn_settings");
        game.Tap("uiSettings/login");
        game.WaitForScene(SceneNames.Title);
        game.Tap("btn_guest");
        // The same id logs in again with an unchanged token, so there is nothing to report.
        // Further down the id is one higher, and the same token is sent for that player.
        LogIn(game, PlayerId);
        Assert.Empty(Reports(game));

        game.Tap("btn_settings");
        game.Tap("uiSettings/login");
        game.WaitForScene(SceneNames.Title);
        game.Tap("btn_guest");
        LogIn(game, PlayerId + 1);
        Assert.Equal(["spdt|t2"], Reports(game));
    }

    /// <summary>
    /// A missing dependency comes back as a status and is logged as an error. An exception from the
    /// check is logged as information. In both cases login goes on and no token is sent.
    /// </summary>
    [Theory]
    [InlineData(false, "Error: ManagerPush: error with dependencies Missing")]
    [InlineData(true, "Info: #LOG: ManagerPush: error, No service here")]
    public void A_push_service_that_cannot_start_is_logged_and_left_alone(bool throws, string logged)
    {
        var push = new FakePush
        {
            Check = () => throws ? throw new InvalidOperationException("No service here") : Task.FromResult(PushStatus.Missing),
        };
        using var game = GameHost.Launch(new GameSetup { Services = new() { Push = push } });
        game.Log.ExpectsErrors = true;
        game.StoreAccount(GameHost.Nickname, GameHost.Password);
        game.WaitForScene(SceneNames.Game);

        Assert.Contains(logged, game.Log.Lines);
        Assert.False(push.HasListeners);
        Assert.DoesNotContain(game.TakeRequests(), request => request.StartsWith("spdt", StringComparison.Ordinal));
        game.Log.TakeErrors();
    }

    /// <summary>
    /// Gives the account mission 12, the one mission that a message can name with success.
    /// </summary>
    private static GameHost InGame(FakePush push) => GameHost.InGame(
        peer => peer.Account.Missions.Add(new MissionRow(12)),
        new GameSetup { Services = new() { Push = push } });

    /// <summary>
    /// Answers an "auth" request that is still pending, so the caller must have told the peer to
    /// ignore "auth" and have started a login first.
    /// </summary>
    private static void LogIn(GameHost game, int player)
    {
        game.Peer.Answer("auth", Join("connected", LoginTime, player, X, Y));
        game.WaitForScene(SceneNames.Game);
    }

    /// <summary>
    /// Takes the waiting requests of every kind and keeps the token reports. A second call
    /// therefore sees only what was sent in between.
    /// </summary>
    private static List<string> Reports(GameHost game) =>
        game.TakeRequests().FindAll(request => request.StartsWith("spdt", StringComparison.Ordinal));
}
