namespace Plinkora.Engine.Widgets;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// Lines its active children up along an axis and takes the size that they need. An anchored child stays out of the
/// line, which suits a background or a corner button.
/// </summary>
public abstract class Lineup(Axis axis, float gap) : Node
{
    bool arranging;

    /// <summary>Free space inside the edges: X at the left and right, Y at the top and bottom.</summary>
    public Vector2 Padding
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    /// <summary>The size across the axis, padding included; without one, that of the widest child.</summary>
    public float? Breadth
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    /// <summary>Where the children sit across the axis: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Alignment
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    } = 0.5f;

    protected override void OnChildLayoutChanged() => Arrange();

    protected override void OnResized() => Arrange();

    void Arrange()
    {
        if (arranging || IsDestroyed)
            return;
        arranging = true;
        var (length, widest, count) = (0f, 0f, 0);
        foreach (var child in Lined())
        {
            var extent = AlongFirst(child.Size);
            (length, widest, count) = (length + extent.X, MathF.Max(widest, extent.Y), count + 1);
        }
        var padding = AlongFirst(Padding);
        var breadth = Breadth ?? widest + 2 * padding.Y;
        Size = AlongFirst(new Vector2(length + gap * Math.Max(count - 1, 0) + 2 * padding.X, breadth));

        var along = padding.X;
        foreach (var child in Lined())
        {
            var extent = AlongFirst(child.Size);
            var inset = AlongFirst(new Vector2(along, padding.Y + (breadth - 2 * padding.Y - extent.Y) * Alignment));
            child.Position = PointAt(Anchor.TopLeft) + inset with { Y = -inset.Y } - child.PointAt(Anchor.TopLeft);
            along += extent.X + gap;
        }
        arranging = false;
    }

    IEnumerable<Node> Lined() => Children.Where(child => child is { Active: true, Anchors: null });

    /// <summary>Swaps between (x, y) and (along, across).</summary>
    Vector2 AlongFirst(Vector2 value) => axis == Axis.Horizontal ? value : new Vector2(value.Y, value.X);
}

/// <summary>Children from left to right.</summary>
public class Row(float gap = 0) : Lineup(Axis.Horizontal, gap);

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = 0) : Lineup(Axis.Vertical, gap);
