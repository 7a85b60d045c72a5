namespace Plinkora.Game.Meta.DailyRewards;

/// <summary>When the free reward and the ladder of video rewards are due, seen at one moment.</summary>
public sealed class RewardSchedule(Preferences prefs, DateTime now)
{
    public const int FirstStep = 1;
    public const int LastStep = 4;

    public const string StepKey = "currentDailyRewardKey_rv";
    public const string FreeKey = "freeDailyRewardDtKey";

    static readonly TimeSpan FreeInterval = TimeSpan.FromHours(1);
    static readonly TimeSpan LadderInterval = TimeSpan.FromHours(12);

    /// <summary>None when the free reward can be taken.</summary>
    public TimeSpan? UntilFree => Until(FreeKey);

    /// <summary>None while the ladder has not been begun.</summary>
    public TimeSpan? UntilReset => Until(UIGlobals.lastDailyRewardGotDTKey_rv);

    /// <summary>The step that the next video pays for; past <see cref="LastStep"/> when all are taken.</summary>
    public int Step => UntilReset is null ? FirstStep : Math.Max(prefs.GetInt(StepKey), FirstStep);

    /// <summary>Every step is taken. The stored step outlives the ladder's restart, so that has to be ruled out.</summary>
    public bool IsFinished =>
        prefs.GetInt(StepKey) > LastStep && !(prefs.GetDate(UIGlobals.lastDailyRewardGotDTKey_rv) <= now);

    /// <summary>A wait in its two largest units. An hour that has just begun reads "59m 59s".</summary>
    public static string Format(TimeSpan wait)
    {
        var left = wait - TimeSpan.FromTicks(1);
        return left.TotalHours >= 1 ? $"{(int)left.TotalHours}h {left.Minutes}m" : $"{left.Minutes}m {left.Seconds}s";
    }

    public void TakeFree() => prefs.SetDate(FreeKey, now + FreeInterval);

    public void TakeStep()
    {
        var step = Step;
        if (step == FirstStep)
            prefs.SetDate(UIGlobals.lastDailyRewardGotDTKey_rv, now + LadderInterval);
        prefs.SetInt(StepKey, step + 1);
    }

    TimeSpan? Until(string key) => prefs.GetDate(key) is { } due && due > now ? due - now : null;
}
