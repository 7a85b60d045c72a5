using SkiaSharp;

namespace Plinkora.Engine.Nodes;

public partial class Node
{
    Vector2 size;

    /// <summary>Where the pivot lies, counted from the parent's pivot.</summary>
    public Vector2 Position
    {
        get;
        set => Change(ref field, value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size
    {
        get => size;
        set
        {
            if (Change(ref size, value))
                Reshaped();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point that the node is placed by and turns and scales around: (0, 0) is its bottom left.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            if (Change(ref field, value))
                Reshaped();
        }
    } = Anchor.Center;

    /// <summary>Scale per axis; a negative one mirrors.</summary>
    public Vector2 ScaleXY
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public float Scale
    {
        get => ScaleXY.X;
        set => ScaleXY = new Vector2(value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Ties the node to its parent's edges. It is applied again whenever the parent changes size.</summary>
    public Anchors? Anchors
    {
        get;
        set
        {
            field = value;
            FollowAnchors();
        }
    }

    /// <summary>The pivot's place on the canvas, in canvas units.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldCenter => ToWorld(PointAt(Anchor.Center));

    public Vector2 WorldScale => ScaleXY * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The node's own rectangle as a painter sees it, with y running down.</summary>
    public SKRect Bounds => SKRect.Create(-Pivot.X * Width, (Pivot.Y - 1) * Height, Width, Height);

    Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(ScaleXY)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(Position);

    Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The local point at a fraction of the rectangle, such as <see cref="Anchor.TopLeft"/>.</summary>
    public Vector2 PointAt(Vector2 anchor) => (anchor - Pivot) * Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A canvas point in this node's space. A node at scale 0 is a single point: its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>The node's size or pivot has changed.</summary>
    protected virtual void OnResized() { }

    /// <summary>A child came, went, moved in the order, changed size, or was switched on or off.</summary>
    protected virtual void OnChildLayoutChanged() { }

    void Reshaped()
    {
        if (Anchors is { Grip: not null })
            FollowAnchors();
        OnResized();
        for (var i = 0; i < children.Count; i++)
            children[i].FollowAnchors();
        Parent?.OnChildLayoutChanged();
    }

    void FollowAnchors()
    {
        if (Anchors is not { } anchors || Parent is null)
            return;
        var low = Parent.PointAt(anchors.Min) + anchors.OffsetMin;
        var high = Parent.PointAt(anchors.Max) + anchors.OffsetMax;
        if (anchors.Min != anchors.Max)
        {
            Size = new Vector2(
                anchors.Min.X == anchors.Max.X ? Width : high.X - low.X,
                anchors.Min.Y == anchors.Max.Y ? Height : high.Y - low.Y
            );
        }
        Position = anchors.Grip is { } grip ? low - PointAt(grip) : low + (high - low) * Pivot;
    }

    void RestoreWorldPose(Vector2 position, Vector2 scale)
    {
        WorldPosition = position;
        if (Parent?.WorldScale is { X: not 0, Y: not 0 } parentScale)
            ScaleXY = scale / parentScale;
    }
}
