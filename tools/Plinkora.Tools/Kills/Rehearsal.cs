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
            if (!Holds(step))
                return $"Without a kill, {Describe(step)}, did not store what it should: it {Steps[step].Leaves}, "
                    + $"but the store went from {Moments[step]} to {Moments[step + 1]}.";
        return null;
    }

    /// <summary>
    /// Why the store that a kill inside a step left belongs to no moment of it; nothing when it belongs to one. The
    /// moment before the step and the one after it count only as far as the step that led to each stored what it
    /// should, so that a fault of the round without a kill does not pass for a moment here either.
    /// </summary>
    /// <param name="shown">The screen told the player that the step was done when the kill came.</param>
    public string? Judge(Moment left, int step, bool shown = false)
    {
        var (before, after) = (Moments[step], Moments[step + 1]);
        Moment[] moments = (shown, Steps[step].IsLevelUp) switch
        {
            (true, _) => [after],
            (_, true) => [before, after, PaidWithoutItsVideo(before, after)],
            _ => [before, after],
        };
        if (!moments.Contains(left) && (shown || Steps[step].Midway?.Invoke(before, after, left) != true))
            return shown
                ? $"the screen showed the step done, but the store holds {left}, where after the step it held {after}."
                : $"the store holds {left}, which is no moment of the round: before the step {before}; after it {after}.";
        foreach (var (moment, ledTo) in new[] { (before, step - 1), (after, step) })
            if (moment == left && ledTo >= 0 && !Holds(ledTo))
                return $"the store holds {left}, which is what {Describe(ledTo)}, left without a kill too, but not "
                    + $"what it should: it {Steps[ledTo].Leaves}, and before it the store held {Moments[ledTo]}.";
        return null;
    }

    bool Holds(int step) => Steps[step].Holds?.Invoke(Moments[step], Moments[step + 1], Prices) != false;

    /// <summary>A level-up paid at the next launch, as the dialog promised it before the video was earned.</summary>
    Moment PaidWithoutItsVideo(Moment before, Moment after)
    {
        var (quests, all) = (after.Quests, after.Quests.All);
        var videoDone = quests.Video.IsDone && !before.Quests.Video.IsDone;
        return after with
        {
            Diamonds = before.Diamonds + Prices.LevelUp,
            Quests = quests with
            {
                Video = before.Quests.Video,
                All = videoDone ? all with { Progress = all.Progress - 1 } : all,
            },
            VideosToday = before.VideosToday,
            Videos = before.Videos,
        };
    }
}
