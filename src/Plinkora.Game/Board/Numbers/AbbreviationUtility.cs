namespace Plinkora.Game.Board.Numbers;

/// <summary>Short texts for block values and scores, and the stored form of a score.</summary>
public static class AbbreviationUtility
{
    /// <summary>The rich-text gap between a number and its suffix.</summary>
    public const string NarrowGap = "<space=.07em>";

    public const int StoredScoreLength = 256;

    /// <summary>The most digits that a score may have and still be named with a suffix; longer ones are damage.</summary>
    public static int LongestScore => 3 * (abbreviations.Count - 1) + 1;

    const string WideGap = "<space=.15em>";
    const double SmallestAbbreviatedValue = 10_000;

    /// <summary>Entry i is the suffix of a value divided i times by 1000.</summary>
    public static IReadOnlyList<string> abbreviations { get; } = Suffixes("T", "Q", "Qi", "Sx", "Sp", "Oc", "N", "D");

    /// <summary>Like <see cref="abbreviations"/>, but with plain letters from the trillions on.</summary>
    public static IReadOnlyList<string> abbreviations_B { get; } = Suffixes("a", "b", "c", "d", "e", "f", "g", "h");

    public static IReadOnlyList<string> SuffixesInUse => UsesLetters ? abbreviations_B : abbreviations;

    static bool UsesLetters => Globals.isNewBlockTextAbbreviation;
    static bool SnapsNumbers => Globals.blockNumberCorrection;

    /// <summary>The stored form of a score, padded so that text order is numeric order.</summary>
    public static string ScoreBigIntToString(BigInteger score) => score.ToString().PadLeft(StoredScoreLength, '0');

    /// <summary>The text on a block's face.</summary>
    public static string AbbreviateNumber(double value) => Abbreviate(value, NarrowGap, SnapsNumbers);

    public static string AbbreviateNumberForEvents(double value) => Abbreviate(value, "", SnapsNumbers);

    /// <summary>A block value inside a running sentence.</summary>
    public static string AbbreviateNumberInSideText(double value) =>
        Abbreviate(value, UsesLetters ? "" : NarrowGap, SnapsNumbers);

    public static string AbbreviateNumberForShareText(double value) => Abbreviate(value, "", snap: false);

    /// <summary>A score with at most <paramref name="noOfDigits"/> digits before its suffix.</summary>
    public static string AbbreviateScore(BigInteger score, int noOfDigits)
    {
        var limit = BigInteger.Pow(10, noOfDigits);
        if (score < limit)
            return score.ToString("n0");

        var steps = 0;
        for (; score >= limit; steps++)
            score /= 1000;
        return $"{score:n0}{(UsesLetters ? NarrowGap : WideGap)}{SuffixesInUse[steps]}";
    }

    public static string AbbreviateScore(string text, int noOfDigits) =>
        AbbreviateScore(BigInteger.Parse(text), noOfDigits);

    /// <summary>Snaps a leading number from 2 to 1023 down to a power of two.</summary>
    public static int CorrectBlockNum(int num) => num is >= 2 and <= 1023 ? 1 << int.Log2(num) : num;

    static string Abbreviate(double value, string gap, bool snap)
    {
        if (value < SmallestAbbreviatedValue)
            return value.ToString();

        var steps = 0;
        for (; value >= 1000; steps++)
            value /= 1000;
        return $"{(snap ? CorrectBlockNum((int)value) : (int)value)}{gap}{SuffixesInUse[steps]}";
    }

    static string[] Suffixes(params string[] fromTrillions) =>
        [
            "",
            "K",
            "M",
            "B",
            .. fromTrillions,
            // A small "l" would read as the digit 1.
            .. "ijkLmnopqrstuvwxyz".Select(letter => $"{letter}"),
            .. "abc".SelectMany(first => "abcdefghijklmnopqrstuvwxyz".Select(second => $"{first}{second}")),
        ];
}
