/*
 * Runs the same registration checks on the three places where the form appears: a dialog on the
 * title, a scene of its own, and a screen inside the game. Open brings up the chosen form, Submit
 * fills it in and presses the button, and the tests compare the dialogs, the "register" request
 * and the stored account. A valid form first raises a warning, and the request goes out only once
 * that is accepted.
 */
using Vantorel.Client.App;
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.App;

public class RegistrationTests
{
    public enum Form { TitleDialog, OwnScene, InGame }

    [Theory]
    [InlineData(Form.TitleDialog)]
    [InlineData(Form.OwnScene)]
    [InlineData(Form.InGame)]
    public void Nothing_is_sent_until_the_form_is_right_and_confirmed_and_no_separator_gets_through(Form form)
    {
        // Open hands over a running game, so the caller has to dispose of it.
        using var game = Open(form);
        (string Nickname, string Again, string Email, string Key)[] mistakes =
        [
            ("", "sesame", "a@b.c", "Missing.Field"),
            ("Noa", "  ", "a@b.c", "Missing.Field"),
            ("Noa", "Sesame", "a@b.c", "Register.Password2"),
            ("Noa", "sesame", "a@b.", "Register.Email"),
            ("Noa", "sesame", "noa.example", "Register.Email"),
            ("Noa", "sesame", "noa@example", "Register.Email"),
        ];
        foreach (var (nickname, again, email, key) in mistakes)
        {
            Submit(game, nickname, again, email);
            Assert.Equal(Global.getString(key), game.Accept());
        }

        // The separator splits the fields of a request, so it is removed from the nickname and the
        // address. The blanks around the repeated password are trimmed before the comparison.
        Submit(game, "N|oa", " sesame ", "a|@b.c");
        Assert.Equal(Global.getString("Register.Warning"), game.Decline());
        Assert.Empty(game.TakeRequests());

        var hash = Utils.Md5Sum("sesame");
        // Declining the warning left the fields filled in, so pressing the button again is enough.
        game.Tap("submit");
        game.Accept();
        Assert.Equal([$"register|24100|test-device|Noa|{hash}|a@b.c"], game.TakeRequests());
        game.WaitForScene(SceneNames.Game);
        Assert.Equal(("Noa", hash), (Account.Nickname, Account.PasswordHash));
        Assert.Contains("gpi", game.TakeRequests());
        // The event belongs to the offer made inside the game, and must not be recorded for the
        // other two forms.
        Assert.Equal(form == Form.InGame, game.Recorded.Events.Contains("proposition d'inscription acceptee"));
    }

    [Theory]
    [InlineData(Form.TitleDialog)]
    [InlineData(Form.OwnScene)]
    [InlineData(Form.InGame)]
    public void Each_refusal_is_explained_and_changes_nothing(Form form)
    {
        (string Answer, string Key, string Button)[] refusals = form == Form.OwnScene
            ?
            [
                ("invalid_password", "Register.Password", "ok"),
                ("invalid_email", "Register.Email", "ok"),
                ("nickname_used", "Register.NicknameUsed", "ok"),
                ("already_done", "Register.AlreadyDone", "ok"),
                ("email_used", "Register.Impossible", "ok"),
            ]
            :
            [
                ("invalid_email", "Register.Email", "Try again"),
                ("nickname_used", "Register.NicknameUsed", "Try again"),
                ("email_used", "Register.EmailUsed", "Try again"),
                ("already_done", "Register.AlreadyDone", "Try again"),
                ("invalid_password", "Auth.Impossible", "ok"),
            ];
        using var game = Open(form);
        // The form inside the game opens over an existing account, so the test compares with the
        // values from before instead of with empty ones.
        var stored = (Account.Nickname, Account.PasswordHash);
        // The peer stays silent so that each pending request can be given its own refusal by hand.
        game.Peer.Ignore("register");
        foreach (var (answer, key, button) in refusals)
        {
            Submit(game, "Noa", "sesame", "noa@example.org");
            game.Accept();
            game.Peer.Answer("register", answer);
            Assert.Equal([button], game.DialogButtons);
            Assert.Equal(Global.getString(key), game.Accept());
        }

        Assert.Equal(stored, (Account.Nickname, Account.PasswordHash));
    }

    private static GameHost Open(Form form)
    {
        var setup = new GameSetup();
        switch (form)
        {
            case Form.OwnScene:
                var scene = GameHost.Launch(setup with { Options = setup.Options with { FirstScene = SceneNames.Register } });
                scene.Step();
                // Throws away the requests of the start, since the tests expect an empty list
                // until the form is confirmed.
                scene.TakeRequests();
                return scene;
            case Form.InGame:
                var game = GameHost.InGame();
                Game.instance.uiRegister.show(-1, -1);
                // Inside the game the form opens with the current nickname filled in. Submit then
                // replaces it.
                Assert.Equal(GameHost.Nickname, game.TextOf("uiRegister/dialog/nickname"));
                return game;
            default:
                var title = GameHost.AtTitle();
                title.Tap("btn_register");
                return title;
        }
    }

    /// <summary>
    /// The first password is fixed, so a mismatch can come only from the repeated one.
    /// </summary>
    private static void Submit(GameHost game, string nickname, string passwordAgain, string email)
    {
        game.Type("nickname", nickname);
        game.Type("password1", "sesame");
        game.Type("password2", passwordAgain);
        game.Type("email", email);
        game.Tap("submit");
    }
}
