/*
 * Makes milestones afresh from the exponent, while booked offers live in one stored slot that each
 * write replaces. Only MilestoneForNewBlock reads that slot, so the other lookups show no
 * bookings.
 */
namespace Plinkora.Game.App.Storage;

/// <summary>The records in the preference store. It keeps the current milestone only; the others are made on demand.</summary>
public sealed class PreferenceRecordStore : IRecordStore
{
    public UserProfile? ReadProfile() => PlayerPrefManager.GetUserProfile();

    public void WriteProfile(UserProfile profile, bool immediate) =>
        PlayerPrefManager.SaveUserProfile(profile, immediate);

    public List<FeaturesConfig> ReadFeatures() => PlayerPrefManager.GetFeatureConfigs();

    public MilestoneDef? Milestone(int exp) => Milestones.Exists(exp) ? Milestones.Of(exp) : null;

    public MilestoneDef? MilestoneForNewBlock(int exp)
    {
        if (Milestone(exp) is not { } fresh)
            return null;
        // A stored milestone of another block is overwritten below, and its bookings go with it.
        if (PlayerPrefManager.GetCurrentMilestone() is { } current && current.blockExp == exp)
            return current;
        WriteMilestone(fresh);
        return fresh;
    }

    /// <summary>
    /// For exp 3 this gives milestone 9, the first; at infinityExp there is none.
    /// </summary>
    public MilestoneDef? MilestoneAfter(int exp) => Milestone(Math.Max(exp + 1, Milestones.FirstExp));

    public void WriteMilestone(MilestoneDef milestone) => PlayerPrefManager.SaveCurrentMilestone(milestone);

    public void CompleteMilestone(int exp)
    {
        if (Milestone(exp) is { } milestone)
            WriteMilestone(milestone with { offers = 1, availed = 1 });
    }

    /// <summary>
    /// With one slot, only the milestone at exp can be marked; below 9 nothing is written.
    /// </summary>
    public void CompleteMilestonesUpTo(int exp) => CompleteMilestone(exp);

    public void ResetMilestones() => PlayerPrefManager.SaveCurrentMilestone(null);
}
