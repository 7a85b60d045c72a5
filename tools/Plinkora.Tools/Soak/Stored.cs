using System.Text.Json;

namespace Plinkora.Tools.Soak;

/// <summary>
/// What the data folder holds once the game has gone, and what the next launch has to take up from it as it is: the
/// board, even one stored in the middle of a turn, which goes on from there; and, after a cut that lost what was not
/// yet on the disk, the quests and the daily rewards.
/// </summary>
public sealed class Stored
{
    /// <summary>None where the next launch rolls the day's quests anew, or mends a damaged set.</summary>
    readonly string? quests;
    readonly string rewards;

    /// <summary>None where the next launch starts a game of its own or gives the first game's lesson.</summary>
    readonly SavedGame? board;

    Stored(Preferences stored, DateTime now)
    {
        quests =
            Standing.IsQuestDayKept(stored, now)
            && StoredRecords.Quests.Read(stored.GetString(DailyQuestManager.dailyQuestDataKey)) is { } set
                ? Standing.Quests(set)
                : null;
        rewards = Standing.Rewards(stored);
        var isLessonOver = stored.GetInt(TutorialManager.tutorialStateKey) >= (int)TutorialState.Phase1Finished;
        board =
            isLessonOver
            && StoredRecords.Profile.Read(stored.GetString(PlayerPrefManager.ProfileKey))
                is { savedGame: { Length: > 0 } game }
                ? Parsed(game)
                : null;
    }

    /// <summary>Reads the data folder of a game that has gone, as the next launch will find it.</summary>
    public static Stored In(GameDriver game) => new(game.StoredPreferences, game.Ask(() => Clock.Now));

    /// <summary>Compares the quests and the daily rewards of the relaunched game, at Home, with what was stored.</summary>
    public void ExpectQuestsAndRewardsIn(GameDriver relaunched)
    {
        if (quests is not null)
            Expect("the quests", quests, relaunched.Ask(() => Standing.QuestsOf(DailyQuestManager.instance)));
        Expect("the daily rewards", rewards, relaunched.Ask(() => Standing.Rewards(Prefs)));

        static void Expect(string what, string stored, string found)
        {
            if (found != stored)
                throw new SoakException($"The store held {what}\n  {stored}\nbut the launch brought back\n  {found}");
        }
    }

    /// <summary>Whether the next launch opens a stored game.</summary>
    public bool HasBoard => board is not null;

    /// <summary>The stored game goes on with a turn that the window closed on.</summary>
    public bool IsMidTurn => board is { unsettled: not null } or { merged: > 0 };

    /// <summary>
    /// Opens the relaunched game's board, where it has one, and compares it with the stored one: the blocks, less those
    /// below the window, and the block in the dock unless that lies below the window too. A launch clears what lies
    /// below the window and takes the first step of an unsettled turn at once, packing the columns or, where nothing
    /// rises, merging; so the board may also stand one such step on.
    /// </summary>
    public void ExpectBoardIn(GameDriver relaunched)
    {
        if (board is null)
            return;
        relaunched.Do(() => relaunched.Run.Scenes.Load(SceneTable.Game)).NextFrame();
        var isDockKept = board.newBlockExp >= board.winMin;
        var cols = relaunched.Ask(() => Globals.boardSize_Cols);
        var kept = board.blocksList.Select(exp => exp < board.winMin ? 0 : exp).ToList();
        string[] expected =
        [
            .. new[] { kept, FirstStep(kept, cols) }
                .Select(blocks => Rows(blocks, cols))
                .Select(rows => isDockKept ? $"{rows} with {board.newBlockExp}" : rows)
                .Distinct(),
        ];
        var found = relaunched.Ask(() => GameCore.m_instance is { } open ? Shown(open, isDockKept) : "no board");
        if (!expected.Contains(found))
        {
            var when = IsMidTurn ? "in the middle of a turn" : "at rest";
            throw new SoakException($"The board stored {when}\n  {expected[0]}\ncame back as\n  {found}");
        }
    }

    /// <summary>The blocks one step on: packed toward the top, or where nothing rises, merged where the turn goes on.</summary>
    List<int> FirstStep(List<int> blocks, int cols)
    {
        var grid = new TileGrid<Cell>(blocks.Count / cols, cols);
        var merges = new MergeResolver<Cell>(grid);
        foreach (var (exp, row, col) in grid.Unflatten(blocks))
        {
            grid.Put(new Cell { ValueExp = exp }, row, col);
            merges.Enqueue(grid[row, col]!);
        }
        if (board!.unsettled is { } unsettled)
            merges.ResumeFrom(unsettled);
        if (merges.Pack().Count == 0)
            _ = merges.MergeAll(merges.TakeCandidates(), board.maxBlockExp).ToList();
        return grid.Flatten();
    }

    sealed class Cell : ITile
    {
        public int row { get; private set; }
        public int col { get; private set; }
        public int ValueExp { get; set; }

        public void UpdateRowCol(int row, int col) => (this.row, this.col) = (row, col);
    }

    static string Rows(IEnumerable<int> blocks, int cols) =>
        BoardNotation.Format(blocks, cols) is { Length: > 0 } rows ? rows : "an empty board";

    static string Shown(GameCore board, bool isWithDock)
    {
        var rows = Rows(board.Grid.Flatten(), board.boardCols);
        return !isWithDock ? rows
            : board.newBlock is { } next ? $"{rows} with {next.ValueExp}"
            : $"{rows} with nothing in the dock";
    }

    /// <summary>None for a game that the next launch cannot play, and mends or replaces.</summary>
    static SavedGame? Parsed(string game)
    {
        try
        {
            return SavedGame.Parse(game);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
