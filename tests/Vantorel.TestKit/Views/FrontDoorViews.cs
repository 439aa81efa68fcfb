/*
 * Prepares the splash, title and registration scenes, and the messages that can appear over any
 * scene. Views of the splash launch the game with a stored account and script how the peer treats
 * "auth"; FromTitle views start at the title scene and play on from there; InGame views need no
 * special account. Several helpers return before the peer's answer has been shown, and View.Show
 * then runs the game a little longer, which lets it appear.
 */
using Vantorel.Client.App;
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Engine.Input;

namespace Vantorel.TestKit;

/// <summary>The scenes before the game, the account forms, and the messages and bubbles that any scene can show.</summary>
internal sealed class FrontDoorViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("splash", WaitingForLogin),
        new("splash-ban", setup => RefusedOnTheSplash(setup, "ban_error|86400")),
        new("splash-upgrade", setup => RefusedOnTheSplash(setup, "upgrade")),
        new("server-down", ServerDown),
        new("title", GameHost.AtTitle),
        FromTitle("title-login", EnterPassword),
        FromTitle("title-register", game => game.Tap("btn_register")),
        FromTitle("title-register-warning", FillRegistration),
        FromTitle("title-wrong-password", game => RefuseLogin(game, "bad_password")),
        FromTitle("title-reset-password", game =>
        {
            RefuseLogin(game, "bad_password");
            // RefuseLogin returns as soon as the form is submitted, so the refusal has to be
            // waited for before there is a dialog to accept.
            game.StepUntil(() => game.DialogText is not null);
            game.Accept();
        }),
        FromTitle("title-ban", game => RefuseLogin(game, "ban_error|3725")),
        FromTitle("title-upgrade", game => RefuseLogin(game, "upgrade")),
        FromTitle("title-quit", game => game.PressKey(Key.Escape)),
        FromTitle("maintenance", game => game.Push("mnt|")),
        FromTitle("register-scene", _ => Main.staticLoad(SceneNames.Register)),
        InGame("register-offer", _ => Game.instance.uiRegister.show(-1, -1)),
        InGame("bubble", _ => Main.instance.showBubble(null, Global.getString("Register.Warning"))),
        InGame("server-lost", game => game.Peer.Drop()),
    ];

    /// <summary>
    /// Passes an empty arrange step, since these views don't depend on what the account holds.
    /// </summary>
    private static View InGame(string name, Action<GameHost> reach) => View.InGame(name, _ => { }, reach);

    private static View FromTitle(string name, Action<GameHost> reach) => new(name, setup =>
    {
        var game = GameHost.AtTitle(setup);
        reach(game);
        return game;
    });

    /// <summary>
    /// Leaves the login unanswered, which keeps the game on the splash for as long as it runs.
    /// </summary>
    private static GameHost WaitingForLogin(GameSetup setup)
    {
        var game = GameHost.Launch(setup);
        game.StoreAccount(GameHost.Nickname, GameHost.Password);
        game.Peer.Ignore("auth");
        return game;
    }

    private static GameHost RefusedOnTheSplash(GameSetup setup, string answer)
    {
        var game = GameHost.Launch(setup);
        game.StoreAccount(GameHost.Nickname, GameHost.Password);
        // Scripted before the game runs on, so that the login with the stored account meets this
        // refusal and not the peer's usual answer.
        game.Peer.On("auth", answer);
        game.Run(2);
        return game;
    }

    private static GameHost ServerDown(GameSetup setup)
    {
        var game = GameHost.Launch(setup);
        game.StoreAccount(GameHost.Nickname, GameHost.Password);
        // With nobody listening, the stored account can't log in, and the game is left to reach
        // the title scene by itself.
        game.Peer.StopListening();
        game.WaitForScene(SceneNames.Title);
        return game;
    }

    /// <summary>
    /// Fills in the login form without submitting it: title-login shows it in that state, and
    /// RefuseLogin goes on to submit it.
    /// </summary>
    private static void EnterPassword(GameHost game)
    {
        game.Tap("btn_login");
        game.Type(GameHost.Nickname);
        game.Type("password", GameHost.Password);
    }

    private static void RefuseLogin(GameHost game, string answer)
    {
        // The answer has to be in place before the form is submitted.
        game.Peer.On("auth", answer);
        EnterPassword(game);
        game.Tap("submit");
    }

    private static void FillRegistration(GameHost game)
    {
        game.Tap("btn_register");
        game.Type(GameHost.Nickname);
        game.Type("password1", GameHost.Password);
        // Repeats the first password exactly, so a mismatch is not what the form reacts to.
        game.Type("password2", GameHost.Password);
        game.Type("email", "camille@example.org");
        game.Tap("submit");
    }
}
