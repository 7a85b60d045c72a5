namespace Plinkora.Game.Board.Rules;

/// <summary>One merge: the anchor has its new value, and the absorbed tiles have left the grid.</summary>
public sealed record Merge<T>(T Anchor, IReadOnlyList<T> Absorbed, BigInteger Score);
