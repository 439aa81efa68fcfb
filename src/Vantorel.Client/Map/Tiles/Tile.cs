namespace Vantorel.Client.Mapping;

/// <summary>One square of the map's ground. It owns its picture, and fades in when it gets one.</summary>
public sealed class Tile : Component
{
    private const float apparitionDuration = 0.5f;

    private readonly TexturedQuad quad;
    private double apparitionStartTime;

    private Tile(TexturedQuad quad) => this.quad = quad;

    public enum AnchorPoint
    {
        TopLeft, TopCenter, TopRight,
        MiddleLeft, MiddleCenter, MiddleRight,
        BottomLeft, BottomCenter, BottomRight,
    }

    public int TextureId { get; set; }

    /// <summary>The tile is fading in.</summary>
    public bool Showing { get; private set; }

    public bool HasTexture => quad.Picture is not null;

    public SKColor? AverageColor => quad.Picture?.AverageColor;

    /// <summary>The tile hides whatever lies under it.</summary>
    public bool IsShown => HasTexture && !Showing;

    /// <summary>Its picture was asked for, and the request has not been withdrawn since.</summary>
    internal bool IsRequested { get; set; }

    /// <summary>Makes a tile of one unit a side, not yet on the stage.</summary>
    public static Tile CreateTileTemplate(string name = "[Tile Template]", AnchorPoint anchorPoint = AnchorPoint.MiddleCenter)
    {
        var (row, column) = Math.DivRem((int)anchorPoint, 3);
        var node = new Node(name);
        node.Attach(new BoxCollider { Size = new Vector3(1, 1, 0) });
        var quad = new TexturedQuad { Pivot = new Vector2(column, 2 - row) / 2, Material = MainRes.instance.material_map };
        return node.Attach(new Tile(node.Attach(quad)));
    }

    public static string GetTileKey(int roundedZoom, int tileX, int tileY) => new TileKey(roundedZoom, tileX, tileY).ToString();

    /// <summary>Takes over the picture, and starts to fade it in.</summary>
    public void SetTexture(Picture image)
    {
        ReleaseTexture();
        quad.Picture = image;
        Show();
    }

    public void Show()
    {
        Showing = true;
        quad.Opacity = 0;
        apparitionStartTime = Clock.Time;
    }

    /// <summary>Frees the picture's pixels now: the collector does not see how large they are.</summary>
    internal void ReleaseTexture()
    {
        quad.Picture?.Dispose();
        quad.Picture = null;
        Showing = false;
    }

    internal void Place(Vector2 middle, float size, int order)
    {
        Node.Position = new Vector3(middle, 0);
        Node.Scale = size;
        quad.Order = order;
    }

    protected override void OnUpdate()
    {
        if (!Showing)
            return;
        float progress = (float)(Clock.Time - apparitionStartTime) / apparitionDuration;
        quad.Opacity = MathF.Min(progress, 1);
        if (progress <= 1)
            return;
        Showing = false;
        // The next layout drops the tiles of other levels that this one now covers.
        Map.Instance.IsDirty = true;
    }

    protected override void OnDestroy() => ReleaseTexture();
}
