namespace Plinkora.Game.GameScreen.Effects;

/// <summary>Shows a merge: each absorbed block streaks into the anchor, which turns into its new value.</summary>
public sealed class AnimationController : Node
{
    const float FastSeconds = 10 * Motion.Frame;
    const float SlowSeconds = 20 * Motion.Frame;

    readonly Pool<MergeAnim> mergeAnimObjs = new("MergeTails", () => new MergeAnim());

    public AnimationController() => Add(mergeAnimObjs);

    public void runMergeAnimation(Block anchor, IEnumerable<Block> mergingBlocks)
    {
        RunTails(mergingBlocks, (tail, block) => tail.runAnim(anchor, block, FastSeconds));
        anchor.RunMergeAnim();
    }

    /// <summary>At half the pace, with tails that take on the anchor's colour in full.</summary>
    public void sprite_runMergeAnimation(Block anchor, IEnumerable<Block> mergingBlocks)
    {
        RunTails(mergingBlocks, (tail, block) => tail.sprite_runAnim(anchor, block, SlowSeconds));
        anchor.sprite_RunMergeAnim();
    }

    /// <summary>Large tails in the anchor's own colour. The anchor is left as it is.</summary>
    public void sprite_runMergeAnimation_ext(Block anchor, IEnumerable<Block> mergingBlocks) =>
        RunTails(mergingBlocks, (tail, block) => tail.sprite_runAnim_ext(anchor, block, SlowSeconds));

    void RunTails(IEnumerable<Block> mergingBlocks, Func<MergeAnim, Block, Tween> run)
    {
        foreach (var block in mergingBlocks)
        {
            var tail = mergeAnimObjs.Take(this);
            run(tail, block).Then(() => mergeAnimObjs.Return(tail));
        }
    }
}
