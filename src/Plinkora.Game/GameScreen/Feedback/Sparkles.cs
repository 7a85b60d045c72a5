namespace Plinkora.Game.GameScreen.Feedback;

/// <summary>The golden glints that go with good news.</summary>
public static class Sparkles
{
    static readonly ParticleStyle Glint = new()
    {
        Sprite = Art.Sparkle,
        Palette = [Style.Gold, Color.White],
        Lifetime = (0.5f, 0.8f),
        Size = (28, 56),
        Spin = (-90, 90),
        SizeOverLife = life => float.SinPi(MathF.Sqrt(life)),
    };

    /// <summary>Scatters once, about as far as the radius.</summary>
    public static ParticleSystem Burst(int count, float radius) =>
        new(Glint with { Burst = count, Speed = (2.5f * radius, 4.5f * radius), Drag = 4 });

    /// <summary>Glitters over a square until it is stopped.</summary>
    public static ParticleSystem Twinkle(float side) =>
        new(Glint with { Rate = 7, Area = new Vector2(side), Speed = (10, 40) });
}
