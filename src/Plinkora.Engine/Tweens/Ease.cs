namespace Plinkora.Engine.Tweens;

/// <summary>Maps elapsed time, 0 to 1, to progress.</summary>
public delegate float Easing(float t);

public static class Ease
{
    const float BackOvershoot = 1.70158f;

    public static Easing Linear { get; } = t => t;
    public static Easing InSine { get; } = t => 1 - float.CosPi(t / 2);
    public static Easing OutSine { get; } = Out(InSine);
    public static Easing InOutSine { get; } = InOut(InSine);
    public static Easing InQuad { get; } = t => t * t;
    public static Easing OutQuad { get; } = Out(InQuad);
    public static Easing InOutQuad { get; } = InOut(InQuad);
    public static Easing OutCubic { get; } = Out(t => t * t * t);
    public static Easing InQuart { get; } = t => t * t * t * t;
    public static Easing OutQuart { get; } = Out(InQuart);
    public static Easing InOutQuart { get; } = InOut(InQuart);
    public static Easing InQuint { get; } = t => t * t * t * t * t;
    public static Easing InBack { get; } = InBackBy(1);
    public static Easing OutBack { get; } = OutBackBy(1);
    public static Easing InOutElastic { get; } = InOut(Out(OutElasticBy(1, 0.45f)));

    public static Easing OutBounce { get; } =
        t =>
            t switch
            {
                < 1 / 2.75f => Arc(t, 0, 0),
                < 2 / 2.75f => Arc(t, 1.5f, 0.75f),
                < 2.5f / 2.75f => Arc(t, 2.25f, 0.9375f),
                _ => Arc(t, 2.625f, 0.984375f),
            };

    /// <summary>Swings out to the target and rings back down: it ends where it began.</summary>
    public static Easing Punch { get; } = t => t >= 1 ? 0 : float.SinPi(t * 9) * MathF.Pow(1 - t, 2) / 0.896f;

    /// <param name="overshoot">A factor on the usual overshoot of about a tenth.</param>
    public static Easing InBackBy(float overshoot) => t => t * t * (t + BackOvershoot * overshoot * (t - 1));

    /// <inheritdoc cref="InBackBy"/>
    public static Easing OutBackBy(float overshoot) => Out(InBackBy(overshoot));

    /// <summary>
    /// The usual elastic ease-out. With an amplitude below 1 it stands within that fraction of the target from the
    /// first frame on, and wobbles onto it.
    /// </summary>
    /// <param name="amplitude">Taken as given: below 1, the value jumps most of the way at once.</param>
    /// <param name="period">The length of one swing, as a fraction of the whole.</param>
    public static Easing OutElasticBy(float amplitude, float period) =>
        t => t is <= 0 or >= 1 ? t : 1 + amplitude * MathF.Pow(2, -10 * t) * float.SinPi(2 * (t - period / 4) / period);

    /// <summary>
    /// Springs out of the start from rest, which <see cref="OutElasticBy"/> leaves at once for an amplitude below 1,
    /// and rings down onto the target: half a swing in, it stands <paramref name="overshoot"/> of the way past it.
    /// </summary>
    /// <param name="period">The length of one swing, as a fraction of the whole.</param>
    public static Easing OutElasticFromRest(float overshoot, float period) =>
        t => t >= 1 ? 1 : 1 - MathF.Pow(overshoot, 2 * t / period) * float.CosPi(2 * t / period);

    static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    static float Arc(float t, float middle, float floor) => MathF.Pow(2.75f * t - middle, 2) + floor;
}
