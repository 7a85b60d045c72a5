/*
 * Fills the picture edge to edge with shapes placed by the rows and columns from Steps, or by the
 * depths from 0 to 1 that Layers passes on. Each public method draws at once and returns the
 * Easel, so calls chain and later ones cover earlier ones. Variation comes from the one seeded
 * generator behind Any and Swell, so adding or reordering random draws changes what follows for
 * the same seed. Fill and Stroke return the same paint, which keeps its settings only until the
 * next such call.
 */
using SkiaSharp;

namespace Plinkora.Game.Meta.Wallpapers;

// Patterns that cover the whole picture.
public sealed partial class Easel
{
    public Easel Facets(int upper, int lower)
    {
        // Corners move by at most 75 each way, so neighbours 220 apart keep at least 70 between
        // them and stay in order. The grid starts and ends a pitch outside the picture, so moved
        // corners leave no bare edge.
        const float Pitch = 220;
        // The lists fix each random corner once. A lazy query would roll new ones on every pass,
        // and neighbouring facets would no longer meet.
        var grid = Steps(-Pitch, Height + Pitch, Pitch)
            .Select(y =>
                Steps(-Pitch, Width + Pitch, Pitch)
                    .Select(x => new SKPoint(x + Any(-75, 75), y + Any(-75, 75)))
                    .ToList()
            )
            .ToList();
        Sky(upper, lower);
        foreach (var (above, below) in grid.Zip(grid.Skip(1)))
        {
            for (var i = 1; i < above.Count; i++)
            {
                Facet(above[i - 1], above[i], below[i]);
                Facet(above[i - 1], below[i - 1], below[i]);
            }
        }
        return this;

        // Both triangles of a cell pass the same first corner, so they share a base tone and
        // differ only in the random darkening. The clamp serves corners that lie above or below
        // the picture.
        void Facet(params SKPoint[] corners) =>
            Shape(corners, Fill(Between(upper, lower, Math.Clamp(corners[0].Y / Height, 0, 1)).Darker(Any(0, 0.3f))));
    }

    /// <summary>Overlapping rows of arches, like waves in a woodcut.</summary>
    public Easel Scales(int upper, int lower)
    {
        const float Radius = 135;
        // Rows are half a radius apart and painted downwards, so each hides the lower part of the
        // one before and leaves arches. Odd rows shift by 135, half the distance between circles.
        foreach (var (row, y) in Steps(0, Height + Radius, Radius / 2).Index())
        {
            var tone = Between(upper, lower, MathF.Min(y / Height, 1));
            foreach (var x in Steps(row % 2 * Radius, Width, Radius * 2))
            {
                canvas.DrawCircle(x, y, Radius, Fill(tone));
                Layers(3, ring => canvas.DrawCircle(x, y, Radius * (1 - ring * 0.56f), Stroke(tone.Lighter(0.11f), 6)));
            }
        }
        return this;
    }

    public Easel Honeycomb(int tone)
    {
        const float Radius = 90;
        var pitch = Radius * MathF.Sqrt(3);
        foreach (var (row, y) in Steps(0, Height, Radius * 1.5f).Index())
        {
            // Cells are faintest at mid-height, with a strength of 0.15, and reach 1 at the top
            // edge: 0.15 + 0.5 * 1.7.
            var strength = 0.15f + MathF.Abs(y / Height - 0.5f) * 1.7f;
            foreach (var x in Steps(row % 2 * pitch / 2, Width, pitch))
            {
                // Six corners, 60 degrees apart; the first is (0, 1), so the cells stand on a
                // point.
                var corners = Steps(0, 5, 1).Select(i => float.SinCosPi(i / 3));
                Shape(
                    corners.Select(corner => new SKPoint(
                        x + corner.SinPi * (Radius - 6),
                        y + corner.CosPi * (Radius - 6)
                    )),
                    Fill(Tone(tone, Any(0.04f, 0.28f) * strength))
                );
            }
        }
        return this;
    }

    /// <summary>Rings around a stone, as in raked sand.</summary>
    public Easel Ripples(float x, float y, int tone)
    {
        canvas.DrawCircle(x, y, 62, Fill(Tone(tone, 0.4f)));
        return Layers(
            14,
            ring => canvas.DrawCircle(x, y, 110 + ring * 600, Stroke(Tone(tone, 0.28f * (1.05f - ring)), 8))
        );
    }

    /// <summary>Bundles of fine lines that twist across the picture.</summary>
    public Easel Ribbons(int tone) =>
        Layers(
            3,
            depth =>
            {
                // Both curves are made once per bundle, so its 20 lines blend between the same two
                // edges and seem to twist where these cross.
                var (edge, otherEdge) = (Swell(150), Swell(190));
                Layers(
                    20,
                    across =>
                        Shape(
                            Steps(0, Width, 10)
                                .Select(x => new SKPoint(
                                    x,
                                    420 + depth * 1300 - x * 0.3f + float.Lerp(edge(x), otherEdge(x) + 140, across)
                                )),
                            Stroke(Tone(tone, 0.1f + across * 0.2f), 4)
                        )
                );
            }
        );

    /// <summary>Fern leaves that reach in from both sides.</summary>
    public Easel Fronds(int tone) =>
        Layers(
            12,
            depth =>
            {
                // Depth is i / 11, so this recovers the layer's index; rounding absorbs the float
                // error before the parity test.
                var fromLeft = MathF.Round(depth * 11) % 2 == 0;
                var (length, color) = (Any(520, 700), Tone(tone).Darker(Any(0.05f, 0.5f)));
                canvas.Save();
                canvas.Translate(fromLeft ? -40 : Width + 40, 200 + depth * Height);
                canvas.RotateDegrees(fromLeft ? -Any(20, 55) : 180 + Any(20, 55));
                canvas.DrawLine(0, 0, length, 0, Stroke(color, 6));
                foreach (var x in Steps(0, length - 56, 56))
                {
                    // Leaves shrink from 210 at the stem's base towards 90 at its tip.
                    var size = 210 - 120 * x / length;
                    Leaf(x, 0, -48, size, size / 4.5f, color);
                    Leaf(x, 0, 48, size, size / 4.5f, color);
                }
                Leaf(length - 20, 0, 0, 110, 24, color);
                canvas.Restore();
            }
        );
}
