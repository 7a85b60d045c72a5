namespace Plinkora.Engine.Nodes;

// Pointer positions are canvas points.
public partial class Node
{
    /// <summary>The node takes the pointer events over it, visible or not, and so blocks what lies below.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>When off, the pointer passes through this node and everything below it.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>The cursor that a window shows over this node.</summary>
    public virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>The topmost node that catches the pointer at a point of this node's parent.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Active || !InputEnabled || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        var local = Vector2.Transform(point, inverse);
        if (ClipsChildren && !Covers(local))
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }
        return CatchesPointer && Covers(local) ? this : null;
    }

    /// <summary>Whether a local point belongs to the node.</summary>
    protected virtual bool Covers(Vector2 local) => Bounds.Contains(local.X, -local.Y);

    /// <summary>Whether a canvas point lies on the node, as the pointer would find it.</summary>
    public bool ContainsWorldPoint(Vector2 point) => Covers(ToLocal(point));

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    protected internal virtual void OnPointerUp(Vector2 point) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the press began and ended on this node.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>The press ends without a release: an ancestor took the drag, or the app was paused.</summary>
    protected internal virtual void OnPointerCancel() { }

    protected internal virtual void OnHover(bool hovered) { }

    /// <summary>Whether this node takes over a press on itself or below that has moved this far.</summary>
    protected internal virtual bool ClaimsDrag(Vector2 movement) => false;

    /// <summary>The wheel asks to scroll on by a distance; false passes it to the parent.</summary>
    protected internal virtual bool OnWheel(float distance) => false;

    /// <summary>The back key, offered to the live nodes from the topmost down until one returns true.</summary>
    protected internal virtual bool OnBack() => false;

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnKey(KeyStroke stroke) { }

    protected internal virtual void OnTextInput(string text) { }
}
