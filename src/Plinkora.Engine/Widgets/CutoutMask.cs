using SkiaSharp;

namespace Plinkora.Engine.Widgets;

/// <summary>Covers its rectangle in its colour and blocks the pointer, except inside <see cref="Hole"/>.</summary>
public class CutoutMask : Graphic
{
    public CutoutMask()
    {
        CatchesPointer = true;
        Hole = Add(new Node().Named("Hole"));
    }

    /// <summary>Place, size and scale this node to shape the hole.</summary>
    public Node Hole { get; }

    /// <summary>The rounding of the hole; <see cref="float.MaxValue"/> makes a square hole a circle.</summary>
    public float HoleRadius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>When off, the hole is only a picture and the whole mask blocks.</summary>
    public bool HolePassesInput { get; set; } = true;

    Vector2 HalfHole => Vector2.Abs(Hole.Size * Hole.ScaleXY) / 2;

    float Radius => MathF.Min(HoleRadius * MathF.Abs(Hole.Scale), MathF.Min(HalfHole.X, HalfHole.Y));

    protected override void Draw(Painter painter)
    {
        var half = HalfHole;
        painter.Canvas.Save();
        painter.Clip(
            new SKRect(Hole.X - half.X, -Hole.Y - half.Y, Hole.X + half.X, -Hole.Y + half.Y),
            Radius,
            SKClipOperation.Difference
        );
        painter.Canvas.DrawRect(Bounds, painter.Fill(Color));
        painter.Canvas.Restore();
    }

    protected override bool Covers(Vector2 local)
    {
        var beyondCore = Vector2.Max(Vector2.Abs(local - Hole.Position) - HalfHole + new Vector2(Radius), Vector2.Zero);
        return base.Covers(local) && !(HolePassesInput && beyondCore.Length() <= Radius);
    }
}
