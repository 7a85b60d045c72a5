namespace Plinkora.Game.GameScreen.Effects;

/// <summary>Shows a merge: each absorbed block streaks into the anchor, which turns into its new value.</summary>
public sealed class AnimationController : Node
{
    readonly Pool<MergeAnim> tails = new("MergeTails", () => new MergeAnim());

    public AnimationController() => Add(tails);

    public void runMergeAnimation(Block anchor, IEnumerable<Block> mergingBlocks)
    {
        RunTails(anchor, mergingBlocks, seconds: 1f / 6);
        anchor.RunMergeAnim();
    }

    /// <summary>The same at half the pace.</summary>
    public void sprite_runMergeAnimation(Block anchor, IEnumerable<Block> mergingBlocks)
    {
        RunTails(anchor, mergingBlocks, seconds: 1f / 3);
        anchor.sprite_RunMergeAnim();
    }

    void RunTails(Block anchor, IEnumerable<Block> mergingBlocks, float seconds)
    {
        foreach (var block in mergingBlocks)
        {
            var tail = tails.Take(this);
            tail.runAnim(anchor, block, seconds).Then(() => tails.Return(tail));
        }
    }
}
