/*
 * Draws one prop at a time as flat shapes on the painter's canvas. PaintProps calls Paint, which
 * moves and scales the canvas to the prop, mixes its colours from the land and runs the method for
 * its kind. Those methods build the picture from a few helpers such as Shape, Disc and Line.
 * Nothing sorts by depth, so a later call covers an earlier one and the order of lines is part of
 * each picture. The canvas transform is shared state that Paint saves and restores.
 */
using SkiaSharp;

namespace Plinkora.Game.Meta.Levels.Scenery;

// Each prop is drawn standing on the origin, about 100 units tall, with y up and lit from the left.
public sealed partial class Landscape
{
    static readonly Color Wood = Color.Hex(0x4A3028);
    static readonly Color Plaster = Color.Hex(0xF0E2CC);
    static readonly Color Tiles = Color.Hex(0xD9635A);
    static readonly Color Lamplight = Color.Hex(0xFFD57A);
    static readonly Color Water = Color.Hex(0x4FB4DC);
    static readonly Color Snow = Color.Hex(0xF0F5FF);

    void Paint(Planted planted, Land land)
    {
        // The canvas counts y downwards, so the foot's y is negated and the scale flips the axis.
        // At size 200 the factor is 2, and a tree's top at 94 lands 188 units above its foot.
        Surface.Save();
        Surface.Translate(planted.Foot.X, -planted.Foot.Y);
        Surface.Scale(planted.Size / 100, -planted.Size / 100);
        // Variety mixes in at most 40% of the ground colour, so props of one kind differ in tint;
        // 0.5 gives 20%.
        var leaves = Color.Lerp(land.Foliage, land.Ground, planted.Variety * 0.4f);
        var stone = Color.Lerp(land.Ground, Snow, 0.28f);
        // The lambdas bring drawing methods with different parameters to one shape, and only the
        // chosen one runs. Variety becomes a lean of -18 to 18 for the palm. For the windmill it
        // becomes a turn of 15 to 75 degrees, which keeps its four sails at least 15 degrees off
        // upright.
        Action paint = planted.Prop switch
        {
            Prop.Tree => () => Tree(leaves),
            Prop.Pine => () => Pine(leaves),
            Prop.Palm => () => Palm(leaves, lean: planted.Variety * 36 - 18),
            Prop.Cactus => () => Cactus(leaves, land.Accent),
            Prop.Crystal => () => Crystal(Color.Lerp(land.Foliage, land.Accent, planted.Variety)),
            Prop.Toadstool => () => Toadstool(land.Accent),
            Prop.Rock => () => Rock(stone),
            Prop.Mountain => () => Mountain(stone),
            Prop.Mesa => () => Mesa(land.Ground.Lighter(0.16f)),
            Prop.Pond => () => Pond(land),
            Prop.Cottage => Cottage,
            Prop.Windmill => () => Windmill(turn: planted.Variety * 60 + 15),
            Prop.Tent => Tent,
            Prop.Lantern => Lantern,
            Prop.Tuft => () => Tuft(land.Ground.Lighter(0.2f)),
            _ => () => Flower(land.Accent),
        };
        paint();
        Surface.Restore();
    }

