namespace Vantorel.Engine.World;

/// <summary>A box around its node that rays can meet.</summary>
public sealed class BoxCollider : Component
{
    private static readonly HashSet<BoxCollider> Running = [];

    /// <summary>In local units.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public Bounds Bounds => new(Node.WorldPosition, Size * Node.WorldScale);

    /// <summary>The first point at which the ray meets a running box, if it meets one.</summary>
    public static Vector3? Raycast(Ray ray)
    {
        var nearest = float.PositiveInfinity;
        foreach (var box in Running)
        {
            if (ray.DistanceTo(box.Bounds) is { } distance)
                nearest = MathF.Min(nearest, distance);
        }
        return float.IsFinite(nearest) ? ray.At(nearest) : null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
