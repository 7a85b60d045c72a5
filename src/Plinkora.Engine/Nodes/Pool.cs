namespace Plinkora.Engine.Nodes;

/// <summary>Keeps used nodes for the next use. It is a node itself, so idle ones end with its scene.</summary>
public sealed class Pool<T> : Node
    where T : Node
{
    readonly Func<T> create;

    public Pool(string name, Func<T> create)
    {
        this.create = create;
        Name = name;
        Active = false;
    }

    /// <summary>Hands out an idle node, or a new one, as the last child of the given parent.</summary>
    public T Take(Node parent) => parent.Add(Children is [.., T idle] ? idle : create());

    /// <summary>Takes a node back. Its tweens stop, so that none of them reaches its next use.</summary>
    public void Return(T node)
    {
        node.CancelTweensBelow();
        Add(node);
        node.Scale = 1;
        node.Rotation = 0;
        node.Alpha = 1;
    }
}
