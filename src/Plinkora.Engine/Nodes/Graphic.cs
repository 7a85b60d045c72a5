namespace Plinkora.Engine.Nodes;

/// <summary>A node that is drawn in one colour of its own, which its children do not share.</summary>
public abstract class Graphic : Node
{
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Changes the alpha of <see cref="Color"/> alone.</summary>
    public void SetAlpha(float alpha) => Color = Color.WithAlpha(alpha);
}
