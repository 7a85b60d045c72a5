using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plinkora.Game.Board.Rules;

/// <summary>A game in progress, as the player's profile stores it.</summary>
public sealed record SavedGame
{
    /// <summary>Exponents row by row from the top; 0 and missing entries are empty cells.</summary>
    public IReadOnlyList<int> blocksList { get; init; } = [];
    public int newBlockExp { get; init; }
    public int secondBlockExp { get; init; }
    public int winMin { get; init; }
    public int winMax { get; init; }
    public int maxBlockExp { get; init; }
    public double time { get; init; }

    /// <summary>
    /// Only in a game saved in the middle of a turn: the places in <see cref="blocksList"/> from which the turn goes
    /// on. Their order decides which cell keeps a merged value.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public IReadOnlyList<int>? unsettled { get; init; }

    /// <summary>Only in a game saved in the middle of a turn: the steps of that turn that merged already.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int merged { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>Reads a stored game and makes sure that it can be played.</summary>
    /// <param name="cells">The cells of the board that it is read for, the spare row included. A list may be shorter,
    /// as a level's fresh board is, but never longer.</param>
    /// <exception cref="JsonException">The text is no saved game, or one of its values is out of range.</exception>
    public static SavedGame Parse(string json, int cells = int.MaxValue)
    {
        if (JsonSerializer.Deserialize<SavedGame>(json) is not { blocksList: not null } game)
            throw new JsonException("The saved game has no board.");

        // A record without the second dock's block reads 0 there, and the dock takes the window's lowest.
        var waiting = game.secondBlockExp == 0 ? game.winMin : game.secondBlockExp;
        int[] exponents =
        [
            .. game.blocksList.Where(exp => exp != 0),
            game.newBlockExp,
            waiting,
            game.winMin,
            game.winMax,
            game.maxBlockExp,
        ];
        if (!exponents.All(Exponents.IsValid))
            throw new JsonException($"An exponent lies outside {Exponents.Lowest} to {Exponents.Infinity}.");
        if (game.winMin > game.winMax)
            throw new JsonException($"The value window {game.winMin} to {game.winMax} is empty.");
        if (game.blocksList.Count > cells)
            throw new JsonException($"A board of {cells} cells has no room for {game.blocksList.Count}.");
        if (game.unsettled?.Any(place => place < 0 || place >= game.blocksList.Count) == true)
            throw new JsonException("A place where the turn goes on lies off the board.");
        // Each step of a chain takes at least one block away.
        if (game.merged < 0 || game.merged > game.blocksList.Count)
            throw new JsonException($"A chain of {game.merged} steps is more than the board could make.");
        // A number beyond any reads as infinite, and could not be saved again.
        if (!(double.IsFinite(game.time) && game.time >= 0))
            throw new JsonException($"{game.time} s of play cannot have passed.");
        return game;
    }
}
