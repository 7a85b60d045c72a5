/*
 * Paints landscape layers onto the easel's canvas, each method returning an Easel so that calls
 * can be chained. Ranges serves the peaks, dunes and pines: it turns each layer's depth into a
 * crest height and a shaded paint, and the caller's delegate draws the outline. Skyline and Sea
 * use Layers directly. Later layers cover earlier ones, so the order of drawing makes the
 * distance.
 */
using SkiaSharp;

namespace Plinkora.Game.Meta.Wallpapers;

// Landscapes: each runs from a horizon in its far tone down to the bottom edge in its near tone.
public sealed partial class Easel
{
    /// <summary>How much darker a range is at its foot than at its crest.</summary>
    const float SoftShading = 0.2f;

    /// <summary>
    /// Even points rise 60 to 230 above the crest line, while odd ones stay near it, which gives
    /// summits and saddles. Points stand 150 apart and shift by at most 40, so neighbours keep at
    /// least 70 between them and the outline never doubles back.
    /// </summary>
    public Easel Peaks(float horizon, int far, int near) =>
        Ranges(
            4,
            horizon,
            far,
            near,
            (top, shade) =>
                Ground(
                    Steps(-Any(40, 140), Width + 150, 150)
                        .Select(
                            (x, i) => new SKPoint(x + Any(-40, 40), top - (i % 2 == 0 ? Any(60, 230) : Any(-50, 40)))
                        ),
                    shade
                )
        );

    public Easel Dunes(float horizon, int far, int near, int layers = 5, float shading = SoftShading) =>
        Ranges(
            layers,
            horizon,
            far,
            near,
            (top, shade) =>
            {
                // The curve is taken once per range, since all points of a crest must follow the
                // same one.
                var sway = Swell(56);
                Ground(Steps(0, Width, 8).Select(x => new SKPoint(x, top + sway(x))), shade);
            },
            shading
        );

    public Easel Pines(float horizon, int far, int near) =>
        Ranges(
            4,
            horizon,
            far,
            near,
            (top, shade) =>
            {
                var sway = Swell(40);
                Ground(Steps(0, Width, 8).Select(x => new SKPoint(x, top + sway(x))), shade);
                // Trees reuse the ground's curve and stand 24 below the crest, so that no
                // trunkless foot hangs in the air on a slope.
                foreach (var x in Steps(Any(-40, 0), Width, 76))
                    Pine(x + Any(-20, 20), top + sway(x) + 24, Any(150, 270), shade);
            }
        );

    public Easel Skyline(int far, int near) =>
        Layers(
            3,
            depth =>
            {
                // The body sets the width before the loop's step adds it, so each tower starts
                // where the last one ended.
                for (float x = -Any(0, 60), width; x < Width; x += width)
                {
                    width = Any(90, 170);
                    // The extra unit of width overlaps the next tower and closes the seam between
                    // them.
                    var tower = new SKRect(x, 1080 + depth * 440 + Any(-170, 170), x + width + 1, Height);
                    canvas.DrawRect(tower, Fill(Between(far, near, depth)));
                    LightWindows(tower, 0.2f + depth * 0.3f);
                }
            }
        );

    /// <summary>Still water, with a glittering path down its middle.</summary>
    public Easel Sea(float horizon, int far, int near, int glitter)
    {
        canvas.DrawRect(0, horizon, Width, Height, Downward(horizon, Height, Tone(far), Tone(near)));
        return Layers(
            18,
            depth =>
            {
                // Towards the viewer the streaks stray further from the middle, while their reach
                // halves and their alpha falls from 0.55 to 0.05.
                var (x, y) = (Width / 2 + Any(-70, 70) * depth, horizon + 16 + depth * 560);
                var reach = Any(80, 180) * (1 - depth * 0.5f);
                canvas.DrawLine(x - reach, y, x + reach, y, Stroke(Tone(glitter, 0.55f - depth * 0.5f), 9));
            }
        );
    }

    Easel Ranges(
        int count,
        float horizon,
        int far,
        int near,
        Action<float, SKPaint> draw,
        float shading = SoftShading
    ) =>
        Layers(
            count,
            depth =>
            {
                // Depth 0 puts the crest on the horizon and depth 1 puts it 160 above the bottom
                // edge, so the nearest range still shows.
                var (top, tone) = (float.Lerp(horizon, Height - 160, depth), Between(far, near, depth));
                draw(top, Downward(top - 200, top + 360, tone.Lighter(0.03f), tone.Darker(shading)));
            }
        );

    void Pine(float x, float foot, float height, SKPaint with) =>
        Layers(
            4,
            tier =>
            {
                // Tiers widen downwards and overlap. For a height of 200, tier 0 has its tip 200
                // above the foot and its hem at 140; at tier 1 the tip is at 90 and the hem meets
                // the foot.
                var (tip, half) = (foot - height * (1 - tier * 0.55f), height * (0.12f + tier * 0.13f));
                var hem = tip + height * (0.3f + tier * 0.15f);
                Shape([new(x, tip), new(x + half, hem), new(x - half, hem)], with);
            }
        );

    void LightWindows(SKRect tower, float alpha)
    {
        foreach (var y in Steps(tower.Top + 28, Height, 46))
        {
            // Each spot is drawn for separately and lit only below 0.2, which leaves most windows
            // dark.
            foreach (var x in Steps(tower.Left + 18, tower.Right - 56, 30).Where(_ => Any(0, 1) < 0.2f))
                canvas.DrawRect(x, y, 12, 18, Fill(Tone(0xF5CF87, alpha)));
        }
    }
}
