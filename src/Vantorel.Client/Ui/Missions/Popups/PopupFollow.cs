namespace Vantorel.Client.Ui.Missions;

/// <summary>Keeps an element's pivot on the screen point of something on the map. Its parent must cover the screen.</summary>
public sealed class PopupFollow : Component
{
    /// <summary>What is followed. Without it, or once it is gone, the element stays where it is.</summary>
    public Node? go { get; set; }

    /// <summary>Added to the point, in canvas units with y up.</summary>
    public Vector3 offset { get; set; }

    /// <summary>The anchor of a follower that stands on its point.</summary>
    public static Anchor above { get; } = Anchor.TopLeft with { Pivot = new(0.5f, 1) };

    public void updatePos()
    {
        if (go is not { IsDestroyed: false } || Camera.Main is not { } camera || Node is not Element { Canvas: { } canvas })
            return;
        var point = canvas.ToLocal(camera.WorldToScreen(go.WorldPosition));
        Node.Position = new Vector3(point.X + offset.X, point.Y - offset.Y, 0);
    }

    // Late, so that the map and its markers have moved by then.
    protected override void OnLateUpdate() => updatePos();
}
