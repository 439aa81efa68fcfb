namespace Vantorel.Engine.World;

/// <summary>
/// A perspective view of the world, from its node's position towards +z, with x to the right and y up. While it runs it
/// draws the scene's world and hands taps to the colliders. Screen points are pixels from the top left corner.
/// </summary>
public sealed class Camera : Component, IWorld
{
    private readonly TapRecognizer _taps = new();

    /// <summary>The camera of the loaded scene, if it has one.</summary>
    public static Camera? Main => Stage.World as Camera;

    /// <summary>
    /// How many pixels a unit covers at a distance of one unit. It is this that is fixed, not the field of view, so that a
    /// larger window shows more of the world at the same size.
    /// </summary>
    public float FocalLength { get; set; } = 512;

    public Frustum Frustum => new(Node.WorldPosition, ScreenCenter / FocalLength);

    private static Vector2 ScreenCenter => new Vector2(Host.Display.Size.Width, Host.Display.Size.Height) / 2;

    private Projection Projection => new(Node.WorldPosition, ScreenCenter, FocalLength);

    /// <summary>Adds a camera to the scene being built.</summary>
    public static Camera Create() => Stage.Add(new Node("camera") { Position = -Vector3.UnitZ }).Attach<Camera>();

    public Vector2 WorldToScreen(Vector3 point) => Projection.ToScreen(point);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint - ScreenCenter) / FocalLength;
        return new(Node.WorldPosition, new(offset.X, -offset.Y, 1));
    }

    void IWorld.Draw(SKCanvas canvas) => Drawable.DrawAll(canvas, Projection);

    void IWorld.OnPointer(PointerEvent input) => _taps.Handle(input, Projection);

    protected override void OnEnable() => Stage.World = this;

    protected override void OnDisable()
    {
        if (Stage.World == this)
            Stage.World = null;
    }
}
