/*
 * Drives the login paths of the client against a scripted peer: first launch, guest login, the
 * login form, and the automatic login with a stored account. A test starts a GameHost, sets how
 * the peer answers "auth", acts through the interface, then compares the exact request lines, the
 * dialogs and the scene reached. TakeRequests hands over what was sent since its last call, so the
 * order of these calls decides which requests an assertion sees. The client keeps its account in
 * static state, which Restart carries on from what the first game stored.
 */
using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.Engine.Input;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.App;

public class LoginTests
{
    /// <summary>
    /// The start shared by the expected "auth" requests. A guest adds a nickname to it, an account
    /// adds a nickname and a password hash.
    /// </summary>
    private const string Auth = "auth|24100|test-device";
    /// <summary>
    /// What the client must send and store for the password "sesame", written out so that a change
    /// in the hashing makes these tests fail.
    /// </summary>
    private const string SesameHash = "c8dae1c50e092f3d877192fc555b1dcf";

    [Fact]
    public void A_first_launch_reaches_the_title_without_logging_in()
    {
        using var game = GameHost.Launch();
        game.WaitForScene(SceneNames.Title);

        Assert.Equal(["init|0|1|1|24100|1"], game.TakeRequests());
        Assert.Equal(1, game.Machine.Settings.GetInt("launch"));
        Assert.Equal(["affichage titre"], game.Recorded.Events);
        Assert.Null(game.DialogText);
    }

    [Fact]
    public void A_guest_is_named_after_the_time_and_comes_back_under_that_name()
    {
        using var first = GameHost.AtTitle();
        // The stored nickname contains "joueur_" but does not begin with it, and a password hash
        // is stored as well. Neither may find its way into the guest request.
        first.Machine.Settings.SetText("nickname", "Camille joueur_1");
        first.Machine.Credentials.Write("password", SesameHash);
        first.Peer.Ignore("auth");
        // The number in the guest name counts seconds from the start of 2015 in UTC: 4,018 days up
        // to this moment, times 86,400, gives 347155200.
        first.Machine.WallClock.SetUtcNow(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));

        first.Tap("btn_guest");
        Assert.Equal([$"{Auth}|joueur_347155200"], first.TakeRequests());
        Assert.Equal("joueur_347155200", Account.Nickname);
        first.Peer.Answer("auth", "connected|1000|7|1|2");
        first.WaitForScene(SceneNames.Game);
        Assert.True(Account.IsGuest);

