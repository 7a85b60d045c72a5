namespace Plinkora.Game.GameScreen.Effects;

/// <summary>Bursts the blocks that are destroyed on the board.</summary>
public sealed class BlockAnimManager : Node
{
    readonly Pool<BlockDestroyAnimController> bursts = new("Bursts", () => new BlockDestroyAnimController());

    public BlockAnimManager() => Add(bursts);

    /// <summary>Fades the block out under a burst of its colour, and hands it back when the burst is over.</summary>
    public void sprite_runBlockDestroyAnim(Block block, Action<Block> onComp)
    {
        block.eliminateBlock(BlockDestroyAnimController.Seconds / 3);
        var burst = bursts.Take(this);
        burst.sprite_runAnim(block, block.bgImage.Color).Then(() => bursts.Return(burst));
        this.After(BlockDestroyAnimController.Seconds, () => onComp(block));
    }
}
