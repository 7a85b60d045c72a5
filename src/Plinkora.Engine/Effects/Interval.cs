namespace Plinkora.Engine.Effects;

/// <summary>A range to draw a value from. Write it as <c>(min, max)</c>, or as one number for no variation.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
