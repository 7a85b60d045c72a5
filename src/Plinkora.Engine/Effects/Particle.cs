namespace Plinkora.Engine.Effects;

/// <summary>A particle as it was born. All that follows is worked out from its age, so the frame rate never shows.</summary>
readonly record struct Particle(
    double Birth,
    float Lifetime,
    Vector2 Origin,
    Vector2 Velocity,
    float Size,
    float Rotation,
    float Spin,
    float Flutter,
    Color Color
)
{
    const float NegligibleDrag = 0.01f;

    public Vector2 PositionAt(float age, float gravity, float drag)
    {
        var pull = new Vector2(0, -gravity);
        if (drag < NegligibleDrag)
            return Origin + Velocity * age + pull * age * age / 2;
        var terminal = pull / drag;
        return Origin + terminal * age + (Velocity - terminal) * (1 - MathF.Exp(-drag * age)) / drag;
    }
}
