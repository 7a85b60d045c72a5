namespace Plinkora.Game.GameScreen.Hints;

/// <summary>Shows nodes of the scene above a dimming for a while, without moving them on the canvas.</summary>
public sealed class Lift : Node
{
    readonly Stack<(Node Node, Node? Home, int Index)> raised = [];

    public void Raise(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes.Where(node => node.Parent != this))
        {
            raised.Push((node, node.Parent, node.SiblingIndex));
            node.SetParent(this, keepWorldPosition: true);
        }
    }

    /// <summary>Puts each node back in its place, unless it has been taken elsewhere meanwhile.</summary>
    public void LowerAll()
    {
        while (raised.TryPop(out var loan))
        {
            if (loan.Node.Parent != this)
                continue;
            loan.Node.SetParent(loan.Home, keepWorldPosition: true);
            loan.Node.SiblingIndex = loan.Index;
        }
    }
}
