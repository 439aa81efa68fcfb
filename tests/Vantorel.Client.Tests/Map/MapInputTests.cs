/*
 * Feeds mouse, wheel, key and finger events to a map through MapRig and checks where the map ends
 * up. Most cases let the rig rest, note the ground under a screen point, send a gesture frame by
 * frame, and compare the ground, zoom or counted callbacks afterwards. Zoom starts at 15 over
 * Paris, so the expected values are offsets from there.
 */
using System.Numerics;
using Vantorel.Client.Mapping;
using Vantorel.Engine.Input;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;

namespace Vantorel.Client.Tests.Mapping;

public class MapInputTests
{
    private static readonly Vector2 Middle = MapRig.Middle;

    [Theory]
    [InlineData(15)]
    [InlineData(17.6f)]
    public void A_drag_keeps_the_ground_under_the_pointer_until_the_frame_of_its_release_and_the_layout_waits_for_its_end(float zoom)
    {
        using var rig = new MapRig();
        rig.Map.ZoomTo(zoom);
        var start = new Vector2(1270, 790);
        var ground = rig.Rest().GroundAt(start);
        // Copied into an array, because the layer's own collection changes once the drag is over.
        TileKey[] tiles = [.. rig.Layer.Tiles.Keys];

        rig.Press(start);
        // The leap back lands where there are no tiles yet.
        foreach (var point in new Vector2[] { new(1000, 700), new(10, 20), new(900, 600) })
        {
            rig.MoveMouse(point);
            MapRig.AssertNear(ground, rig.GroundAt(point));
        }
        // The button is still down here, so even a rest brings no new layout.
        Assert.Equal(tiles, rig.Rest().Layer.Tiles.Keys);

        // The frame in which the button goes up only ends the drag, whatever the pointer did in it.
        rig.Send(new PointerEvent(PointerPhase.Move, Middle), new PointerEvent(PointerPhase.Up, Middle));
        // The ground is still under (900, 600), the last point of the drag, and not under Middle,
        // where the release frame moved the pointer.
        MapRig.AssertNear(ground, rig.Rest().GroundAt(new Vector2(900, 600)));
        Assert.NotEmpty(rig.Layer.Tiles.Keys.Except(tiles));
        // No offset of the drag is left on the node once the tiles are laid out anew.
        Assert.Equal(Vector3.Zero, rig.Map.Node.Position);
    }

    [Fact]
    public void Controls_keep_presses_fingers_wheel_and_keys_from_the_map()
    {
        using var rig = new MapRig().Rest();
        // Anchored to the centre, the button covers Middle, while (50, 50) is bare map.
        Stage.Add(new Canvas { Items = { new Button("button") { Anchor = Anchor.Center, Width = 100, Height = 100 } } });

        rig.Wheel(Middle, 1);
        rig.HoldKeys(0.2, Key.Z);
        // A press or a finger that came down on a control stays the control's when it slides onto the map.
        rig.Drag(Middle, new Vector2(50, 50));
        rig.Finger(0, PointerPhase.Down, Middle.X, Middle.Y);
        rig.Finger(0, PointerPhase.Move, 50, 50);
        rig.Finger(0, PointerPhase.Move, 80, 90);
        rig.Finger(0, PointerPhase.Up, 80, 90);

        Assert.Equal((MapRig.Paris, 15, 0), (rig.Map.CenterEPSG900913, rig.Map.CurrentZoom, rig.Presses));
        // Shows that the map does hear presses; without it, the zero above would also pass with
        // dead input.
        rig.TapAt(new Vector2(50, 50));
        Assert.Equal(1, rig.Presses);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(20)]
    [InlineData(200)]
    public void A_wheel_notch_is_the_same_step_at_any_frame_rate_and_one_back_undoes_it(int frameMilliseconds)
    {
        using var rig = new MapRig { FrameDuration = TimeSpan.FromMilliseconds(frameMilliseconds) };

        rig.Wheel(Middle, 1);
        rig.Run(0.5);
        // One notch is worth 0.6 of a level, whether the half second has many frames or only a
        // few.
        Assert.Equal(15.6, rig.Map.CurrentZoom, 0.001);

        rig.Wheel(Middle, -1);
        rig.Run(0.5);
        // Compared without a tolerance: the way back must end on exactly 15, with no rounding
        // residue.
        Assert.Equal(15, rig.Map.CurrentZoom);
    }

