namespace Plinkora.Game.App.Utilities;

/// <summary>Ways to move a node on the canvas, and a scroll view to one of its items.</summary>
public static class ExtensionMethods
{
    public static void SetX(this Node node, float x) => node.WorldPosition = node.WorldPosition with { X = x };

    public static void SetY(this Node node, float y) => node.WorldPosition = node.WorldPosition with { Y = y };

    /// <summary>Scrolls a vertical view until the item's pivot is at its top edge, as far as the content reaches.</summary>
    public static void ScrollToSelectedItem(this ScrollView view, Node target) =>
        view.Offset = view.GetSnapToPositionToBringChildIntoView(target).Y;

    /// <summary>How far the content must move to bring the child to the place of the content's pivot.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, Node child) =>
        -view.Content.ToLocal(child.WorldPosition);
}
