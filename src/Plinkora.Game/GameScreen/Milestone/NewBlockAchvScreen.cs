namespace Plinkora.Game.GameScreen.Milestone;

public sealed record NewBlockAchvScreenData : MilestoneData
{
    /// <summary>The block on the board, from which a copy flies into the dialog.</summary>
    public Block? newBlock;
}

/// <summary>A quicker milestone dialog: it takes choices from the start and reports nothing.</summary>
public sealed class NewBlockAchvScreen : MilestoneDialog<NewBlockAchvScreenData>
{
    const float ArrivalSeconds = 0.3f;

    protected override void OnOpen()
    {
        (congratText.Text, infoText.Text) = (Data.milestoneObj?.offerMsg ?? "", "NEW BLOCK UNLOCKED");
        var landing = strip.WorldCenter;
        base.OnOpen();
        if (Data.newBlock is not { } block)
            return;
        var blockDummy = Opening.Add(new BlockDummy(exp: Data.newBlockExp));
        (blockDummy.WorldPosition, blockDummy.ScaleXY) = (block.WorldPosition, block.WorldScale);
        blockDummy.MoveToWorld(landing, ArrivalSeconds);
        blockDummy.ScaleTo(1.6f, ArrivalSeconds).ScaleTo(1, ArrivalSeconds).Then(blockDummy.Destroy);
    }

    protected override void showCoinAnim() => FlyReward(DiamondCounter.InScene, pop);
}
