/*
 * Lends out blocks and takes them back for reuse, reachable by other code through m_instance.
 */
namespace Plinkora.Game.Board.Blocks;

/// <summary>Keeps the blocks that have left play for their next use.</summary>
public sealed class BlockPool : Node
{
    const string blocksPoolName = "BlocksPool";

    readonly Pool<Block> blocksPool = new(blocksPoolName, () => new Block());

    public BlockPool()
    {
        Add(blocksPool);
        Publish(this);
    }

    public static BlockPool? m_instance => Run.Current.Published<BlockPool>();

    public Block GetFromPool(Node? parent = null) => blocksPool.Take(parent ?? this);

    public void ReturnToPool(Block block)
    {
        // Leaves the block invisible and at row -1, so its next user must call Init.
        block.DeInit();
        blocksPool.Return(block);
    }
}
