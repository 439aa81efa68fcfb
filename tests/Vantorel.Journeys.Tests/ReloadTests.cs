using System.Diagnostics;
using System.Reflection;
using Vantorel.Client.App;
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Client.Net;
using Vantorel.Engine.Rendering;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>Leaving the game scene and coming back, by either way out, leaves nothing of the last visit behind.</summary>
public class ReloadTests
{
    [Fact]
    public void Twenty_reloads_of_the_game_scene_leave_no_thread_handler_or_picture_behind()
    {
        // A second sandbox for its tiles alone, so that the map has pictures to leave behind.
        using var tiles = new SandboxServer();
        var setup = new GameSetup();
        using var game = GameHost.InSandbox(
            me =>
            {
                int station = me.AddStation(Kinds.Engine);
                me.AddVehicle(Kinds.Ladder, station);
                me.AddMission(Kinds.BinFire);
                me.AddMission(Kinds.ChimneyFire);
            },
            setup with { Options = setup.Options with { TileUrl = tiles.TileAddress } });

        // The first visits fill what is cached for the whole run: pictures at their sizes, pooled threads.
        for (var visit = 0; visit < 3; visit++)
            Reload(game, visit);
        var before = Census.Take(game);
        for (var visit = 0; visit < 20; visit++)
            Reload(game, visit);
        var after = Census.Take(game);

        Assert.Equal(before with { Threads = 0, Images = 0 }, after with { Threads = 0, Images = 0 });
        // What one visit left would show twenty times over. A few images are a shared picture met at a new size, and a
        // few threads the pool's own.
        Assert.InRange(after.Images, 1, before.Images + 10);
        Assert.InRange(after.Threads, 1, before.Threads + 10);
    }

    /// <summary>Leaves for the title, by the settings or by losing the server, and logs in again.</summary>
    private static void Reload(GameHost game, int visit)
    {
        game.Tap("btn_missions");
        game.Tap("btn_buildings");
        if (visit % 2 == 0)
        {
            game.Tap("btn_settings");
            game.Tap("uiSettings/login");
        }
        else
        {
            game.Server.Drop();
            game.Accept();
        }
        game.WaitForScene(SceneNames.Title);
        game.Tap("btn_login");
        game.Type("password", GameHost.Password);
        game.Tap("submit");
        game.WaitForGame();
        game.WaitUntil(() => TileDownloader.Running is { IsIdle: true });
        game.Run(1);
        game.Draw();
    }

    /// <summary>What a visit of the game scene could leave behind.</summary>
    private sealed record Census(
        int Threads, int Images, int Components, int Canvases, string GameDataHandlers, string ConnectionHandlers)
    {
        public static Census Take(GameHost game)
        {
            game.Server.Settle();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return new(
                Process.GetCurrentProcess().Threads.Count,
                Picture.LiveImages,
                Stage.FindAll<Component>().Count(),
                Canvas.All.Count,
                Handlers(GameData.instance),
                Handlers(ManagerConnexion.instance));
        }

        /// <summary>The events that have subscribers, with how many each has.</summary>
        private static string Handlers(object source) => string.Join(", ",
            from field in source.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            where field.FieldType.IsSubclassOf(typeof(Delegate)) && source.GetType().GetEvent(field.Name) is not null
            let handlers = (field.GetValue(source) as Delegate)?.GetInvocationList().Length ?? 0
            where handlers > 0
            select $"{field.Name} {handlers}");
    }
}
