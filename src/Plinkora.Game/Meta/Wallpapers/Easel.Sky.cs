/*
 * Paints backdrops, lights and drifting things onto the shared canvas, each method returning the
 * Easel for the next call. Sky covers the whole canvas, so it has to come before whatever should
 * stay visible. Scatter supplies random places and Layers supplies depths, while the colours go
 * through the one shared paint that Fill, Stroke and Downward set up anew. Random values come from
 * the seeded generator, so the order of calls is part of the picture.
 */
using SkiaSharp;

namespace Plinkora.Game.Meta.Wallpapers;

// What shines, drifts and floats.
public sealed partial class Easel
{
    const int White = 0xFFFFFF;

    /// <summary>
    /// Opacities at seven even stops down a curtain. The peak of 0.38 is at stop 5 of 6, which is
    /// 400 of the 480 units down, and the light then fades out within the last 80.
    /// </summary>
    static readonly float[] AuroraFade = [0, 0.03f, 0.08f, 0.15f, 0.25f, 0.38f, 0];

    public Easel Sky(params int[] tones)
    {
        // The gradient ends at three quarters of the height; below that, clamping continues the
        // last tone.
        canvas.DrawPaint(Downward(0, Height * 0.75f, [.. tones.Select(tone => (SKColor)Tone(tone))]));
        return this;
    }

    public Easel Stars(int count) =>
        Scatter(
            count,
            (x, y) => canvas.DrawCircle(x, y, Any(1.5f, 4), Fill(Tone(White, Any(0.2f, 0.7f) - y / Height / 4)))
        );

    public Easel Snow(int count) =>
        Scatter(count, (x, y) => canvas.DrawCircle(x, y, Any(3, 9), Fill(Tone(White, Any(0.12f, 0.5f)))));

    /// <summary>A sun or a moon in its halo.</summary>
    public Easel Orb(float x, float y, float radius, int tone)
    {
        Glow(x, y, radius * 4.5f, Tone(tone, 0.35f));
        canvas.DrawCircle(x, y, radius, Fill(Tone(tone, 0.85f)));
        return this;
    }

    public Easel RingedPlanet(float x, float y, float radius, int tone)
    {
        var ring = SKRect.Create(-radius * 1.8f, -radius * 0.45f, radius * 3.6f, radius * 0.9f);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(-20);
        // The half of the ring from 180 degrees runs over the top and is drawn before the planet,
        // which hides its middle. The other half follows the planet and so passes in front.
        canvas.DrawArc(ring, 180, 180, false, Stroke(Tone(tone).Darker(0.3f), 22));
        canvas.DrawCircle(0, 0, radius, Downward(-radius, radius, Tone(tone), Tone(tone).Darker(0.75f)));
        canvas.DrawArc(ring, 0, 180, false, Stroke(Tone(tone).Darker(0.1f), 22));
        canvas.Restore();
        return this;
    }

    public Easel Haze(int upper, int lower)
    {
        Glow(Width * 0.85f, Height * 0.25f, 800, Tone(upper, 0.5f));
        Glow(Width * 0.1f, Height * 0.7f, 800, Tone(lower, 0.5f));
        return this;
    }

    public Easel Aurora(int low, int high) =>
        Layers(
            3,
            depth =>
            {
                var (tone, sway) = (Between(high, low, depth), Swell(110));
                foreach (var x in Steps(0, Width, 5))
                {
                    var hem = 560 + depth * 560 + sway(x) - x * 0.2f;
                    // This is the shared paint with a new gradient for each strip, because the hem
                    // moves with x.
                    var curtain = Downward(
                        hem - 440,
                        hem + 40,
                        [.. AuroraFade.Select(a => (SKColor)tone.WithAlpha(a))]
                    );
                    // Smoothed edges of neighbouring translucent strips would show as seams. The
                    // setting is put back afterwards because all other drawing uses the same
                    // paint.
                    curtain.IsAntialias = false;
                    canvas.DrawRect(x, hem - 440, 5, 480, curtain);
                    curtain.IsAntialias = true;
                }
            }
        );

    public Easel Clouds(int far, int near) =>
        Layers(
            5,
            depth =>
            {
                var (top, tone) = (760 + depth * 960, Between(far, near, depth));
                // One paint serves the whole bank, so nothing in the loop may call Fill, Stroke or
                // another helper that resets it.
                var puffs = Downward(top - 160, top + 260, tone.Lighter(0.2f), tone.Darker(0.3f));
                canvas.DrawRect(0, top + 40, Width, Height, puffs);
                foreach (var x in Steps(Any(-120, 0), Width, 170))
                    canvas.DrawCircle(x, top + Any(-20, 70), Any(110, 165), puffs);
            }
        );

    /// <summary>Light that falls through water.</summary>
    public Easel Rays(int tone) =>
        Layers(
            7,
            across =>
            {
                // The beams start 100 apart at the top but about 283 apart at the bottom, so they
                // fan out.
                var (top, bottom) = (400 + across * 600, -500 + across * 1700);
                Shape(
                    [new(top, 0), new(top + Any(30, 70), 0), new(bottom + Any(120, 240), Height), new(bottom, Height)],
                    Downward(0, Any(1200, Height), Tone(tone, 0.16f), Tone(tone, 0))
                );
            }
        );

    public Easel Bubbles(int count, int tone) =>
        Scatter(
            count,
            (x, y) =>
            {
                var radius = Any(8, 36);
                canvas.DrawCircle(x, y, radius, Fill(Tone(tone, 0.06f)));
                canvas.DrawCircle(x, y, radius, Stroke(Tone(tone, Any(0.12f, 0.32f)), 3));
            }
        );

    /// <summary>Lamps far out of focus.</summary>
    public Easel Lights(int count, params int[] tones) =>
        Scatter(
            count,
            (x, y) =>
                canvas.DrawCircle(x, y, Any(40, 150), Fill(Tone(tones[random.Next(tones.Length)], Any(0.05f, 0.16f))))
        );

    public Easel Fireflies(int count, int tone) =>
        Scatter(
            count,
            (x, y) =>
            {
                // Halfway between the random height and the bottom, so fireflies stay in the lower
                // half.
                var low = float.Lerp(y, Height, 0.5f);
                Glow(x, low, Any(16, 40), Tone(tone, 0.4f));
                canvas.DrawCircle(x, low, 3.5f, Fill(Tone(tone, 0.8f)));
            }
        );

    public Easel Petals(int count, int tone) =>
        Scatter(count, (x, y) => Leaf(x, y, Any(0, 110), Any(44, 90), Any(28, 42), Tone(tone, Any(0.12f, 0.45f))));
}