    void Tree(Color leaves)
    {
        Shadow(32);
        Line(Wood, 9, 0, 3, 0, 40);
        // The shaded crown goes down first. The lit discs that follow sit up and to the left of
        // it, which leaves a dark rim on the right.
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(-17, 47, 21), (17, 46, 21), (0, 67, 27)])
            Disc(Shaded(leaves, 0.24f), x, y, radius);
        Disc(leaves, -5, 70, 22);
        Disc(leaves, -19, 51, 17);
        Disc(leaves.Lighter(0.22f), -11, 77, 8);
    }

    void Pine(Color needles)
    {
        Shadow(28);
        Line(Wood, 8, 0, 3, 0, 20);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers go from the bottom up, with hems at 14, 36 and 58. Each is 44 high, so the
            // next one covers the tip of the one below, and the last ends at 102. They narrow and
            // lose their shade on the way.
            var (hem, half, color) = (14 + tier * 22, 32 - tier * 7, Shaded(needles, 0.16f - tier * 0.08f));
            Peak(color, 0, hem, half, 44);
        }
    }

    void Palm(Color leaves, float lean)
    {
        Shadow(26);
        Curve(Wood.Lighter(0.3f), 7, new(0, 3), new(-lean / 3, 40), new(lean, 74));
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)[(-32, -20), (32, -20), (-42, 2), (42, 2), (-22, 22), (24, 21)]
        )
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(lean, 74);
            // Two curves make a frond, out to the tip and back. The control point of the way back
            // lies 22 lower, and that gives the blade its width.
            builder.QuadTo(lean + x * 0.6f, 96 + y / 2, lean + x, 74 + y);
            builder.QuadTo(lean + x * 0.5f, 74 + y / 2, lean, 74);
            using var frond = builder.Detach();
            // Only the two fronds that point left and not down keep the full colour.
            Surface.DrawPath(frond, painter.Fill(Shaded(leaves, x > 0 || y < 0 ? 0.18f : 0)));
        }
        Disc(Wood, lean - 3, 71, 4.5f);
        Disc(Wood, lean + 5, 70, 4.5f);
    }

    void Cactus(Color skin, Color bloom)
    {
        Shadow(22);
        // Both arms start at the middle of the trunk and are drawn before it, so the trunk hides
        // where they join.
        Curve(skin, 11, new(0, 30), new(-24, 26), new(-22, 54));
        Curve(Shaded(skin, 0.2f), 11, new(0, 40), new(24, 36), new(22, 64));
        Line(Shaded(skin, 0.2f), 19, 0, 8, 0, 72);
        // This lit stripe spans -9.5 to 2.5 on a trunk that spans -9.5 to 9.5, so the left edges
        // meet and 7 units of shade stay on the right.
        Line(skin, 12, -3.5f, 7, -3.5f, 73);
        Disc(bloom, -22, 61, 4);
    }

    void Crystal(Color color)
    {
        Glow(color.WithAlpha(0.35f), 0, 30, 66);
        Shadow(28);
        // With the y axis flipped, a positive tilt leans left. The shard of 28 degrees also starts
        // about 9 to the left, so the side shards spread outwards, and the tall upright one comes
        // last to stand in front.
        foreach (var (tilt, length) in (ReadOnlySpan<(float, float)>)[(28, 52), (-30, 44), (0, 84)])
        {
            Surface.Save();
            Surface.Translate(-tilt / 3, 0);
            Surface.RotateDegrees(tilt);
            Shape(color, -7, 0, -13, length - 18, 0, length, 1, 0);
            Shape(Shaded(color, 0.3f), 7, 0, 13, length - 18, 0, length, 0, 0);
            Surface.Restore();
        }
    }

    void Toadstool(Color cap)
    {
        Shadow(32);
        Line(Plaster, 22, 0, 10, 0, 40);
        // In the flipped axes this half turn runs over the top, so it fills the dome from y 38 to
        // 76. The stem reaches 40 and so meets the cap without a gap.
        Surface.DrawArc(new SKRect(-42, 0, 42, 76), 0, 180, useCenter: true, painter.Fill(cap));
        Disc(Snow, -18, 53, 7);
        Disc(Snow, 4, 64, 5);
        Disc(Snow, 21, 49, 6);
    }

    void Rock(Color stone)
    {
        Shadow(50);
        Shape(Shaded(stone, 0.28f), -44, 0, -32, 36, -4, 54, 28, 40, 46, 0);
        Shape(stone, -44, 0, -32, 36, -4, 54, 6, 26, -6, 0);
    }

    void Mountain(Color stone)
    {
        Oval(Dusk.WithAlpha(0.2f), 4, 1, 68, 8);
        foreach (var (x, half, height) in (ReadOnlySpan<(float, float, float)>)[(30, 34, 62), (-12, 50, 96)])
        {
            Peak(stone, x, 0, half, height);
            // At 0.66 of its height a cone has 0.34 of its half width left, so the snow's outer
            // corners lie right on the slopes. For the front peak that is 17 to either side at
            // about 63. Change the two shares together, as they must add up to 1.
            var (hem, reach) = (height * 0.66f, half * 0.34f);
            Shape(Snow, x, height, x - reach, hem, x - reach / 2, hem + 5, x, hem - 4);
            Shape(Shaded(Snow, 0.18f), x, height, x + reach, hem, x + reach / 2, hem + 5, x, hem - 4);
        }
    }

    void Mesa(Color stone)
    {
        Oval(Dusk.WithAlpha(0.2f), 4, 1, 64, 8);
        Shape(Shaded(stone, 0.3f), -58, 0, -38, 22, -32, 68, 8, 68, 13, 44, 36, 44, 41, 20, 58, 0);
        Shape(stone, -58, 0, -38, 22, -32, 68, -8, 68, -4, 24, 4, 0);
        // The ovals round off the two flat tops and are centred on them: -32 to 8 gives -12 and
        // 20, and 13 to 36 gives 24.5 and 11.5.
        Oval(stone.Lighter(0.25f), -12, 68, 20, 3.5f);
        Oval(stone.Lighter(0.12f), 24.5f, 44, 11.5f, 2.5f);
        Line(Dusk.WithAlpha(0.14f), 2.5f, -33, 50, 9, 50);
        Line(Dusk.WithAlpha(0.14f), 2.5f, -35, 32, 36, 32);
    }

    void Pond(Land land)
    {
        // Both ovals of a layer are painted before the next layer, so they merge into one pool
        // with no bank between them. The top layer is smaller and 2 lower, which leaves a dark
        // band of 3.5 along the far shore.
        foreach (
            var (color, rim, drop) in (ReadOnlySpan<(Color, float, float)>)
                [(land.Ground.Lighter(0.22f), 5, 0), (Shaded(Water, 0.35f), 0, 0), (Water, -1.5f, 2)]
        )
        {
            Oval(color, -10, 46 - drop, 42 + rim, 22 + rim);
            Oval(color, 16, 27 - drop, 36 + rim, 19 + rim);
        }
        Line(Snow.WithAlpha(0.55f), 2, -34, 48, -16, 48);
        Line(Snow.WithAlpha(0.55f), 2, -22, 41, -8, 41);
        Line(Snow.WithAlpha(0.55f), 2, 4, 18, 20, 18);
        Oval(Color.Hex(0x58B878), 28, 30, 8, 4.5f);
        Oval(Color.Hex(0x58B878), 10, 52, 6, 3.5f);
        Disc(land.Accent, 28, 32.5f, 3);
    }

    void Cottage()
    {
        Shadow(44);
        // The chimney comes before the roof, which hides its lower end; only the part from 58 to
        // 68 shows.
        Shape(Shaded(Plaster, 0.45f), 14, 44, 14, 68, 22, 68, 22, 44);
        Shape(Plaster, -36, 0, -36, 32, -17, 56, 2, 32, 2, 0);
        Shape(Shaded(Plaster, 0.28f), 2, 0, 2, 32, 36, 32, 36, 0);
        Shape(Tiles, -17, 58, 22, 58, 42, 29, 3, 29);
        Line(Shaded(Tiles, 0.2f), 3.5f, -39, 30, -17, 56.5f);
        Line(Wood, 11, -17, 5.5f, -17, 15);
        Window(-17, 35, 3.5f);
        Window(12, 16, 4.5f);
        Window(26, 16, 4.5f);
        for (var puff = 0; puff < 3; puff++)
            Disc(Snow.WithAlpha(0.36f - puff * 0.1f), 19 + puff * 5, 74 + puff * 9, 3 + puff * 1.2f);
    }

    void Windmill(float turn)
    {
        Shadow(28);
        Shape(Plaster, -19, 0, -12, 56, 12, 56, 19, 0);
        Shape(Shaded(Plaster, 0.28f), 6, 0, 4, 56, 12, 56, 19, 0);
        Peak(Tiles, 0, 55, 16, 20);
        Line(Wood, 9, -3, 4.5f, -3, 12);
        Window(-3, 31, 3.2f);
        // From here the hub is the origin. This move and the turns are undone only by the Restore
        // in Paint, so anything that should stand still must be drawn before them.
        Surface.Translate(0, 60);
        Surface.RotateDegrees(turn);
        for (var sail = 0; sail < 4; sail++)
        {
            Surface.RotateDegrees(90);
            Shape(Snow, 0, 10, 0, 40, 11, 40, 8, 10);
            Line(Wood, 2.2f, 0, 0, 0, 40);
        }
        Disc(Wood, 0, 0, 3.5f);
    }

    void Tent()
    {
        Shadow(42);
        Shape(Shaded(Tiles, 0.25f), -18, 48, 12, 48, 36, 4, 6, 2);
        Shape(Tiles.Lighter(0.2f), -42, 2, -18, 48, 6, 2);
        Shape(Lamplight, -28, 2, -18, 32, -8, 2);
        Glow(Lamplight.WithAlpha(0.4f), -18, 10, 32);
        Line(Wood, 1.8f, -18, 48, -18, 64);
        Shape(Lamplight, -17, 64, -5, 59.5f, -17, 55);
    }

    void Lantern()
    {
        // The glow reaches 84 around the lamp, well past the prop itself. As props are painted
        // from the farthest to the nearest, it falls on those already drawn behind the lantern.
        Glow(Lamplight.WithAlpha(0.5f), 0, 72, 84);
        Shadow(14);
        Line(Shaded(Wood, 0.4f), 6, 0, 2, 0, 60);
        Shape(Lamplight.Lighter(0.4f), -8, 60, -12, 84, 12, 84, 8, 60);
        Shape(Shaded(Wood, 0.4f), -16, 83, 0, 98, 16, 83);
    }

    void Tuft(Color blades)
    {
        Line(blades, 13, -16, 6, -32, 44);
        Line(blades, 13, 0, 6, 0, 62);
        Line(blades, 13, 16, 6, 32, 44);
    }

    void Flower(Color petals)
    {
        for (var petal = 0; petal < 5; petal++)
            Disc(petals.WithAlpha(0.85f), 17 * float.SinPi(petal * 0.4f), 36 + 17 * float.CosPi(petal * 0.4f), 12);
        Disc(Lamplight.Darker(0.15f), 0, 36, 9);
    }

    void Window(float x, float y, float half)
    {
        Glow(Lamplight.WithAlpha(0.5f), x, y, half * 3.5f);
        Surface.DrawRoundRect(x - half, y - half, 2 * half, 2 * half, 1.2f, 1.2f, painter.Fill(Style.Gold));
    }

    /// <summary>A cone with its right half in shade.</summary>
    void Peak(Color color, float x, float y, float half, float height)
    {
        // The lit face runs on past the middle, and the shaded half then covers the excess, so no
        // gap can open along the ridge.
        Shape(color, x - half, y, x, y + height, x + half / 2, y);
        Shape(Shaded(color, 0.26f), x, y, x, y + height, x + half, y);
    }

    /// <summary>
    /// The shadow shifts to the right, away from the light: a reach of 32 spans about -27 to 37.
    /// </summary>
    void Shadow(float reach) => Oval(Dusk.WithAlpha(0.24f), reach / 6, 1, reach, reach / 4.5f);

    void Glow(Color color, float x, float y, float radius) =>
        Shapes.Glow.Draw(painter, new SKRect(x - radius, y - radius, x + radius, y + radius), color);

    void Disc(Color color, float x, float y, float radius) => Oval(color, x, y, radius, radius);

    void Oval(Color color, float x, float y, float halfWidth, float halfHeight) =>
        Surface.DrawOval(x, y, halfWidth, halfHeight, painter.Fill(color));

    void Line(Color color, float width, float fromX, float fromY, float toX, float toY) =>
        Surface.DrawLine(fromX, fromY, toX, toY, painter.Stroke(color, width));

    /// <summary>
    /// The line bends towards the middle point without touching it, since a quadratic curve passes
    /// only through its ends.
    /// </summary>
    void Curve(Color color, float width, SKPoint from, SKPoint toward, SKPoint to)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(from);
        builder.QuadTo(toward, to);
        using var path = builder.Detach();
        Surface.DrawPath(path, painter.Stroke(color, width));
    }

    /// <param name="corners">The x and y of each corner in turn.</param>
    void Shape(Color color, params float[] corners) =>
        Fill([.. corners.Chunk(2).Select(corner => new SKPoint(corner[0], corner[1]))], painter.Fill(color));
}
