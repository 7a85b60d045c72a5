/*
 * Runs particle systems at 30 and at 144 frames a second and expects the same outcome, which
 * catches motion or emission that depends on the length of a frame. Positions are read from the
 * painted pixels through Ink, counts from the particle system itself.
 */
namespace Plinkora.Tests.Engine.Effects;

public class EffectTests
{
    readonly HeadlessHost host = new(new DateTime(2026, 1, 7));
    readonly Stage stage;

    public EffectTests() => stage = new(host, seed: 1);

    /// <summary>
    /// After 0.5 s without drag the particle is at 200 × 0.5 = 100 right and ½ × 400 × 0.5² = 50
    /// down. With drag 2 the exact solution gives 200 / 2 × (1 - 1/e) = 63.2 right and 200 × 0.5 -
    /// 63.2 = 36.8 down.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 100, 50)]
    [InlineData(144, 0, 100, 50)]
    [InlineData(30, 2, 63.2f, 36.8f)]
    [InlineData(144, 2, 63.2f, 36.8f)]
    public void A_particle_flies_the_same_way_at_any_frame_rate(int frameRate, float drag, float right, float down)
    {
        var style = new ParticleStyle
        {
            Burst = 1,
            Speed = 200,
            Direction = 0,
            Spread = 0,
            Gravity = 400,
            Drag = drag,
        };
        stage.Root.Add(new ParticleSystem(style)).Play();
        host.Advance(stage, 0.5, frameRate);

        var ink = Ink.Bounds(stage);
        Assert.Equal(right, ink.MidX, 1f);
        Assert.Equal(down, ink.MidY, 1f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void An_emitter_keeps_its_rate_then_finishes_once_and_rests(int frameRate)
    {
        var particles = stage.Root.Add(
            new ParticleSystem(
                new()
                {
                    Burst = 5,
                    Rate = 101,
                    Duration = 0.75f,
                }
            )
        );
        var finished = 0;
        particles.Finished += () => finished++;
        particles.Play();

        host.Advance(stage, 0.5, frameRate);
        Assert.Equal(5 + 51, particles.Count);
        host.Advance(stage, 1, frameRate);
        // Emission stops at 0.75 s, so the 25 left at 1.5 s match the 101 × 0.25 born after the
        // first check; the 56 counted there are gone.
        Assert.Equal((25, 0), (particles.Count, finished));
        host.Advance(stage, 0.5, frameRate);
        Assert.True(Ink.Bounds(stage).IsEmpty);
        host.Advance(stage, 1, frameRate);
        Assert.Equal((1, false), (finished, stage.NeedsRedraw));
        // The stage was seeded with 1, so an equal first number shows that the particles drew
        // nothing from the stage's own generator.
        Assert.Equal(new Random(1).Next(), stage.Rng.Next());
    }
}
