namespace Plinkora.Game.Board.Rules;

/// <summary>The range of block values, each held as its power of two.</summary>
public static class Exponents
{
    public const int Lowest = 1;

    /// <summary>The top block, shown as "∞".</summary>
    public const int Infinity = Constants.infinityExp;

    /// <summary>The smallest block (512) that wears a crown as the highest of its game.</summary>
    public const int FirstCrowned = 9;

    public static bool IsValid(int exp) => exp is >= Lowest and <= Infinity;

    public static int Capped(int exp) => Math.Min(exp, Infinity);

    /// <summary>The block to aim for after the highest one; -1 when only infinity is left.</summary>
    public static int getNextGoalValue(int highestExp) => highestExp + 1 < Infinity ? highestExp + 1 : -1;

    public static BigInteger Score(int exp) => BigInteger.One << exp;
}
