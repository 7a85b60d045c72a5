namespace Plinkora.Tools.Gallery;

/// <summary>A game under way, for the pages that show the board or lie over it.</summary>
static class SampleGame
{
    const string MidGame = "10 9 8 6 4 / 8 7 5 3 2 / 6 4 2 1 0 / 3 1 0 0 0 / 2 0 0 0 0";

    /// <summary>Plants the game, with every block raised so that the highest is the player's best.</summary>
    public static GameDriver Playing(this GameDriver game)
    {
        var blocks = BoardNotation.Parse(MidGame);
        var lift = game.Run.Globals.userProfile.maxExp - blocks.Max();
        var rows = BoardNotation.Format([.. blocks.Select(exp => exp > 0 ? exp + lift : 0)], cols: 5);
        return game.Plant(rows, current: 2 + lift, second: 5 + lift);
    }
}
