/*
 * Holds the fixed texts of the ads and the miniature boards that go with them. TipBanner steps
 * through the one-line tips, while TipCard shows a card's title, text and accent and TipBoard
 * plays its shot. TipBoard works out no merge: it lays Before, flies the shot up the lane and then
 * lays After as written, so the two boards must be kept in agreement by hand.
 */
namespace Plinkora.Game.Ads.Cards;

/// <summary>A piece of advice, and one shot on the game's board that shows it. Boards are in <see cref="BoardNotation"/>.</summary>
public sealed record Tip(string Title, string Text, Color Accent, string Before, int Lane, int Shot, string After);

/// <summary>What the ads say.</summary>
public static class Tips
{
    /// <summary>
    /// TipBanner starts with the first entry and takes its index modulo Count, so after the eighth
    /// line index 8 leads back to entry 0. The list must not be empty.
    /// </summary>
    public static IReadOnlyList<string> Lines { get; } =
    [
        "Keep your highest block in a corner.",
        "Stack a lane from high to low to set up a chain.",
        "Touch two equal blocks at once for a bigger merge.",
        "A full lane still takes a block that matches its last.",
        "Blocks merge sideways as well as upward.",
        "Keep one lane short for blocks that fit nowhere.",
        "Try not to bury a small block under a large one.",
        "Daily quests are a steady source of diamonds.",
    ];

    /// <summary>
    /// Exponents fill the rows from the top, five to a row, with 0 for an empty cell, and Lane
    /// counts from 0. In the twins card, lane 2 holds one block, so the shot lands in row 1 between
    /// two 2s; the three merge into a 4, four times the value. An exponent above
    /// TipBoard.HighestExp would upset the raise that TipCard derives from it.
    /// </summary>
    public static IReadOnlyList<Tip> Cards { get; } =
    [
        new(
            "Mind your corner",
            "Keep your highest block in a corner, and line the next ones up beside it.",
            Style.Green,
            Before: "10 8 5 3 6 / 7 0 2 0 4",
            Lane: 1,
            Shot: 8,
            After: "10 9 5 3 6 / 7 0 2 0 4"
        ),
        new(
            "Build a staircase",
            "Stack a lane from high to low. One shot then merges all the way up.",
            Style.Blue,
            Before: "8 5 7 9 4 / 6 4 2 0 3 / 0 3 0 0 0",
            Lane: 1,
            Shot: 3,
            After: "8 6 7 9 4 / 6 0 2 0 3 / 0 0 0 0 0"
        ),
        new(
            "Aim between twins",
            "A block that touches two of its kind merges with both, and grows fourfold.",
            Color.Hex(0x7B6BE0),
            Before: "8 3 9 6 7 / 5 2 0 2 5",
            Lane: 2,
            Shot: 2,
            After: "8 3 9 6 7 / 5 0 4 0 5"
        ),
        new(
            "Look to the side",
            "Blocks merge sideways too. Use that to free a small block that is buried.",
            Color.Hex(0x2FB5C4),
            Before: "9 7 8 5 3 / 6 1 0 0 7 / 0 4 0 0 0",
            Lane: 2,
            Shot: 1,
            After: "9 7 8 5 3 / 6 4 2 0 7 / 0 0 0 0 0"
        ),
        new(
            "Full is not final",
            "A full lane still takes a block that matches the last one in it.",
            Style.Red,
            Before: "9 6 8 4 10 / 7 3 5 2 4 / 0 1 9 7 0 / 0 7 6 0 0 / 0 0 8 0 0 / 0 0 5 0 0 / 0 0 3 0 0",
            Lane: 2,
            Shot: 3,
            After: "9 6 8 4 10 / 7 3 5 2 4 / 0 1 9 7 0 / 0 7 6 0 0 / 0 0 8 0 0 / 0 0 5 0 0 / 0 0 4 0 0"
        ),
    ];
}
