namespace Vantorel.Client.Ui.Missions;

/// <summary>Keeps an element's pivot on the screen point of something on the map. Its parent must cover the screen.</summary>
public sealed class PopupFollow : Component
{
    /// <summary>What is followed. Without it, or once it is gone, the element stays where it is.</summary>
    public Node? go { get; set; }

    /// <summary>Added to the point, in canvas units with y up.</summary>
    public Vector3 offset { get; set; }

    /// <summary>How near the element may come to each edge of its parent; without it, it follows its point anywhere.</summary>
    public Insets? keepInside { get; set; }

    /// <summary>What the map leaves of the window under the top bar, for what floats over a marker.</summary>
    public static Insets clearOfTopBar { get; } = new(Metrics.ScreenMargin, Metrics.TopBar + Metrics.ScreenMargin, Metrics.ScreenMargin, Metrics.ScreenMargin);

    /// <summary>The anchor of a follower that stands on its point.</summary>
    public static Anchor above { get; } = Anchor.TopLeft with { Pivot = new(0.5f, 1) };

    public void updatePos()
    {
        if (go is not { IsDestroyed: false } || Camera.Main is not { } camera || Node is not Element { Canvas: { } canvas })
            return;
        var point = canvas.ToLocal(camera.WorldToScreen(go.WorldPosition));
        Node.Position = new Vector3(point.X + offset.X, point.Y - offset.Y, 0);
        if (keepInside is { } margin && Node is Element { Parent: Element parent } element)
            Node.Position = _inside(element, parent.Rect.Size, margin, point);
    }

    // Slid rather than hidden, so that a marker near the edge of the map still gets a whole panel; but never so far that
    // the panel leaves its point's column, or that its top passes below the point, so that it goes along with a marker
    // that leaves the view instead of staying behind at the edge and pointing at nothing.
    private static Vector3 _inside(Element a_element, SKSize a_room, Insets a_margin, Vector2 a_point)
    {
        var (size, pivot, position) = (a_element.Rect.Size, a_element.Anchor.Pivot, a_element.Position);
        var x = _between(position.X, a_margin.Left + pivot.X * size.Width, a_room.Width - a_margin.Right - (1 - pivot.X) * size.Width);
        var y = _between(position.Y, a_margin.Top + pivot.Y * size.Height, a_room.Height - a_margin.Bottom - (1 - pivot.Y) * size.Height);
        var hanging = a_point.Y + pivot.Y * size.Height;
        return new Vector3(
            Math.Clamp(x, a_point.X - (1 - pivot.X) * size.Width, a_point.X + pivot.X * size.Width),
            Math.Clamp(y, Math.Min(position.Y, hanging), Math.Max(position.Y, hanging)),
            position.Z);
    }

    // In a room too small for it, the element keeps to the top left.
    private static float _between(float a_value, float a_least, float a_most) => Math.Max(Math.Min(a_value, a_most), a_least);

    // Late, so that the map has been dragged and zoomed by then.
    protected override void OnLateUpdate() => updatePos();
}
