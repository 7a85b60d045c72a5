using SkiaSharp;

namespace Plinkora.Engine.Effects;

/// <summary>
/// Emits and draws particles in its own space, tinted by its colour. It has its own random numbers, so an effect
/// never changes the course of a game, and it takes frames only while it plays. Hiding it ends the effect.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style, int seed = 0) : Graphic
{
    readonly Random random = new(seed);
    readonly List<Particle> particles = [];
    double now;
    double nextBirth = double.PositiveInfinity;
    double emissionEnd;

    /// <summary>The last particle has died, and no more are coming.</summary>
    public event Action? Finished;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Plays each time the node is shown.</summary>
    public bool PlayOnEnable { get; set; }

    public int Count => particles.Count;

    public bool IsPlaying => WantsFrames;

    /// <summary>Lets off the style's burst and starts its steady emission.</summary>
    public void Play()
    {
        if (Style.Rate > 0)
            (nextBirth, emissionEnd) = (now, now + Style.Duration);
        Emit(Style.Burst);
    }

    /// <summary>Lets off particles at a local point, in the colours of the palette.</summary>
    public void Emit(int count, Vector2 at = default)
    {
        for (var i = 0; i < count; i++)
            Spawn(now, at);
        WantsFrames = true;
    }

    /// <summary>Ends the emission; the particles in the air live on.</summary>
    public void Stop() => nextBirth = double.PositiveInfinity;

    /// <summary>Ends the effect at once, without <see cref="Finished"/>.</summary>
    public void Clear()
    {
        Stop();
        particles.Clear();
        WantsFrames = false;
        Invalidate();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnFrame(float deltaTime)
    {
        if (deltaTime == 0)
            return;
        now += deltaTime;
        for (; nextBirth < Math.Min(now, emissionEnd); nextBirth += 1 / (double)Style.Rate)
            Spawn(nextBirth, default);
        RemoveDead();
        Invalidate();
        if (particles.Count > 0 || nextBirth < emissionEnd)
            return;
        WantsFrames = false;
        Finished?.Invoke();
    }

    protected override void Draw(Painter painter)
    {
        foreach (var particle in particles)
            Draw(painter, particle, (float)(now - particle.Birth));
    }

    void Draw(Painter painter, in Particle particle, float age)
    {
        var life = age / particle.Lifetime;
        var position = particle.PositionAt(age, Style.Gravity, Style.Drag);
        var scale = particle.Size * Style.SizeOverLife(life) / Style.Size.Max;
        var tint = Tinted(particle.Color, Style.AlphaOverLife(life));
        // One rectangle for all, scaled by the canvas, so that a vector sprite is turned into a bitmap only once.
        var (width, height) = (Style.Size.Max, Style.Size.Max * Style.Aspect);
        var rect = SKRect.Create(-width / 2, -height / 2, width, height);

        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(position.X, -position.Y);
        canvas.RotateDegrees(-(particle.Rotation + particle.Spin * age));
        canvas.Scale(scale, scale * MathF.Cos(particle.Flutter * age * MathF.Tau));
        if (Style.Sprite is { } sprite)
            sprite.Draw(painter, rect, tint);
        else
            canvas.DrawRect(rect, painter.Fill(tint));
        canvas.Restore();
    }

    Color Tinted(Color own, float alpha) =>
        new Color(
            (byte)(own.R * Color.R / 255),
            (byte)(own.G * Color.G / 255),
            (byte)(own.B * Color.B / 255)
        ).WithAlpha(own.Opacity * Color.Opacity * alpha);

    void Spawn(double birth, Vector2 at)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction + Style.Spread * Centred()));
        particles.Add(
            new(
                birth,
                Style.Lifetime.Pick(random),
                at + Style.Area * new Vector2(Centred(), Centred()),
                new Vector2(cos, sin) * Style.Speed.Pick(random),
                Style.Size.Pick(random),
                Style.Rotation.Pick(random),
                Style.Spin.Pick(random),
                Style.Flutter.Pick(random),
                Style.Palette[random.Next(Style.Palette.Count)]
            )
        );

        float Centred() => random.NextSingle() - 0.5f;
    }

    void RemoveDead()
    {
        var alive = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (now - particles[i].Birth < particles[i].Lifetime)
                particles[alive++] = particles[i];
        }
        particles.RemoveRange(alive, particles.Count - alive);
    }
}
