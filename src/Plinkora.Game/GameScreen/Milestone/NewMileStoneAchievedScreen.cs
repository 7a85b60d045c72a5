namespace Plinkora.Game.GameScreen.Milestone;

public sealed record NewMileStoneAchievedScreenData
{
    public int newBlockExp;
    public MilestoneDef? milestoneObj;

    /// <summary>Told whether the video's multiplier was earned.</summary>
    public Action<bool>? onPop;
}
