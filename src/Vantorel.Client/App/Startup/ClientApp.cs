using Vantorel.Engine;

namespace Vantorel.Client.App;

/// <summary>The one entry point of the game: a host calls <see cref="Start"/>, then drives the loop that it returns.</summary>
public static class ClientApp
{
    private static readonly Dictionary<string, Action> SceneBuilders = new()
    {
        [SceneNames.Landing] = Landing.build,
        [SceneNames.Title] = Title.build,
        [SceneNames.Register] = Register.build,
        [SceneNames.Maintenance] = Maintenance.build,
        [SceneNames.Game] = Game.build,
        [SceneNames.Test] = Test.build,
        [SceneNames.TestStripe] = TestStripe.build,
    };

    /// <summary>The scenes that a run can start in.</summary>
    public static IReadOnlyCollection<string> Scenes => SceneBuilders.Keys;

    public static ClientOptions Options { get; private set; } = new();

    public static ClientServices Services { get; private set; } = new();

    /// <summary>Begins a run, ending any earlier one. The first scene is built in the loop's first frame.</summary>
    public static EngineLoop Start(HostServices host, ClientOptions options, ClientServices? services = null)
    {
        var loop = new EngineLoop(host);
        ResetStatics();
        (Options, Services) = (options, services ?? new ClientServices());
        ApplyOptions();
        Font.Default = Fonts.Regular;
        foreach (var (name, build) in SceneBuilders)
            Stage.Define(name, build);
        Stage.Load(options.FirstScene);
        return loop;
    }

    /// <summary>Puts everything static and mutable in the client back to its start value.</summary>
    private static void ResetStatics()
    {
        Global.reset();
        Config.reset();
        GameData.forget();
        Game.reset();
        ManagerConnexion.reset();
        Main.reset();
        SceneBase.resetFirstScene();
        UiBase.init();
        ManagerAudio.reset();
        ManagerAnalytics.reset();
        ManagerLocal.reset();
        ManagerStore.reset();
        ManagerPush.reset();
        ManagerSocial.reset();
        Profiler.forget();
    }

    private static void ApplyOptions()
    {
        (Global.app, Global.land, Global.lang) = (Options.Edition, Options.Country, Options.Language);
        (Global.ip, Global.port, Global.chat_port) = (Options.ServerHost, Options.ServerPort, Options.ChatPort);
        Global.url_server = $"www.{Global.VANTOREL_DOMAIN}";
        Global.url_stripe = $"https://pay.{Global.VANTOREL_DOMAIN}";
        Global.url_map = Options.TileUrl ?? $"https://tiles.{Global.VANTOREL_DOMAIN}";
        Global.tile_credit = Options.TileCredit;
    }
}
