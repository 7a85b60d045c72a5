namespace Plinkora.Game.Board.Rules;

/// <summary>The exponents that new blocks may take, both ends included.</summary>
public readonly record struct ValueWindow(int Min, int Max)
{
    /// <summary>How far the top of the window may fall behind the highest block.</summary>
    const int Lag = 5;

    const int CloseBelowExp = 13;

    public static ValueWindow Opening(int size) => new(Exponents.Lowest, size);

    public bool Contains(int exp) => exp >= Min && exp <= Max;

    /// <summary>The window once a block has reached <paramref name="exp"/>: this one, or a higher one.</summary>
    public ValueWindow Following(int exp, int size) => RaisedTo(exp - Lag, size);

    /// <summary>A brisker rule than the one in play: one step closer behind the blocks up to 4096.</summary>
    public ValueWindow FollowingClosely(int exp, int size) => Following(exp < CloseBelowExp ? exp + 1 : exp, size);

    // A game that was saved with a smaller window may not have room for the whole size yet.
    ValueWindow RaisedTo(int max, int size) => max > Max ? new(Math.Max(max - size + 1, Exponents.Lowest), max) : this;
}
