/*
 * Sends taps, drags, wheel turns and raw pointer events through the test engine and checks which
 * control, list or world reacts. Button callbacks and RecordingWorld write into the Calls list
 * inherited from EngineTest, so one list shows both who got an event and in what order.
 * AssertCalls checks what was recorded since the previous check, which lets one test run several
 * gestures in a row. Other checks read pixels, the cursor and the polled Mouse and Keyboard state.
 */
namespace Vantorel.Engine.Tests.Ui;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// What the interface lets through ends up in Calls as "world.Down" or "world.Up". An expected
    /// empty string therefore says that neither a control nor the world got the event.
    /// </summary>
    public PointerTests() => Stage.World = new RecordingWorld(Calls);

    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_button()
    {
        // The helper's OnClick still records "ok", so a full click gives three entries: press,
        // release, then the click.
        var button = Show(Button("ok"));
        (button.OnPress, button.OnRelease) = (() => Calls.Add("press"), () => Calls.Add("release"));

        Engine.Tap("ok/label");
        AssertCalls("press release ok");
        // Letting go away from the button ends the press without a click.
        Engine.Drag(Middle(button), new(5, 5));
        AssertCalls("press release");
        // The receiver is settled at the press: begun on empty ground, the gesture stays with the
        // world even though it ends over the button.
        Engine.Drag(new(5, 5), Middle(button));
        AssertCalls("world.Down world.Up");
        // A cancelled touch still reports the release, so that a control can undo its pressed
        // look, but it is no click.
        var touch = new PointerEvent(PointerPhase.Down, Middle(button), Id: 3);
        Engine.Send(touch, touch with { Phase = PointerPhase.Cancel });
        AssertCalls("press release");
        Engine.Send(touch, touch with { Phase = PointerPhase.Up });
        AssertCalls("press release ok");
    }

    /// <summary>
    /// Each row gives the obstacle, a part of the message when Tap refuses, and what a tap at the
    /// same spot records. A veil or a disabled group swallows the tap; a hidden, clipped or
    /// see-through button leaves it to the world.
    /// </summary>
    [Theory]
    [InlineData("modal", "covered by 'canvas/veil'", "")]
    [InlineData("higher canvas", "covered by 'top/veil'", "")]
    [InlineData("disabled group", "disabled", "")]
    [InlineData("inactive", "hidden", "world.Down world.Up")]
    [InlineData("faded out", "hidden", "world.Down world.Up")]
    [InlineData("clipped", "off the screen", "world.Down world.Up")]
    [InlineData("see-through", "lets the pointer through", "world.Down world.Up")]
    public void A_button_out_of_reach_is_not_clicked_and_the_test_host_says_why(string obstacle, string reason, string calls)
    {
        var button = Button("ok");
        var group = Show(new Element { Items = { button } });
        var veil = new Box("veil") { Color = SKColors.Gray };
        switch (obstacle)
        {
            case "modal": Show(veil); break;
            case "higher canvas": Stage.Add(new Canvas("top") { Items = { veil } }); break;
            case "disabled group": group.Interactable = false; break;
            case "inactive": group.Active = false; break;
            case "faded out": group.Opacity = 0; break;
            // The button, 40 high, is moved by 100 out of a clipping group that is itself 40 high.
            case "clipped": (group.Clip, group.Height, button.Position) = (true, 40, new(0, 100, 0)); break;
            case "see-through": group.IgnoresPointer = true; break;
        }

        // Tap by name checks that the control can be reached and throws before it sends anything;
        // otherwise its events would show up in the calls checked below. TapAt sends without that
        // check and so shows the real routing.
        Assert.Contains(reason, Assert.Throws<TestHostException>(() => Engine.Tap("ok")).Message);
        Engine.TapAt(Middle(button));
        AssertCalls(calls);
    }

    [Fact]
    public void A_press_goes_to_the_nearest_control_unless_a_panel_keeps_it()
    {
        // The panel has no click handler, so a tap at (220, 100), beside the inner button, climbs
        // to the outer one. With BlocksPointer set, the same tap ends at the panel and records
        // nothing.
        var panel = new Box { Width = 300, Height = 300, Color = SKColors.Gray, Items = { Button("inner") } };
        Show(new Button { OnClick = () => Calls.Add("outer"), Items = { panel } });

        Engine.Tap("inner");
        Engine.TapAt(new(220, 100));
        panel.BlocksPointer = true;
        Engine.TapAt(new(220, 100));

        AssertCalls("inner outer");
    }

    [Fact]
    public void A_shifted_and_scaled_button_is_hit_where_it_is_drawn_and_shows_its_state()
    {
        var button = Button("ok");
        Show(new Element { Scale = 2, Position = new(50, 0, 0), Items = { button } });
        Engine.Resize(1440, 960);
        // The scale of 2 makes 100 x 40 into 200 x 80, and the canvas doubles that to 400 x 160.
        // The shift of 50 becomes 100 pixels: the centre lies at 720 + 100 = 820, the left edge at
        // 820 - 200 = 620.
        Assert.Equal(SKRect.Create(620, 400, 400, 160), button.ScreenRect);
        Assert.Equal((SKColors.Black, button.Color), (Engine.PixelAt(619, 400), Engine.PixelAt(620, 400)));
        Assert.False(Pointers.IsOverUi(new(619, 400)));

        // The corner pixel is used because the label's text could cover one in the middle. Red
        // stands for brightness: hovering lightens the button, pressing darkens it.
        Engine.MoveMouse(new(621, 401));
        Assert.True(Engine.PixelAt(620, 400).Red > button.Color.Red);
        Assert.Equal(CursorShape.Hand, Engine.Display.Cursor);
        Engine.Press(button);
        Assert.True(Engine.PixelAt(620, 400).Red < button.Color.Red);
        // Disabled while held down, the button must not click on release, nor keep the hand
        // cursor.
        button.Interactable = false;
        Engine.Release();
        Assert.Equal(CursorShape.Arrow, Engine.Display.Cursor);
        AssertCalls("");
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_without_clicking_rows_or_zooming_the_world()
    {
        var rows = Enumerable.Range(0, 50).Select(i => Button($"row{i}"));
        // 50 rows of 40 make 2000, less the 200 shown, so the offset ends at 1800. The rows are
        // 100 wide, which leaves the bar at x = 105.
        var list = Show(new ScrollView { Anchor = Anchor.TopLeft, Width = 110, Height = 200, Items = { rows } });
        list.OnScroll = () => Calls.Add(FormattableString.Invariant($"{list.Offset}"));

        Engine.Wheel(new(50, 50), -2);
        // The list has used the wheel, so code that polls the mouse sees no turn.
        Assert.Equal(0, Mouse.Wheel);
        Engine.Drag(new(50, 150), new(50, 100), steps: 1);
        Engine.Drag(new(105, 30), new(105, 400), steps: 1);
        // The list is already at its end; the offset doesn't change and OnScroll stays silent.
        Engine.Wheel(new(50, 50), -1);
        AssertCalls("120 170 1800");

        // Tap first scrolls the row into view: row3 begins at 3 x 40 = 120, hence the offset
        // before the click.
        Engine.Tap("row3");
        AssertCalls("120 row3");
        Engine.Wheel(new(300, 50), 1);
        Assert.Equal((1, 120), (Mouse.Wheel, list.Offset));
    }

    [Fact]
    public void A_press_and_release_between_two_frames_are_each_seen_by_polling_code()
    {
        // Both events are queued before a frame runs. The loop must spread them over two frames,
        // each with its own position, or polling code would miss the quick tap.
        Engine.Loop.Feed(new PointerEvent(PointerPhase.Down, new(1, 1)));
        Engine.Loop.Feed(new PointerEvent(PointerPhase.Up, new(9, 9)));

        Engine.Step();
        Assert.Equal((true, false, new(1, 1)), (Mouse.WentDown, Mouse.WentUp, Mouse.Position));
        Engine.Step();
        Assert.Equal((false, true, new(9, 9)), (Mouse.WentDown, Mouse.WentUp, Mouse.Position));
    }

    [Fact]
    public void Toggles_and_drop_downs_report_the_player_s_changes_only()
    {
        // Initializers run in the order written, so IsOn is set with OnChange in place and still
        // reports nothing.
        var toggle = new Toggle("open") { OnChange = on => Calls.Add($"{on}"), IsOn = true };
        var choice = new Dropdown("why") { OnChange = i => Calls.Add($"{i}") };
        choice.Options = [.. Enumerable.Range(0, 30).Select(i => $"n{i}")];
        var form = Show(new Column { Anchor = Anchor.Bottom, Width = 200, Items = { toggle, choice } });

        Engine.Tap("open");
        Engine.Choose("why", 25);
        // Choosing the option that is already selected is no change.
        Engine.Choose("why", 25);
        AssertCalls("False 25");
        Assert.Equal("n25", choice.SelectedText);

        // Destroying the form has to come last, since the other two need the drop-down to open
        // again.
        Action[] dismissals = [() => Engine.TapAt(new(5, 5)), () => Engine.PressKey(Key.Escape), form.Destroy];
        Assert.All(dismissals, dismiss =>
        {
            Engine.Tap("why");
            Assert.True(Engine.IsShown("options"));
            Assert.Empty(Engine.LayoutFaults());
            dismiss();
            // The Escape that closed the list must not reach the game as well.
            Assert.False(Keyboard.WentDown(Key.Escape));
            Engine.Step();
            Assert.False(Engine.IsShown("options"));
        });
        AssertCalls("");
    }

    /// <summary>
    /// The label child is what the path "ok/label" finds, and the click records the button's own
    /// name.
    /// </summary>
    private Button Button(string name) => new(name)
    {
        Width = 100,
        Height = 40,
        Color = SKColors.SteelBlue,
        OnClick = () => Calls.Add(name),
        Items = { new Label("label", name) { TextAlign = Align.Center } },
    };

    private sealed class RecordingWorld(List<string> calls) : IWorld
    {
        public void Draw(SKCanvas canvas) { }

        public void OnPointer(PointerEvent input)
        {
            // Moves are left out, so that the expected calls hold just the ends of a gesture.
            if (input.Phase != PointerPhase.Move)
                calls.Add($"world.{input.Phase}");
        }
    }
}
