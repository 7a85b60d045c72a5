namespace Plinkora.Game.App.Storage;

/// <summary>A place where the profile, the feature configurations and the milestones are kept.</summary>
public interface IRecordStore
{
    UserProfile? ReadProfile();
    void WriteProfile(UserProfile profile, bool immediate);

    List<FeaturesConfig> ReadFeatures();

    MilestoneDef? Milestone(int exp);

    /// <summary>The milestone of a block just made, with the offers booked on it so far.</summary>
    MilestoneDef? MilestoneForNewBlock(int exp);
    MilestoneDef? MilestoneAfter(int exp);
    void WriteMilestone(MilestoneDef milestone);
    void CompleteMilestone(int exp);
    void CompleteMilestonesUpTo(int exp);
    void ResetMilestones();
}
