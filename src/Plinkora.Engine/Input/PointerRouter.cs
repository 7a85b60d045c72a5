namespace Plinkora.Engine.Input;

/// <summary>Turns a host's pointer reports, in canvas points, into events for the topmost node.</summary>
public sealed class PointerRouter(Stage stage)
{
    Node? pressed;
    Node? hovered;
    Vector2 pressPoint;
    bool dragClaimed;
    bool inside;

    /// <summary>How far a press may wander and still be a click inside a scroll view.</summary>
    public float DragThreshold { get; set; } = 20;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public Cursor Cursor => hovered?.Cursor ?? Cursor.Arrow;

    /// <summary>The node that a press at this point would reach.</summary>
    public Node? NodeAt(Vector2 point) => stage.Root.HitTest(point);

    public void Down(Vector2 point)
    {
        Cancel();
        Move(point);
        (IsDown, dragClaimed, pressPoint, pressed) = (true, false, point, NodeAt(point));
        if (pressed != stage.Keyboard.Focus)
            stage.Keyboard.Focus = null;
        Send(pressed, node => node.OnPointerDown(point));
    }

    public void Move(Vector2 point)
    {
        (Position, inside) = (point, true);
        RefreshHover();
        if (pressed is null)
            return;
        if (!dragClaimed && Vector2.Distance(point, pressPoint) > DragThreshold)
            OfferDrag(pressed, point - pressPoint);
        Send(pressed, node => node.OnDrag(point));
    }

    public void Up(Vector2 point)
    {
        var released = pressed;
        (Position, IsDown, pressed) = (point, false, null);
        var isClick = !dragClaimed && NodeAt(point) == released;
        Send(released, node => node.OnPointerUp(point));
        if (isClick)
            Send(released, node => node.OnClick());
    }

    /// <summary>Scrolls what lies under the point; a positive distance moves on toward the end of the content.</summary>
    public void Wheel(Vector2 point, float distance)
    {
        // A turn of the wheel is no drag: a held scroll bar would put its list back where it holds it.
        if (point != Position || !inside)
            Move(point);
        Send(NodeAt(point), hit => _ = hit.SelfAndAncestors().Any(node => node.OnWheel(distance)));
    }

    /// <summary>The pointer has left the window. A press goes on.</summary>
    public void Leave()
    {
        inside = false;
        RefreshHover();
    }

    /// <summary>Ends a press without a release or a click.</summary>
    public void Cancel()
    {
        var cancelled = pressed;
        (IsDown, pressed) = (false, null);
        Send(cancelled, node => node.OnPointerCancel());
    }

    internal void RefreshHover()
    {
        var node = inside ? NodeAt(Position) : null;
        if (node == hovered)
            return;
        Send(hovered, left => left.OnHover(false));
        hovered = node;
        Send(hovered, entered => entered.OnHover(true));
    }

    void OfferDrag(Node from, Vector2 movement)
    {
        if (from.SelfAndAncestors().FirstOrDefault(node => node.ClaimsDrag(movement)) is not { } claimant)
            return;
        dragClaimed = true;
        if (claimant == from)
            return;
        pressed = claimant;
        Send(from, node => node.OnPointerCancel());
        Send(claimant, node => node.OnPointerDown(pressPoint));
    }

    void Send(Node? node, Action<Node> handler)
    {
        if (node is { IsDestroyed: false })
            stage.Guard(node, handler);
    }
}

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
