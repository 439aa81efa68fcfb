namespace Vantorel.Engine.World;

/// <summary>
/// What a camera sees: the endless pyramid from <paramref name="Eye"/> towards +z that widens by
/// <paramref name="Spread"/> to each side per unit of depth.
/// </summary>
public readonly record struct Frustum(Vector3 Eye, Vector2 Spread)
{
    public bool Intersects(Bounds box)
    {
        var (min, max) = (box.Min - Eye, box.Max - Eye);
        // The pyramid is at its widest on the far side of the box.
        var reach = Spread * max.Z;
        return max.Z > 0 && min.X <= reach.X && max.X >= -reach.X && min.Y <= reach.Y && max.Y >= -reach.Y;
    }
}