        using var second = first.Restart();
        second.WaitForScene(SceneNames.Title);
        // A stored guest is not logged in automatically. The name is sent again only after the
        // guest button is tapped.
        Assert.DoesNotContain(second.TakeRequests(), request => request.StartsWith("auth", StringComparison.Ordinal));
        second.Tap("btn_guest");
        Assert.Equal([$"{Auth}|joueur_347155200"], second.TakeRequests());
    }

    [Fact]
    public void A_login_keeps_only_the_hash_and_the_next_launch_uses_it_once_the_levels_are_known()
    {
        using var first = GameHost.AtTitle();
        first.Tap("btn_login");
        // Typing goes to the field that has the focus, so the nickname comes first and Tab moves
        // on to the password. The separator and the outer blanks must be gone from the request, or
        // they would alter its fields.
        first.Type(" Cam|ille ");
        first.PressKey(Key.Tab);
        first.Type(" sesame ");
        first.PressKey(Key.Enter);
        Assert.Equal([$"{Auth}|Camille|{SesameHash}"], first.TakeRequests());
        first.WaitForScene(SceneNames.Game);
        // The hash belongs in the credential store alone: neither the plain settings nor the log
        // may contain it.
        Assert.Equal(SesameHash, first.Machine.Credentials.Read("password"));
        Assert.False(first.Machine.Settings.Has("password"));
        Assert.DoesNotContain(first.Log.Lines, line => line.Contains(SesameHash, StringComparison.Ordinal));
        first.TakeRequests();

        using var second = first.Restart();
        // With both requests left unanswered, the test decides when the configuration arrives. It
        // can then show that "auth" is held back until those lines have been received.
        second.Peer.Ignore("init");
        second.Peer.Ignore("auth");
        second.Run(2);
        Assert.Equal(["init|0|1|1|24100|1"], second.TakeRequests());
        second.Push(StandardConfig.Lines);
        second.Run(2);
        Assert.Equal([$"{Auth}|Camille|{SesameHash}"], second.TakeRequests());
        second.Peer.Answer("auth", "connected|1000|7|1|2");
        second.WaitForScene(SceneNames.Game);
        Assert.Equal(2, second.Machine.Settings.GetInt("launch"));
        // The third field of the "connected" answer is the player's id, here 7, and it is the id
        // handed to the recorder.
        Assert.Equal("7", second.Recorded.UserId);
    }

    [Theory]
    [InlineData(" Jean Paul ", "Jean Paul")]
    [InlineData("Jean|Paul ", "JeanPaul")]
    public void A_nickname_keeps_the_blanks_between_its_words_and_loses_the_separators(string typed, string sent)
    {
        using var game = GameHost.AtTitle();
        game.Tap("btn_login");
        game.Type("nickname", typed);
        game.PressKey(Key.Tab);
        // The cleaning happens when the field loses the focus, so the player already sees the name
        // that will be sent.
        Assert.Equal(sent, game.TextOf("nickname"));

        game.Type(" sesame");
        game.PressKey(Key.Enter);
        Assert.Equal([$"{Auth}|{sent}|{SesameHash}"], game.TakeRequests());
    }

    [Fact]
    public void A_refused_automatic_login_leads_to_the_title_with_the_nickname_filled_in()
    {
        using var game = GameHost.Launch();
        // The account is stored after Launch but before the first step, in time for the automatic
        // login to find it.
        game.StoreAccount("Camille", "old");
        game.Peer.On("auth", "bad_password");
        game.WaitForScene(SceneNames.Title);

        game.Tap("btn_login");
        Assert.Equal("Camille", game.TextOf("nickname"));
        // With the nickname known, the focus goes straight to the password, the one thing left to
        // type.
        Assert.True(game.Find<TextField>("password").HasFocus);
    }

    [Fact]
    public void A_wrong_password_can_be_tried_again_or_reset()
    {
        using var game = GameHost.AtTitle();
        game.Tap("btn_login");
        game.Tap("submit");
        Assert.Equal(Global.getString("Missing.Field"), game.Accept());

        LogIn(game, "bad_password");
        Assert.Equal(["Reset", "Try again"], game.DialogButtons);
        // Decline presses the second button, "Try again", which only closes the dialog. Accept
        // presses "Reset", which sends the "pwd" request.
        game.Decline();
        Assert.Empty(game.TakeRequests());

        LogIn(game, "bad_password");
        game.Accept();
        Assert.Equal(["pwd|24100|Camille"], game.TakeRequests());
        Assert.Equal(Global.getString("Auth.ResetPassword"), game.Accept());
        // Asking for a reset also forgets the local account, so the refused password is not used
        // again.
        Assert.Equal(("", ""), (Account.Nickname, Account.PasswordHash));
    }

    /// <summary>
    /// In a ban answer the number is the seconds left, and the largest int means forever. Zero
    /// hours or minutes are left out but seconds stay: 3725 reads 1h 2min 5s, and 7200 reads 2h 0s.
    /// </summary>
    [Theory]
    [InlineData("bad_login", "No account has this nickname.", "Try again")]
    [InlineData("need_password", "This account is protected: log in with its password.", "ok")]
    [InlineData("overloaded", "Logging in is not possible at the moment.", "ok")]
    [InlineData("upgrade", "This version of the game is out of date.\nInstall the latest update to keep playing.", "ok")]
    [InlineData("ban_error|2147483647", "Your account has been permanently banned.", "ok")]
    [InlineData("ban_error|3725", "Your account is suspended. Time left:\n1h 2min 5s", "ok")]
    [InlineData("ban_error|7200", "Your account is suspended. Time left:\n2h 0s", "ok")]
    [InlineData("ban_error|45", "Your account is suspended. Time left:\n45s", "ok")]
    [InlineData("ban_error|0", "Your account is suspended. Time left:\n0s", "ok")]
    public void A_refused_login_says_why_and_leaves_the_form_as_it_was(string answer, string text, string button)
    {
        using var game = GameHost.AtTitle();
        game.Tap("btn_login");
        LogIn(game, answer);

        Assert.Equal([button], game.DialogButtons);
        Assert.Equal(text, game.Accept());
        // One more second gives a late scene change or a cleared form time to show itself.
        game.Run(1);
        Assert.Equal((SceneNames.Title, "Camille"), (Stage.SceneName, game.TextOf("nickname")));
    }

    [Theory]
    [InlineData("upgrade", true)]
    [InlineData("ban_error|60", true)]
    [InlineData("ban_error|soon", false)]
    public void An_upgrade_or_a_ban_holds_an_automatic_login_on_the_splash(string answer, bool isExplained)
    {
        using var game = GameHost.Launch();
        game.StoreAccount("Camille", "sesame");
        game.Peer.On("auth", answer);
        game.Run(2);

        Assert.Equal((SceneNames.Landing, isExplained), (Stage.SceneName, game.DialogText is not null));
    }

    /// <summary>
    /// Fills in the form and submits it with the answer already set, so the reply can arrive during
    /// the tap. It also checks and takes the request, which leaves the caller with an empty list.
    /// </summary>
    private static void LogIn(GameHost game, string answer)
    {
        game.Peer.On("auth", answer);
        game.Type("nickname", "Camille");
        game.Type("password", "sesame");
        game.Tap("submit");
        Assert.Equal([$"{Auth}|Camille|{SesameHash}"], game.TakeRequests());
    }
}
