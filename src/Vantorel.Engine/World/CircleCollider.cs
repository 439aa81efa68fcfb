namespace Vantorel.Engine.World;

/// <summary>A disc around its node that can be tapped. Of overlapping discs, the one whose picture is on top is.</summary>
public sealed class CircleCollider : Component
{
    // A set, since a map disables thousands of markers at once; the count of enables orders discs that tie.
    private static readonly HashSet<CircleCollider> Running = [];
    private static long _enables;

    private long _enabledAt;

    /// <summary>Raised when a press that began on the disc is released without having become a drag.</summary>
    public event Action? Tapped;

    /// <summary>In local units.</summary>
    public float Radius { get; set; } = 0.5f;

    internal static CircleCollider? At(Vector2 screenPoint, Projection view) =>
        Running
            .Where(collider => collider.Covers(screenPoint, view))
            .MaxBy(collider => (Drawable.TopRank(collider.Node), -collider._enabledAt));

    internal void Tap() => Tapped?.Invoke();

    protected override void OnEnable()
    {
        _enabledAt = ++_enables;
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    private bool Covers(Vector2 screenPoint, in Projection view)
    {
        var center = Node.WorldPosition;
        return Vector2.Distance(view.ToScreen(center), screenPoint) < Radius * Node.WorldScale * view.PixelsPerUnit(center.Z);
    }
}
