/*
 * Pins down the order in which the engine calls component hooks, and how scene loads, routines and
 * the clock fit into a frame. The tests attach Probe components, whose hooks add entries such as
 * "a.update" to a list, then step the engine and compare the list. AssertCalls also empties it, so
 * each check depends on where the one before it stands.
 */
namespace Vantorel.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Hooks_run_in_order_from_joining_the_stage_to_destruction()
    {
        var parent = new Node("parent");
        parent.Attach(new Probe("a", Calls));
        var child = parent.AddChild(new Node("child"));
        child.Attach(new Probe("b", Calls));
        // Nodes off the stage get no hooks, not even create.
        AssertCalls("");

        Stage.Add(parent);
        // Joining goes node by node, parent first: a is created and enabled before b is created.
        AssertCalls("a.create a.enable b.create b.enable");
        Engine.Step();
        // A frame goes phase by phase instead: each hook reaches both nodes before the next hook
        // begins.
        AssertCalls("a.start b.start a.fixed b.fixed a.update b.update a.late b.late");
        parent.Active = false;
        Engine.Step();
        AssertCalls("a.disable b.disable");
        // Switched off under an inactive parent, the child hears nothing, and it stays disabled
        // when the parent returns. The parent is enabled again but not started again.
        child.Active = false;
        parent.Active = true;
        Engine.Step();
        AssertCalls("a.enable a.fixed a.update a.late");
        parent.Destroy();
        Engine.Step();
        // The child was disabled already, so it gets destroy without a second disable.
        AssertCalls("a.disable a.destroy b.destroy");
        Assert.True(child.IsDestroyed);
        Assert.Null(Stage.Find("parent"));
    }

    [Fact]
    public void An_inactive_node_is_created_at_once_and_started_in_the_frame_that_shows_it()
    {
        var screen = Stage.Add(new Node { Active = false });
        screen.Attach(new Probe("a", Calls));
        Engine.Step();
        AssertCalls("a.create");

        // The routine resumes within the frame, after the fixed steps and updates. The probe is
        // therefore started and gets its late update, but no fixed step or update until the next
        // frame.
        Routine.Start(After(Wait.NextFrame, () => screen.Active = true));
        Engine.Step();
        AssertCalls("a.enable a.start a.late");
    }

    [Fact]
    public void A_component_destroyed_during_the_updates_gets_no_more_and_its_neighbours_miss_none()
    {
        var (first, second) = (Stage.Add(new Node()), Stage.Add(new Node()));
        first.Attach(new Probe("a", Calls)
        {
            Updated = () =>
            {
                // The probe destroys itself and the neighbour that is next in line, which must not
                // make the loop skip the third.
                first.Destroy();
                second.Destroy();
            },
        });
        second.Attach(new Probe("b", Calls));
        Stage.Add(new Node()).Attach(new Probe("c", Calls));
        Engine.Step();

        // The names have one letter, so dropping two characters leaves the hook.
        Assert.Equal(["a.update", "c.update", "c.late"], Calls.Where(call => call[2..] is "update" or "late"));
    }

    [Fact]
    public void A_load_replaces_all_but_the_survivors_on_the_next_frame_and_quitting_ends_them_last()
    {
        Stage.Add(new Node("keeper") { SurvivesLoads = true }).Attach(new Probe("keeper", Calls, perFrame: false));
        Stage.Add(new Node()).Attach(new Probe("old", Calls, perFrame: false));
        Stage.Define("next", () => Stage.Add(new Node()).Attach(new Probe("new", Calls, perFrame: false)));
        Engine.Step();
        Calls.Clear();

        Stage.Load("next");
        // Load only notes the request; the scene changes in the next step.
        AssertCalls("");
        Engine.Step();
        // The old scene is gone before the new one is built, and the survivor hears nothing of it.
        AssertCalls("old.disable old.destroy new.create new.enable new.start");
        Assert.Equal("next", Stage.SceneName);
        // The canvas of the base class is no survivor, so the load removes it too.
        Assert.Empty(Canvas.All);

        Engine.Loop.Dispose();
        // Everyone hears of the quit before anything is torn down, and the survivor goes after the
        // scene.
        AssertCalls("keeper.quit new.quit new.disable new.destroy keeper.disable keeper.destroy");
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_stack_lets_the_frame_go_on_and_fails_the_test()
    {
        // This probe writes to a list of its own, so Calls holds only what its neighbour got.
        Stage.Add(new Node("faulty")).Attach(new Probe("a", []) { Updated = () => throw new InvalidOperationException("boom") });
        Stage.Add(new Node()).Attach(new Probe("b", Calls));

        var failure = Assert.Throws<TestHostException>(Engine.Step);

        // The s option lets the dot cross line breaks, so node, message and hook must appear in
        // this order anywhere in the log.
        Assert.Matches("(?s)faulty.*boom.*OnUpdate", failure.Message);
        Assert.Contains("b.update", Calls);
    }

    [Fact]
    public void Fixed_steps_and_waits_follow_scaled_time_while_unscaled_time_goes_on()
    {
        Stage.Add(new Node()).Attach(new Probe("a", Calls));
        Routine.Start(After(Wait.Seconds(1), () => Calls.Add("scaled")));
        Routine.Start(After(Wait.UnscaledSeconds(2), () => Calls.Add("unscaled")));
        // Frames of 7 ms do not divide the 500 ms evenly, nor the 20 ms between fixed steps, so
        // remainders must be carried over.
        Engine.FrameDuration = TimeSpan.FromMilliseconds(7);

        Engine.Run(0.5);
        // Scaled time now stays at 0.5 s, short of the 1 s that the first routine waits for.
        Clock.Scale = 0;
        Engine.Run(59.5);

        Assert.Equal((0.5, 60.0), (Clock.Time, Clock.UnscaledTime));
        // Half a second of scaled time at one step per 20 ms; the 59.5 s at scale 0 add none.
        Assert.Equal(25, Calls.Count(call => call == "a.fixed"));
        Assert.Equal(["unscaled"], Calls.Where(call => !call.StartsWith("a.", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_with_its_node()
    {
        IEnumerable<Wait> Ticking()
        {
            try
            {
                while (true)
                {
                    Calls.Add($"{Clock.Time * 1000:0}");
                    yield return Wait.Seconds(0.1f);
                }
            }
            finally
            {
                Calls.Add("end");
            }
        }
        var node = Stage.Add(new Node());
        var routine = node.Attach(new Probe("a", [])).Run(Ticking());
        Engine.Run(0.25);
        // Deactivating ends the routine and runs its finally block; activating the node again does
        // not bring it back.
        node.Active = false;
        node.Active = true;
        Engine.Run(1);

        AssertCalls("0 100 200 end");
        Assert.False(routine.IsRunning);
    }

    private static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>
    /// Records each hook as "name.hook"; with perFrame false it leaves out the fixed, update and
    /// late hooks, so that only the life cycle shows.
    /// </summary>
    private sealed class Probe(string name, List<string> calls, bool perFrame = true) : Component
    {
        public Action? Updated { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed", perFrame);

        protected override void OnUpdate()
        {
            Note("update", perFrame);
            // Runs after the note, so a handler that throws or destroys the node still leaves
            // "update" on record.
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => Note("late", perFrame);

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnQuit() => Note("quit");

        private void Note(string hook, bool wanted = true)
        {
            if (wanted)
                calls.Add($"{name}.{hook}");
        }
    }
}
