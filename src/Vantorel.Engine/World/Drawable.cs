namespace Vantorel.Engine.World;

/// <summary>A picture in the world, which the camera draws for as long as the component runs.</summary>
public abstract class Drawable : Component, IPictureView
{
    private static readonly Comparer<Drawable> BackToFront =
        Comparer<Drawable>.Create(static (a, b) => (a.Order, a._age).CompareTo((b.Order, b._age)));

    private static readonly List<Drawable> Running = [];
    private static long _created;

    private readonly long _age = _created++;

    private protected Drawable() { }

    public Picture? Picture { get; set; }

    public Material? Material { get; set; }

    /// <summary>A higher order is drawn on top; among equals, the one created last.</summary>
    public int Order
    {
        get;
        set
        {
            if (field == value)
                return;
            if (IsRunning)
                Delist();
            field = value;
            if (IsRunning)
                Enlist();
        }
    }

    internal static void DrawAll(SKCanvas canvas, in Projection view)
    {
        foreach (var drawable in Running)
        {
            if (drawable.Picture is { } picture)
                drawable.Draw(canvas, view, picture);
        }
    }

    /// <summary>The position in the drawing order of the topmost picture on or under a node; -1 when none shows.</summary>
    internal static int TopRank(Node node) => Running.FindLastIndex(drawable => drawable.Node.IsWithin(node));

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Delist();

    private protected abstract void Draw(SKCanvas canvas, in Projection view, Picture picture);

    private void Enlist() => Running.Insert(~Running.BinarySearch(this, BackToFront), this);

    private void Delist() => Running.RemoveAt(Running.BinarySearch(this, BackToFront));
}
