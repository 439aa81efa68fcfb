namespace Vantorel.Engine.World;

/// <summary>A half line in the world. Distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The point of the ray's line that lies at depth 0.</summary>
    public Vector3 AtGround() => At(-Origin.Z / Direction.Z);

    /// <summary>How far along the ray the box begins; null when the ray misses it.</summary>
    public float? DistanceTo(Bounds box)
    {
        var (min, max) = (box.Min - Origin, box.Max - Origin);
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (Direction[axis] == 0)
            {
                if (min[axis] > 0 || max[axis] < 0)
                    return null;
                continue;
            }
            var (a, b) = (min[axis] / Direction[axis], max[axis] / Direction[axis]);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter <= leave ? enter : null;
    }
}