    /// <summary>
    /// Four levels a second from 15: 0.4 s gives 1.6 levels, so 16.6 or 13.4. With a key for each
    /// direction held, zooming out wins. In the last row, 37 steps of 0.08 reach 17.96, and one
    /// more would make 18.04.
    /// </summary>
    [Theory]
    [InlineData(0.4, 16.6f, Key.Z)]
    [InlineData(0.4, 13.4f, Key.Minus)]
    [InlineData(0.4, 13.4f, Key.Plus, Key.S)]
    [InlineData(0.02, 15.08f, Key.Plus)]
    [InlineData(0.24, 15.96f, Key.Plus)] // ends where it was let go, even this near a whole level
    [InlineData(2, 17.96f, Key.Plus)] // the step that would pass 18 is refused
    public void Held_keys_zoom_four_levels_a_second(double seconds, float zoom, params Key[] keys)
    {
        using var rig = new MapRig();

        rig.HoldKeys(seconds, keys);

        Assert.Equal(zoom, rig.Rest().Map.CurrentZoom, 0.001);
    }

    /// <summary>
    /// The rows bracket both limits: 0.9 s is too short and 1.1 s is enough, a stray of 20 pixels
    /// is forgiven and one of 30 is not. Holding on for 3 s still gives a single tap.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9, 0)]
    [InlineData(0, 3, 1)]
    [InlineData(20, 1.1, 1)]
    [InlineData(30, 3, 0)]
    public void A_press_held_still_for_a_second_is_one_long_tap(float stray, double seconds, int taps)
    {
        using var rig = new MapRig().Rest();
        var point = new Vector2(200, 600);
        var ground = rig.GroundAt(point);

        rig.Press(point);
        rig.MoveMouse(point + new Vector2(stray, 0));
        rig.Run(seconds);
        rig.Release();

        Assert.Equal(taps, rig.LongTaps.Count);
        Assert.All(rig.LongTaps, tap => MapRig.AssertNear(ground, tap));
    }

    /// <summary>
    /// Leftward travel raises 1 and rightward travel -1. A stroke of 320 pixels swipes without
    /// being a far drag, one of 420 is both, and the same 420 spread over 20 frames is too slow for
    /// a swipe.
    /// </summary>
    [Theory]
    [InlineData(-320, 5, 0, 1f)]
    [InlineData(420, 5, 1, -1f)]
    [InlineData(420, 20, 1)]
    [InlineData(200, 5, 0)]
    public void Strokes_are_reported_as_far_drags_and_as_swipes(float travel, int frames, int farDrags, params float[] swipes)
    {
        using var rig = new MapRig().Rest();
        List<float> raised = [];
        rig.Map.Input.swipe += raised.Add;

        rig.Drag(Middle, Middle + new Vector2(travel, 0), frames);

        Assert.Equal(farDrags, rig.Rest().FarDrags);
        Assert.Equal(swipes, raised);
    }

    [Fact]
    public void Two_fingers_drag_by_their_middle_and_zoom_by_their_spread_without_a_jump()
    {
        using var rig = new MapRig().Rest();

        rig.Finger(0, PointerPhase.Down, 540, 400);
        rig.Finger(1, PointerPhase.Down, 740, 400);
        // The second finger shifts the middle from (540, 400) to (640, 400), which must not move
        // the map.
        Assert.Equal((MapRig.Paris, 15), (rig.Rest().Map.CenterEPSG900913, rig.Map.CurrentZoom));

        // Both fingers move in one frame, so the middle stays put while the spread grows from 200
        // to 300 pixels.
        rig.Send(new PointerEvent(PointerPhase.Move, new(490, 400), 0), new PointerEvent(PointerPhase.Move, new(790, 400), 1));
        Assert.Equal(15.4, rig.Map.CurrentZoom, 0.001);

        // Now the spread stays at 300 and the middle goes down by 100, which is a pure drag.
        rig.Send(new PointerEvent(PointerPhase.Move, new(490, 500), 0), new PointerEvent(PointerPhase.Move, new(790, 500), 1));
        rig.Finger(1, PointerPhase.Up, 790, 500);
        // The rest between the two releases leaves one finger at (490, 500) for some frames; the
        // map must not leap to it.
        rig.Rest().Finger(0, PointerPhase.Up, 490, 500);
        MapRig.AssertNear(MapRig.Paris, rig.Rest().GroundAt(new Vector2(640, 500)));
        Assert.Equal(15.4, rig.Map.CurrentZoom, 0.001);
        Assert.Equal(0, rig.Presses);
    }
}
