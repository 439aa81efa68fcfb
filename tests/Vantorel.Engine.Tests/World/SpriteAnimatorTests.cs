/*
 * Steps an animator one picture at a time and spells the pictures shown as a string of letters.
 * Clip makes a one-second picture for each letter, and the host's frames also last one second, so
 * every step moves on by one letter. Watch does the stepping and reads the view, writing a dot
 * where there is no picture.
 */
using Vantorel.Engine.Animation;
using Vantorel.Engine.Rendering;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.Engine.World;
using Vantorel.TestKit;

namespace Vantorel.Engine.Tests.World;

public sealed class SpriteAnimatorTests : IDisposable
{
    private readonly TestHost _host = new() { FrameDuration = TimeSpan.FromSeconds(1) };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trigger_plays_its_clip_once_and_the_first_state_resumes()
    {
        var sprite = Stage.Add(new Node()).Attach<Sprite>();
        var flash = new AnimationState("flash", Clip("xy") with { Loops = false }) { Trigger = "go" };
        var animator = sprite.Node.Attach(new SpriteAnimator { Graph = new(new AnimationState("idle", Clip("ab")), flash) });
        // The first step already moves on from "a", so the watch begins with "b".
        Assert.Equal("bab", Watch(sprite, 3));

        animator.SetTrigger("go");

        // The flash doesn't loop, so after "y" the idle state starts afresh with "a".
        Assert.Equal("xyab", Watch(sprite, 4));
    }

    [Fact]
    public void A_behaviour_can_count_the_loops_that_end_its_state()
    {
        var image = Stage.Add(new Image());
        var ring = new AnimationState("ring", Clip("xy"))
        {
            Trigger = "go",
            Behaviour = new LoopCounter(),
            Until = animator => animator.GetNumber("loops") == 2,
        };
        var animator = image.Attach(new SpriteAnimator { Graph = new(new AnimationState("idle"), ring) });

        // The second round shows that OnEnter clears the count, which the first round left at 2.
        for (var round = 0; round < 2; round++)
        {
            animator.SetTrigger("go");
            Assert.Equal("xyxyx..", Watch(image, 7));
        }
    }

    private static SpriteClip Clip(string frames) =>
        new([.. frames.Select(frame => new Picture(1, 1, _ => { }) { Name = frame.ToString() })], Seconds: frames.Length);

    private string Watch(IPictureView view, int frames) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
    {
        _host.Step();
        return view.Picture?.Name ?? ".";
    }));

    private sealed class LoopCounter : IAnimationBehaviour
    {
        public void OnEnter(SpriteAnimator animator) => animator.SetNumber("loops", 0);

        /// <summary>
        /// The cast drops the unfinished part of a play, so the number rises when a play is
        /// complete.
        /// </summary>
        public void OnUpdate(SpriteAnimator animator) => animator.SetNumber("loops", (int)animator.Plays);
    }
}
