namespace Plinkora.Engine.Effects;

/// <summary>What an effect emits, and how its particles move and fade. Units are canvas units, seconds and degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>The picture of each particle; without one, a plain rectangle.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    /// <summary>How many particles appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on; by default until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the rectangle, centred on the emitter, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Interval Lifetime { get; init; } = 1;

    public Interval Speed { get; init; } = 300;

    /// <summary>The middle of the fan that particles leave in: 0 is to the right, 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The full width of the fan.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows a particle; its top falling speed is gravity ÷ drag.</summary>
    public float Drag { get; init; }

    /// <summary>The angle at birth.</summary>
    public Interval Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Turns a second around its own width, as a scrap of paper tumbles.</summary>
    public Interval Flutter { get; init; }

    /// <summary>A particle's width.</summary>
    public Interval Size { get; init; } = 24;

    /// <summary>Height ÷ width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The factor on the size, from birth at 0 to death at 1.</summary>
    public Func<float, float> SizeOverLife { get; init; } = _ => 1;

    /// <summary>The opacity, from birth at 0 to death at 1. By default it fades late.</summary>
    public Func<float, float> AlphaOverLife { get; init; } = t => 1 - t * t * t;
}
