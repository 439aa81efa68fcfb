using System.Runtime.CompilerServices;
using Vantorel.Client.App;
using Vantorel.Client.Model;

namespace Vantorel.TestKit;

// The client against a sandbox whose clock moves with the frames.
public sealed partial class GameHost
{
    /// <summary>For this long after it has loaded, the scene still asks for allies and takes ended missions for old news.</summary>
    private const double OpeningSeconds = 3.2;

    public SandboxServer Sandbox => Server as SandboxServer ?? throw new InvalidOperationException("The server is not a sandbox.");

    /// <summary>The sandbox's side of the account that the client last logged in to.</summary>
    public SandboxPlayer Me => Sandbox.Player(Machine.Settings.GetText("nickname"));

    /// <summary>A first launch against a new sandbox, as far as the title scene. Missions come as in real play.</summary>
    public static GameHost AtSandboxTitle(GameSetup? setup = null) => LaunchWithSandbox(setup).Arrive(SceneNames.Title);

    /// <summary>
    /// An established player (see <see cref="SandboxServer.AddPlayer"/>) in the game scene, with the opening requests taken.
    /// Only arranged missions come, unless <see cref="SandboxServer.BringsMissions"/> is set.
    /// </summary>
    public static GameHost InSandbox(Action<SandboxPlayer>? arrange = null, GameSetup? setup = null)
    {
        var game = LaunchWithSandbox(setup);
        try
        {
            game.Sandbox.BringsMissions = false;
            var me = game.Sandbox.AddPlayer(Nickname);
            arrange?.Invoke(me);
            game.StoreAccount(Nickname, SandboxServer.Password);
            game.WaitForGame();
            return game;
        }
        catch
        {
            // An engine left running would fail every later test.
            game.Dispose(disposing: true);
            throw;
        }
    }

    /// <summary>Runs frames until the game scene has loaded and gone quiet, and takes the requests until then.</summary>
    public void WaitForGame()
    {
        WaitForScene(SceneNames.Game);
        Run(OpeningSeconds);
        Server.TakeRequests();
    }

    /// <summary>Goes through game time in frames of a second.</summary>
    public void FastForward(double seconds) => WithLongFrames(() => Run(seconds));

    /// <summary>Goes through game time in frames of a second until the condition holds.</summary>
    public void FastForwardUntil(
        Func<bool> condition, double seconds = 900, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WithLongFrames(() => StepUntil(condition, seconds, what));

    /// <summary>Fails unless the client and the sandbox hold the same money, buildings, vehicles, crews and missions.</summary>
    public void AssertAgreesWithSandbox()
    {
        Server.Settle();
        var (client, sandbox) = (Holdings.OfClient(GameData.instance), Holdings.OfSandbox(Me));
        string[] differences =
        [
            .. client.Except(sandbox).Select(fact => $"  client:  {fact}"),
            .. sandbox.Except(client).Select(fact => $"  sandbox: {fact}"),
        ];
        if (differences.Length > 0)
            throw new TestHostException($"The client and the sandbox disagree:\n{string.Join('\n', differences)}");
    }

    private static GameHost LaunchWithSandbox(GameSetup? setup)
    {
        setup ??= new GameSetup();
        var sandbox = new SandboxServer(seed: setup.Seed);
        var game = Launch(setup with
        {
            Server = sandbox,
            BeforeFrame = setup.BeforeFrame + sandbox.Advance,
        });
        game._owned.Add(sandbox);
        return game;
    }

    private void WithLongFrames(Action run)
    {
        (var usual, FrameDuration) = (FrameDuration, TimeSpan.FromSeconds(1));
        run();
        FrameDuration = usual;
        Step();
    }
}
