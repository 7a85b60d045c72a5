namespace Plinkora.Game.Board.Core;

// The current block: choosing its value and bringing it into the dock.
public sealed partial class GameCore
{
    const string newBlockName = "NewBlock";

    /// <summary>The block in the dock, which the next shot fires.</summary>
    public Block? newBlock { get; private set; }

    /// <summary>Draws a value, queues it in the second dock, and brings in the block that was waiting there.</summary>
    public void generateNewBlock()
    {
        var drawnExp = getNewBlockValueExponent();
        if (Lesson is { } lesson)
        {
            secondBlockManager.generateSecondBlock(lesson.getNewBlockExp());
            generateNewBlock(lesson.getNewBlockExp(), ignoreSecondBlock: true);
            return;
        }
        generateNewBlock(secondBlockManager.getNewBlockExp(startup.getNewBlockExp(drawnExp)), ignoreSecondBlock: false);
    }

    /// <summary>Makes the current block, in place of any that is in the dock.</summary>
    /// <param name="ignoreSecondBlock">The block grows where it stands instead of sliding in from the second dock.</param>
    public void generateNewBlock(int exp, bool ignoreSecondBlock)
    {
        if (newBlock is not null)
            returnBlockToPool(newBlock);
        disableInputs();
        (isNewBlockAnimRunning, isPointerDownOnBlock) = (true, false);

        var block = newBlock = getBlockFromPool(gameBoardRect, exp).Named(newBlockName);
        (block.WorldPosition, block.Scale) = (getDockPosition(), 0);
        var slides = !ignoreSecondBlock && Display.isNextBlockShown;
        if (!slides || !secondBlockManager.runNewBlockAnim(block, onNewBlockAnimCompleted))
            block.ScaleTo(1, 0.3f, Ease.OutSine).Then(onNewBlockAnimCompleted);

        if (exp >= maxBlockExp)
            updateMaxBlockExp(exp);
    }

    public int getNewBlockValueExponent() =>
        UIGlobals.isDeveloperUser && getNewDevBlockExp(out var devExp)
            ? devExp
            : Exponents.Capped(winMin + complexity.getWeightedRandomIdx());

    /// <summary>Whether the current block can be picked up.</summary>
    public void setNewBlockRaycast(bool status) => newBlock?.setRaycast(status);

    void onNewBlockAnimCompleted()
    {
        setNewBlockRaycast(true);
        MatchAimToNewBlock();
        isNewBlockAnimRunning = false;
        EnableInputsWhenIdle();
    }
}
