namespace Plinkora.Game.Board.Core;

// A turn is a chain of steps: merge, watch it, pack the columns, watch that, and look again.
public sealed partial class GameCore
{
    const float MergeSeconds = 0.35f;
    const float SlowMergeSeconds = 0.4f;
    const float GravitySeconds = Block.moveAnimTime + 0.01f;
    const float MergeHapticDelay = 1f / 6;

    readonly List<Block> lastMergeAnchorBlocks = [];
    int pendingWaits;
    int totalMergedBlocks;

    /// <summary>The steps of the running turn that merged.</summary>
    public int mergeCount { get; private set; }

    public void EnqueueChangedBlock(Block block) => merges.Enqueue(block);

    /// <summary>Merges around the queued blocks, or ends the turn. During a turn it leaves that to the next step.</summary>
    public void EvaluateAndMerge()
    {
        if (pendingWaits > 0)
            return;

        var candidates = merges.TakeCandidates();
        if (candidates.Count == 0)
        {
            onMergeCycleCompletion();
            return;
        }
        candidates.ForEach(ForgetLastPlaced);
        MergeAll(candidates);
    }

    /// <summary>Packs the columns toward the top, then evaluates. During a turn it leaves that to the next step.</summary>
    public void MoveAffectedBlocks()
    {
        if (pendingWaits > 0)
            return;

        var risen = merges.Pack();
        foreach (var block in risen)
            block.move(getBlockTargetPosition(block.row, block.col), immediate: false);

        if (risen.Count > 0)
            SettleAfter(GravitySeconds);
        else
            EvaluateAndMerge();
    }

    /// <summary>
    /// Holds the turn and the input while something plays out, then packs and evaluates. Waits that overlap belong
    /// to one turn, which goes on after the last of them.
    /// </summary>
    public void SettleAfter(float seconds, Action? beforeSettling = null)
    {
        HoldTurn();
        pendingWaits++;
        this.After(
            seconds,
            () =>
            {
                pendingWaits--;
                beforeSettling?.Invoke();
                MoveAffectedBlocks();
            }
        );
    }

    void HoldTurn()
    {
        isMergeCycleRunning = true;
        disableInputs();
    }

    void MergeAll(List<Block> candidates)
    {
        SettleAfter(UIGlobals.isFastMergeAnim ? MergeSeconds : SlowMergeSeconds, OnMergeAnimationComp);
        mergeCount++;
        lastMergeAnchorBlocks.Clear();

        var score = BigInteger.Zero;
        foreach (var merge in merges.MergeAll(candidates, maxBlockExp))
        {
            score += merge.Score;
            ShowMerge(merge.Anchor, merge.Absorbed);
        }

        SoundController.instance.playBlockMergeSfx();
        this.After(MergeHapticDelay, () => SoundController.instance.Vibrate());
        Display.updateUserProgress(score);
    }

    static void OnMergeAnimationComp() => EventBusManager.publishEvent(EvtType.StopMergeAnim);

    void ShowMerge(Block anchor, IReadOnlyList<Block> absorbed)
    {
        totalMergedBlocks += absorbed.Count;
        lastMergeAnchorBlocks.Add(anchor);
        checkNUpdateExpWindow(anchor.ValueExp, showDialog: true);
        if (anchor.ValueExp >= maxBlockExp)
        {
            updateMaxBlockExp(anchor.ValueExp);
            (mileStoneBlock, milestoneDialogPending) = (anchor, true);
        }

        anchor.BringToFront();
        if (UIGlobals.isFastMergeAnim)
            mergeEffects.runMergeAnimation(anchor, absorbed);
        else
            mergeEffects.sprite_runMergeAnimation(anchor, absorbed);
        foreach (var block in absorbed)
            returnBlockToPool(block);
    }
}
