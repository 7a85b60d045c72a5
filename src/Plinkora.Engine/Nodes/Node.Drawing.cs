using SkiaSharp;

namespace Plinkora.Engine.Nodes;

public partial class Node
{
    // How far a child may stick out of its parent and still be drawn while the parent itself is out of view.
    const float CullMargin = 100;

    int lastDraw = -1;

    /// <summary>Opacity of this node and of everything below it.</summary>
    public float Alpha
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Cuts the children, and their input, to this node's rectangle.</summary>
    public bool ClipsChildren
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Paints the node itself into <see cref="Bounds"/>.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Asks for a redraw, unless the node sits under something that is hidden or out of view.</summary>
    protected void Invalidate()
    {
        if (Parent?.lastDraw == Stage.DrawCount && (Active || lastDraw == Stage.DrawCount))
            Stage.NeedsRedraw = true;
    }

    /// <summary>Sets a field that the picture depends on; false when it held that value already.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    internal void DrawTree(Painter painter)
    {
        if (!Active || Alpha <= 0 || ScaleXY.X == 0 || ScaleXY.Y == 0)
            return;
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(X, -Y);
        if (Rotation != 0)
            canvas.RotateDegrees(-Rotation);
        if (ScaleXY != Vector2.One)
            canvas.Scale(ScaleXY.X, ScaleXY.Y);
        if (Width == 0 || Height == 0 || !canvas.QuickReject(SKRect.Inflate(Bounds, CullMargin, CullMargin)))
            DrawContent(painter);
        canvas.Restore();
    }

    internal void DrawContent(Painter painter)
    {
        if (painter.DrawCount is { } count)
            lastDraw = count;
        var outerAlpha = painter.Alpha;
        painter.Alpha *= MathF.Min(Alpha, 1);
        Draw(painter);
        if (ClipsChildren)
            painter.Canvas.ClipRect(Bounds);
        foreach (var child in children)
            child.DrawTree(painter);
        painter.Alpha = outerAlpha;
    }
}
