/*
 * Checks when tweens and timelines start, what value they give on the way and when they report
 * completion. The tests scale one node, advance the engine by exact times, and read the scale and
 * the recorded calls in between.
 */
namespace Vantorel.Engine.Tests.Animation;

public sealed class TweenTests : EngineTest
{
    private readonly Node _node = new();

    /// <summary>
    /// The field initialiser makes the node before the base constructor runs, so it joins the stage
    /// only here.
    /// </summary>
    public TweenTests() => Stage.Add(_node);

    [Theory]
    [InlineData(Ease.Linear, 2)]
    [InlineData(Ease.In, 1.5)]
    [InlineData(Ease.Out, 2.5)]
    public void A_tween_follows_its_curve_and_completes_once_on_time(Ease ease, float halfWay)
    {
        // The delay ends at 0.1 s, so 0.25 s is half of the 0.3 s and 0.4 s is the end. Linear
        // gives 1 + 2 * 0.5 = 2, while In has covered a quarter of the way and Out three quarters.
        _node.ScaleTo(3, 0.3f, ease).Delay(0.1f).OnComplete(() => Calls.Add($"{Clock.Time * 1000:0}"));

        Engine.Run(0.08);
        Assert.Equal(1, _node.Scale);
        Engine.Run(0.17);
        Assert.Equal(halfWay, _node.Scale, 0.001f);
        Engine.Run(0.15);
        Assert.Equal(3, _node.Scale);
        Engine.Run(1);
        AssertCalls("400");
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1000)]
    public void Each_tween_of_a_sequence_starts_where_the_last_ended_however_long_the_frames(int frameMilliseconds)
    {
        Engine.FrameDuration = TimeSpan.FromMilliseconds(frameMilliseconds);
        // One pass lasts 0.5 s: up to 2 by 0.1, down to 0 from 0.2 to 0.4, the call, then the
        // pause. So 0.3 s is halfway down, and 0.65 s is 0.15 s into the second pass.
        new Timeline(_node)
            .At(0.2f, _node.ScaleTo(0, 0.2f, Ease.Linear))
            .At(0, _node.ScaleTo(2, 0.1f))
            .Then(() => Calls.Add("call"))
            .Pause(0.1f)
            .Loop(2)
            .OnComplete(() => Calls.Add("done"));

        Engine.Run(0.3);
        Assert.Equal(1, _node.Scale, 0.001f);
        Engine.Run(0.35);
        Assert.Equal(2, _node.Scale);
        AssertCalls("call");
        Engine.Run(5);
        Assert.Equal(0, _node.Scale);
        AssertCalls("call done");
    }

    [Theory]
    [InlineData("all")]
    [InlineData("name")]
    [InlineData("node")]
    [InlineData("destroyed")]
    [InlineData("time")]
    public void A_stopped_tween_stays_where_it_is_and_never_completes(string how)
    {
        // Without a node of its own, the timeline can be matched to _node only through the tween
        // inside it.
        new Timeline(how == "node" ? null : _node)
            .Then(_node.ScaleTo(3, 1, Ease.Linear)).Named("pulse").OnComplete(() => Calls.Add("done"));
        Engine.Run(0.5);

        Action stop = how switch
        {
            "all" => Tween.StopAll,
            "name" => () => Tween.StopAll("pulse"),
            "node" => () => Tween.StopAll(_node),
            "destroyed" => _node.Destroy,
            _ => () => Clock.Scale = 0,
        };
        stop();
        Engine.Run(2);

        Assert.Equal(2, _node.Scale, 0.001f);
        AssertCalls("");
    }
}
