/*
 * Draws a scroll view's thumb and turns drags on it into offsets. The view calls Follow whenever
 * it places its content, which sizes and moves the bar. A press records where the pointer and the
 * offset were, and drags set view.Offset from that pair, which leads back to Follow.
 */
using SkiaSharp;

namespace Plinkora.Engine.Widgets;

/// <summary>The draggable thumb along the right or bottom edge of a scroll view.</summary>
public sealed class ScrollBar : Graphic
{
    const float Reach = 32;
    const float Thickness = 8;
    const float MinLength = 96;

    readonly ScrollView view;
    bool held;
    float grabbedAt;
    float grabbedOffset;

    internal ScrollBar(ScrollView view)
    {
        this.view = view;
        CatchesPointer = true;
        Color = Color.Hex(0x909090).WithAlpha(0.45f);
        Pivot = view.Axis == Axis.Vertical ? Anchor.TopRight : Anchor.BottomLeft;
    }

    /// <summary>
    /// The visible share of the view, kept at 96 or more unless the view is shorter: a view of 400
    /// with a MaxOffset of 1200 gives 400 * 400 / 1600 = 100.
    /// </summary>
    float Length =>
        MathF.Min(
            view.ViewLength,
            MathF.Max(view.ViewLength * view.ViewLength / (view.ViewLength + view.MaxOffset), MinLength)
        );

    float Travel => view.ViewLength - Length;

    internal void Follow()
    {
        Scale = view.MaxOffset > 0 ? 1 : 0;
        if (Scale == 0)
            return;
        var along = Travel * view.Progress;
        var vertical = view.Axis == Axis.Vertical;
        Size = vertical ? new Vector2(Reach, Length) : new Vector2(Length, Reach);
        Position = view.PointAt(Pivot) + (vertical ? new Vector2(0, -along) : new Vector2(along, 0));
    }

    protected override void Draw(Painter painter)
    {
        const float margin = (Reach - Thickness) / 2;
        painter.FillRounded(SKRect.Inflate(Bounds, -margin, -margin), Thickness, Color);
    }

    protected internal override bool ClaimsDrag(Vector2 movement) => true;

    /// <summary>
    /// Measured in the view's space, because the bar itself moves during the drag.
    /// </summary>
    protected internal override void OnPointerDown(Vector2 point) =>
        (held, grabbedAt, grabbedOffset) = (true, view.Onward(view.ToLocal(point)), view.Offset);

    protected internal override void OnPointerUp(Vector2 point) => held = false;

    protected internal override void OnPointerCancel() => held = false;

    /// <summary>The view is on its way to an offset of its own accord: a drag of the held bar goes on from there.</summary>
    internal void Regrab(float offset)
    {
        // Without a new starting pair, the next drag would count from the old press and undo the
        // wheel's scroll.
        if (held)
            (grabbedAt, grabbedOffset) = (view.Onward(view.ToLocal(Stage.Pointer.Position)), offset);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        // Scales thumb travel to content travel: with MaxOffset 1200 and Travel 300, 10 units
        // scroll 40. Onward shrinks toward the end, hence the order of the subtraction.
        if (Travel > 0)
            view.Offset = grabbedOffset + (grabbedAt - view.Onward(view.ToLocal(point))) * view.MaxOffset / Travel;
    }
}
