namespace Plinkora.Tools.Kills;

/// <summary>A round played through, with what the store held before its first step and after each.</summary>
/// <param name="Frames">How many frames each step took.</param>
public sealed record Rehearsal(List<Step> Steps, List<Moment> Moments, Prices Prices, List<int> Frames)
{
    public string Describe(int step) => $"step {step + 1}, {Steps[step].Name}";

    /// <summary>The first step that, played through without a kill, did not store what it should have.</summary>
    public string? Unsound()
    {
        for (var step = 0; step < Steps.Count; step++)
        {
            var (before, after) = (Moments[step], Moments[step + 1]);
            if (Steps[step].Holds is { } holds && !holds(before, after, Prices))
                return $"Without a kill, {Describe(step)}, did not store what it should: it {Steps[step].Leaves}, "
                    + $"but the store went from {before} to {after}.";
        }
        return null;
    }

    /// <summary>Why the store that a kill inside a step left belongs to no moment of it; nothing when it belongs to one.</summary>
    public string? Judge(Moment left, int step)
    {
        var (before, after) = (Moments[step], Moments[step + 1]);
        Moment[] moments = Steps[step].IsLevelUp
            ? [before, after, after with { Diamonds = before.Diamonds + Prices.LevelUp }]
            : [before, after];
        return moments.Contains(left) || Steps[step].Midway?.Invoke(before, after, left) == true
            ? null
            : $"the store holds {left}, which is no moment of the round: before the step {before}; after it {after}.";
    }
}
