/*
 * Checks how block values and scores are turned into short text. Block values are asked for twice
 * in one running game, before and after two global switches are flipped, so the order of the two
 * assertions matters. xUnit builds the class anew for every case, so the flipped switches start
 * afresh with a new driver.
 */
namespace Plinkora.Tests.Board.Numbers;

public sealed class AbbreviationTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(13, "8192", "8192")]
    [InlineData(17, "131K", "128K")]
    [InlineData(40, "1a", "1T")]
    [InlineData(100, "1g", "1N")]
    [InlineData(150, "1L", "1L")]
    [InlineData(500, "3au", "2au")]
    [InlineData(817, "873bz", "512bz")]
    public void Block_values_are_cut_down_to_three_digits_and_a_suffix(int exp, string text, string snappedOldStyle)
    {
        // With the switches as they start, 2^17 = 131072 reads 131K. After the flip the leading
        // number drops to the power of two at or below it: 131 to 128, 873 to 512, 3 to 2.
        Assert.Equal(text, game.Ask(Abbreviated));

        game.Do(() => (Globals.isNewBlockTextAbbreviation, Globals.blockNumberCorrection) = (false, true));
        Assert.Equal(snappedOldStyle, game.Ask(Abbreviated));

        string Abbreviated() => AbbreviationUtility.AbbreviateNumberForEvents(Math.Pow(2, exp));
    }

    [Theory]
    [InlineData(42, "42")]
    [InlineData(999_999, "999,999")]
    [InlineData(1_000_000, "1,000<space=.07em>K")]
    [InlineData(123_456_789_999, "123,456<space=.07em>M")]
    public void A_stored_score_keeps_six_digits(long score, string text)
    {
        var stored = AbbreviationUtility.ScoreBigIntToString(score);

        Assert.Equal((256, text), (stored.Length, game.Ask(() => AbbreviationUtility.AbbreviateScore(stored, 6))));
    }
}
