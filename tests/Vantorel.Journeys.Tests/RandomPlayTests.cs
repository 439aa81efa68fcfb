using System.Diagnostics;
using Vantorel.Client.App;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Journeys.Tests;

/// <summary>A player who presses whatever is in reach, for hours of game time, against the sandbox.</summary>
public class RandomPlayTests
{
    private static readonly TimeSpan GameTime = TimeSpan.FromHours(2);

    /// <summary>Far more than the run needs; a run that takes longer is stuck somewhere.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Two_hours_of_random_presses_break_nothing_and_leave_both_sides_agreeing(int seed)
    {
        using var game = GameHost.InSandbox(
            me =>
            {
                (me.Level, me.Credits, me.Boosters) = (10, 20_000, 100);
                me.AddStation(Kinds.Engine, Kinds.Engine, Kinds.Rescue);
                me.AddBuilding(Kinds.Hospital);
                me.Sandbox.BringsMissions = true;
            },
            (seed == 1 ? new GameSetup() : GameSetup.SmallFrench) with { Seed = seed });
        var (random, started, start) = (new Random(seed), Stopwatch.GetTimestamp(), Clock.UnscaledTime);
        // Long frames: a tween or a wait is over in a frame or two, and an hour of play takes seconds.
        game.FrameDuration = TimeSpan.FromSeconds(1);
        List<string> done = [];

        while (Clock.UnscaledTime - start < GameTime.TotalSeconds)
        {
            done.Add(game.DoAnything(random, LeavesTheGame));
            game.Step(TimeSpan.FromSeconds(random.Next(5)));
            Assert.True(
                Stopwatch.GetElapsedTime(started) < Patience,
                $"The run is stuck after: {string.Join(", ", done.TakeLast(10))}");
        }

        Assert.Equal(SceneNames.Game, Stage.SceneName);
        Assert.True(done.Count(action => action.StartsWith("pressed", StringComparison.Ordinal)) > 500);
        game.AssertAgreesWithSandbox();
    }

    /// <summary>Going back to the title scene or starting the account afresh ends the run that is being proved.</summary>
    private static bool LeavesTheGame(Control control) =>
        control.Name is "login" or "reset" && control.Path.Contains("uiSettings/", StringComparison.Ordinal);
}
