namespace Plinkora.Engine.Nodes;

/// <summary>Chainable ways to place a node while building a tree.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y)
        {
            node.Position = new Vector2(x, y);
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Puts a corner or an edge of the node on the same one of its parent, moved by an offset. The pivot stays.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Anchors = new Anchors(anchor, anchor, new Vector2(x, y), new Vector2(x, y)) { Grip = anchor };
            return node;
        }

        /// <summary>Puts the node's pivot on a corner or an edge of its parent, moved by an offset.</summary>
        public T AnchoredTo(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Anchors = new Anchors(anchor, anchor, new Vector2(x, y), new Vector2(x, y));
            return node;
        }

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public T Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            node.Anchors = new Anchors(Anchor.BottomLeft, Anchor.TopRight, new(left, bottom), new(-right, -top));
            return node;
        }

        /// <summary>Fills the parent, less the same margin all round.</summary>
        public T Inset(float margin) => node.Stretched(margin, margin, margin, margin);

        /// <summary>Adds the children in order.</summary>
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }
    }
}
