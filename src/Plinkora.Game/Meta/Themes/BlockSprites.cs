/*
 * Paints the layers of a block: a plain or bevelled slab, and a frame and studs to lay over it.
 * Other code refers to a picture by its id, which is its index in All, and supplies the tint when
 * it is drawn. The bevel, frame and studs are placed by Face, which leaves out the lip, so they
 * sit centred on the visible face and not on the whole block.
 */
using SkiaSharp;

namespace Plinkora.Game.Meta.Themes;

/// <summary>The pictures that blocks are made of. Every measure is a share of the block's side.</summary>
public static class BlockSprites
{
    /// <summary>
    /// Each id must match the picture's place in All; reordering one without the other changes the
    /// look of every theme.
    /// </summary>
    public const int SlabId = 0;
    public const int BevelledId = 1;
    public const int FrameId = 2;
    public const int StudsId = 3;

    public const float Radius = 0.15f;

    /// <summary>The darker edge below the face.</summary>
    public const float Lip = 0.055f;

    const float Bevel = 0.03f;
    const float FrameInset = 0.06f;
    const float FrameWidth = 0.02f;
    const float StudInset = 0.155f;
    const float StudRadius = 0.026f;

    /// <summary>The pictures in the order of their ids.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        new PaintedSprite(DrawSlab),
        new PaintedSprite(DrawBevelled),
        new PaintedSprite(DrawFrame),
        new PaintedSprite(DrawStuds),
    ];

    static void DrawSlab(Painter painter, SKRect rect, Color tint) =>
        Shapes.DrawSlab(painter, rect, tint, rect.Width * Radius, rect.Width * Lip);

    static void DrawBevelled(Painter painter, SKRect rect, Color tint)
    {
        DrawSlab(painter, rect, tint);
        // The highlight fades along with the block: at half opacity its alpha is 0.08.
        var light = Color.White.WithAlpha(0.16f * tint.Opacity);
        painter.StrokeRounded(Face(rect, 0), rect.Width * Radius, light, rect.Width * Bevel);
    }

    /// <summary>
    /// The corner radius shrinks by the inset, from 0.15 to 0.09, so that the frame's corners run
    /// parallel to the block's.
    /// </summary>
    static void DrawFrame(Painter painter, SKRect rect, Color tint) =>
        painter.StrokeRounded(
            Face(rect, FrameInset),
            rect.Width * (Radius - FrameInset),
            tint,
            rect.Width * FrameWidth
        );

    static void DrawStuds(Painter painter, SKRect rect, Color tint)
    {
        // On a block 100 wide and high, the studs centre on 15.5 and 84.5 across, and on 15.5 and
        // 79 down.
        var corners = Face(rect, StudInset);
        foreach (var x in (ReadOnlySpan<float>)[corners.Left, corners.Right])
        {
            painter.Canvas.DrawCircle(x, corners.Top, rect.Width * StudRadius, painter.Fill(tint));
            painter.Canvas.DrawCircle(x, corners.Bottom, rect.Width * StudRadius, painter.Fill(tint));
        }
    }

    static SKRect Face(SKRect block, float inset) =>
        SKRect.Inflate(
            block with
            {
                Bottom = block.Bottom - block.Width * Lip,
            },
            -block.Width * inset,
            -block.Width * inset
        );
}
