namespace Plinkora.Engine.Nodes;

/// <summary>
/// Two fractions of the parent's rectangle, each with an offset. On an axis where the fractions differ the node
/// stretches between them; where they are equal it keeps its size and its pivot sits on the point.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>The fraction of the node's own rectangle that sits on the point, in place of its pivot.</summary>
    public Vector2? Grip { get; init; }
}

/// <summary>The nine named fractions of a rectangle, for anchors and pivots.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
