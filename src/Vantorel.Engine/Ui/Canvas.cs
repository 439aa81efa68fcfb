namespace Vantorel.Engine.Ui;

/// <summary>The root of an interface: it covers the screen and turns its children's units into pixels.</summary>
public sealed class Canvas : Element
{
    private static readonly List<Canvas> LiveCanvases = [];
    private static long _created;

    private readonly long _age = _created++;

    public Canvas(string name = "canvas") : base(name) => MinWidth = ReferenceSize.X;

    /// <summary>The live canvases, from the bottom one up.</summary>
    public static IReadOnlyList<Canvas> All => LiveCanvases;

    /// <summary>
    /// The size that the interface is designed for. The screen's short side spans its height, unless that leaves less than
    /// <see cref="Element.MinWidth"/> across.
    /// </summary>
    public Vector2 ReferenceSize { get; set; } = new(720, 480);

    /// <summary>A canvas of higher order is drawn above; among equals, the newer one is.</summary>
    public int Order { get; init; }

    public float PixelsPerUnit
    {
        get
        {
            var screen = Host.Display.Size;
            return Math.Max(Math.Min(Math.Min(screen.Width, screen.Height) / ReferenceSize.Y, screen.Width / MinWidth), 0.01f);
        }
    }

    public override Vector2 ToLocal(Vector2 screen) => screen / PixelsPerUnit;

    public override Vector2 ToScreen(Vector2 local) => local * PixelsPerUnit;

    internal static void DrawAll(SKCanvas target)
    {
        foreach (var canvas in LiveCanvases)
        {
            canvas.EnsureLayout();
            canvas.Draw(new Painter(target, canvas.PixelsPerUnit, SKRect.Create(Host.Display.Size)), isStacked: false);
        }
    }

    internal override void EnsureLayout()
    {
        var (screen, scale) = (Host.Display.Size, PixelsPerUnit);
        Arrange(SKRect.Create(screen.Width / scale, screen.Height / scale));
    }

    protected override void OnLiveChanged()
    {
        LiveCanvases.Remove(this);
        if (IsLive)
            LiveCanvases.Add(this);
        LiveCanvases.Sort(static (a, b) => (a.Order, a._age).CompareTo((b.Order, b._age)));
    }
}
