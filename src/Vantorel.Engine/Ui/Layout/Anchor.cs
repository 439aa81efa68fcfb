namespace Vantorel.Engine.Ui;

/// <summary>
/// Where a freely placed element sits, in fractions of its parent from the top left corner. On an axis where
/// <paramref name="Min"/> and <paramref name="Max"/> differ it stretches between them; otherwise it keeps its own size.
/// <paramref name="Pivot"/> is the point of the element that is pinned there, and that it is scaled around.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static Anchor Fill { get; } = Between(0, 0, 1, 1);

    public static Anchor TopLeft { get; } = At(0, 0);

    public static Anchor Top { get; } = At(0.5f, 0);

    public static Anchor TopRight { get; } = At(1, 0);

    public static Anchor Left { get; } = At(0, 0.5f);

    public static Anchor Center { get; } = At(0.5f, 0.5f);

    public static Anchor Right { get; } = At(1, 0.5f);

    public static Anchor BottomLeft { get; } = At(0, 1);

    public static Anchor Bottom { get; } = At(0.5f, 1);

    public static Anchor BottomRight { get; } = At(1, 1);

    /// <summary>The whole width, along the top.</summary>
    public static Anchor TopEdge { get; } = Between(0, 0, 1, 0);

    /// <summary>The whole width, half way down.</summary>
    public static Anchor Middle { get; } = Between(0, 0.5f, 1, 0.5f);

    public static Anchor BottomEdge { get; } = Between(0, 1, 1, 1);

    /// <summary>The whole height, along the left side.</summary>
    public static Anchor LeftEdge { get; } = Between(0, 0, 0, 1);

    public static Anchor RightEdge { get; } = Between(1, 0, 1, 1);

    public static Anchor At(float x, float y) => Between(x, y, x, y);

    public static Anchor Between(float left, float top, float right, float bottom) =>
        new(new(left, top), new(right, bottom), new(left == right ? left : 0.5f, top == bottom ? top : 0.5f));
}
