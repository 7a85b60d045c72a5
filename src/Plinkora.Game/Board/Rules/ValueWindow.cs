namespace Plinkora.Game.Board.Rules;

/// <summary>The exponents that new blocks may take, both ends included.</summary>
public readonly record struct ValueWindow(int Min, int Max)
{
    /// <summary>How far the top of the window may fall behind the highest block.</summary>
    const int Lag = 5;

    public static ValueWindow Opening(int size) => new(Exponents.Lowest, size);

    public bool Contains(int exp) => exp >= Min && exp <= Max;

    /// <summary>The window once a block has reached <paramref name="exp"/>: this one, or a higher one.</summary>
    /// <remarks>A game that was saved with a smaller window may not have room for the whole size yet.</remarks>
    public ValueWindow Following(int exp, int size) =>
        exp - Max > Lag ? new(Math.Max(exp - Lag - size + 1, Exponents.Lowest), exp - Lag) : this;
}
