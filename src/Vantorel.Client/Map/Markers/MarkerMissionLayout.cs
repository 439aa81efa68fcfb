namespace Vantorel.Client.Mapping;

/// <summary>A mission on the map: a wave for its end, then one look for each of its four statuses, then its last look.</summary>
public sealed class MarkerMissionLayout : Node
{
    /// <summary>The look of a finished mission; those before it have the numbers of the statuses.</summary>
    public const int EndLook = 5;

    private const int Order = Game.SPRITE_ORDER_MISSION;

    public MarkerMissionLayout()
    {
        Group = Attach<SpriteGroup>();
        Clickable.attachTo(this, MarkerParts.TapRadius);

        Wave = this.AddSprite("wave", Order);
        WaveAnimation = Wave.Node.Attach(new SpriteAnimator { Graph = Markers.EndPulse });
        Wave.Node.Active = false;

        New = AddLook("new").AddAnimation("sprite", Order);
        Answered = AddLook("answered").AddSprite("sprite", Order);
        Reached = AddLook("reached").AddAnimation("sprite", Order);

        var working = AddLook("working");
        working.AddSprite("track", Order, Markers.ProgressTrack);
        Progress = working.AddSprite("progress", Order, Markers.ProgressRing);
        (Progress.Tint, Progress.FillShape) = (Theme.Progress, SpriteFill.Radial);
        Working = working.AddSprite("sprite", Order);

        var end = AddLook("end");
        Ended = end.AddSprite("sprite", Order);
        Tick = end.AddSprite("tick", Order, Markers.Done, x: 15, y: 15);
    }

    public SpriteGroup Group { get; }

    public Sprite Wave { get; }

    public SpriteAnimator WaveAnimation { get; }

    public SpriteAnimator New { get; }

    public Sprite Answered { get; }

    public SpriteAnimator Reached { get; }

    public Sprite Progress { get; }

    public Sprite Working { get; }

    public Sprite Ended { get; }

    public Sprite Tick { get; }

    /// <summary>Shows that look and hides the others.</summary>
    public void ShowLook(int look)
    {
        for (var i = 1; i <= EndLook; i++)
            Children[i].Active = i == look;
    }

    private Node AddLook(string name) => AddChild(new Node(name) { Active = false });
}
