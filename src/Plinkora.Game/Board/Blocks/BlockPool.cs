namespace Plinkora.Game.Board.Blocks;

/// <summary>Keeps the blocks that have left play for their next use.</summary>
public sealed class BlockPool : Node
{
    readonly Pool<Block> idle = new("BlocksPool", () => new Block());

    public BlockPool()
    {
        Add(idle);
        Publish(this);
    }

    public static BlockPool? m_instance => Run.Current.Published<BlockPool>();

    public Block GetFromPool(Node? parent = null) => idle.Take(parent ?? this);

    public void ReturnToPool(Block block)
    {
        block.DeInit();
        idle.Return(block);
    }
}
