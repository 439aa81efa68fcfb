namespace Vantorel.Engine.World;

/// <summary>A box whose sides follow the world's axes. It may be flat.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;

    public Vector3 Max => Center + Size / 2;
}
