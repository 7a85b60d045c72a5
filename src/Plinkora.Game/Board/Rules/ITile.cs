namespace Plinkora.Game.Board.Rules;

/// <summary>What the rules know of a block: its cell and its value.</summary>
public interface ITile
{
    int row { get; }
    int col { get; }

    /// <summary>The value as a power of two: 1 is the block "2".</summary>
    int ValueExp { get; set; }

    void UpdateRowCol(int row, int col);
}
