/*
 * Keeps a building's marker in step with its record by polling it on each update. While the
 * building is unfinished, look and bar are refreshed every frame; the frame that finds it ready
 * refreshes them once more and starts the bounce. OnStart notes the first state, so a building
 * that was already finished does not bounce.
 */
namespace Vantorel.Client.Mapping;

/// <summary>The marker of a building: grey over a progress bar while it is built; it bounces when it is done.</summary>
public sealed class MarkerBuilding(Building a_building, MarkerBuildingLayout a_layout) : Marker
{
    private const float BOUNCE_STEP = 0.15f;

    private readonly Sprite m_sprite = a_layout.Sprite;
    private readonly Sprite m_bar = a_layout.Progress;
    private bool readyOld;

    public Building building { get; } = a_building;

    protected override void OnStart()
    {
        base.OnStart();
        readyOld = building.ready;
        _rebuild();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (readyOld && building.ready)
            return;
        _rebuild();
        if (building.ready)
            _bounce();
        readyOld = building.ready;
    }

    private void _rebuild()
    {
        m_sprite.Material = building.ready ? null : MainRes.instance.material_sprite_unfinished;
        a_layout.Construction.Active = !building.ready;
        // Here created serves as the time of completion: with 10 minutes to build and 150 seconds
        // left, the fill is 1 - 150/600 = 0.75.
        if (building is { ready: false, config.tbuild: > 0 and var minutes })
            m_bar.Fill = Math.Clamp(1 - (building.created - AppClock.now) / (minutes * 60), 0, 1);
    }

    private void _bounce() => new Timeline(Node)
        .Then(m_sprite.Node.ScaleTo(1.2f, BOUNCE_STEP))
        .Then(m_sprite.Node.ScaleTo(0.9f, BOUNCE_STEP))
        .Then(m_sprite.Node.ScaleTo(1, BOUNCE_STEP));
}
