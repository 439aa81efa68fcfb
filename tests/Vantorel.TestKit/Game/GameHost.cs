using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.Engine.Scenes;

namespace Vantorel.TestKit;

/// <summary>The whole client in the test host, talking to a server over a real socket.</summary>
public sealed partial class GameHost : TestHost
{
    /// <summary>The account that <see cref="InGame"/> plays.</summary>
    public const string Nickname = "Camille", Password = "sesame";

    private readonly GameSetup _setup;
    private List<IDisposable> _owned;

    private GameHost(GameSetup setup, ServerEnd server, RecordedServices recorded, List<IDisposable> owned)
        : base(setup.Width, setup.Height, setup.Machine, setup.Seed, host => ClientApp.Start(
            host,
            setup.Options with { ServerPort = server.Port, ChatPort = server.ChatPort },
            setup.Services with
            {
                Analytics = setup.Services.Analytics ?? recorded,
                Notifications = setup.Services.Notifications ?? recorded,
            })) =>
        (_setup, Server, Recorded, _owned) = (setup, server, recorded, owned);

    public ServerEnd Server { get; }

    public ScriptedPeer Peer => Server as ScriptedPeer ?? throw new InvalidOperationException("The server is not scripted.");

    public RecordedServices Recorded { get; }

    /// <summary>Starts the program. No frame has run yet, so the peer and the machine can still be prepared.</summary>
    public static GameHost Launch(GameSetup? setup = null)
    {
        List<IDisposable> owned = [];
        setup ??= new GameSetup();
        var server = setup.Server ?? Own(new ScriptedPeer());
        return new GameHost(setup with { Machine = setup.Machine ?? Own(new FakeMachine()) }, server, new(), owned);

        T Own<T>(T resource) where T : IDisposable
        {
            owned.Add(resource);
            return resource;
        }
    }

    /// <summary>A first launch, as far as the title scene; the requests until then are taken.</summary>
    public static GameHost AtTitle(GameSetup? setup = null) => Launch(setup).Arrive(SceneNames.Title);

    /// <summary>
    /// A registered player, logged in and in the game scene with the account loaded; the requests until then are taken.
    /// <paramref name="arrange"/> fills the peer's account and configuration beforehand.
    /// </summary>
    public static GameHost InGame(Action<ScriptedPeer>? arrange = null, GameSetup? setup = null)
    {
        var game = Launch(setup);
        arrange?.Invoke(game.Peer);
        game.StoreAccount(Nickname, Password);
        return game.Arrive(SceneNames.Game);
    }

    /// <summary>Leaves on the machine what a successful login leaves.</summary>
    public void StoreAccount(string nickname, string password)
    {
        Machine.Settings.SetText("nickname", nickname);
        Machine.Credentials.Write("password", Utils.Md5Sum(password));
    }

    /// <summary>Closes the program and launches it again, on the same machine and against the same server.</summary>
    public GameHost Restart()
    {
        (var owned, _owned) = (_owned, []);
        Server.Deliver();
        Dispose();
        return new GameHost(_setup, Server, new(), owned);
    }

    /// <summary>Runs frames until that scene is loaded and has faded in.</summary>
    public void WaitForScene(string name) =>
        StepUntil(() => Stage.SceneName == name && !Main.instance.isChangingScene, seconds: 5, $"the scene is '{name}'");

    /// <summary>Has the peer send whole lines, and runs a frame so that the screens show their effect.</summary>
    public void Push(params IEnumerable<string> lines)
    {
        Peer.Push(lines);
        Step();
    }

    /// <summary>The requests since the last call, without their numbers and without those that the game's timers send.</summary>
    public List<string> TakeRequests() => Server.TakeRequests().FindAll(line => line.Split('|')[0] is not ("cm" or "spp"));

    protected override void BeforeFrame(TimeSpan duration)
    {
        _setup.BeforeFrame?.Invoke(duration);
        Server.Deliver();
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        _owned.ForEach(resource => resource.Dispose());
        _owned = [];
    }

    private GameHost Arrive(string scene)
    {
        WaitForScene(scene);
        Server.TakeRequests();
        return this;
    }
}
