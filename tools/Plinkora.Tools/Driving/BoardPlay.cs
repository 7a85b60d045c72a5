namespace Plinkora.Tools.Driving;

/// <summary>Sets up, plays and reads the board. Boards are written in <see cref="BoardNotation"/>.</summary>
public static class BoardPlay
{
    /// <summary>Thirty-five blocks of which no two equal ones touch. Only a 4, a 32 or a 256 still has a move.</summary>
    public const string FullBoard =
        "7 5 10 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6 / 2 8 5 2 5";

    /// <summary>A game with the window that goes with its highest block.</summary>
    public static SavedGame Saved(string rows, int current, int second = 1, int? highest = null)
    {
        const int windowSize = 6;
        var blocks = BoardNotation.Parse(rows);
        var maxBlockExp = highest ?? blocks.Append(current).Max();
        var window = ValueWindow.Opening(windowSize).Following(maxBlockExp, windowSize);
        return new SavedGame
        {
            blocksList = blocks,
            newBlockExp = current,
            secondBlockExp = second,
            winMin = window.Min,
            winMax = window.Max,
            maxBlockExp = maxBlockExp,
        };
    }

    /// <summary>
    /// Makes the stored game the one that the next board opens, for a player past the tutorial and without the start
    /// screen. Runs as a part of the game's run.
    /// </summary>
    public static void MakePlayersGame(string savedGameText)
    {
        // As the game does when it replaces the game: an open board stores itself as it goes otherwise.
        Run.Current.NotifyProgressReplaced();
        Prefs.SetInt(TutorialManager.tutorialStateKey, (int)TutorialState.Phase1Finished);
        UIGlobals.gameStartScreenEnable = false;
        Globals.userProfile.savedGame = savedGameText;
    }

    extension(GameDriver game)
    {
        public GameCore Board =>
            game.Ask(() => GameCore.m_instance) ?? throw new KeyNotFoundException("There is no board in this scene.");

        public GameUIManager Display =>
            game.Ask(() => GameUIManager.instance) ?? throw new KeyNotFoundException("There is no game in this scene.");

        public string BoardRows => BoardNotation.Format(game.Board.Grid.Flatten(), game.Board.boardCols);

        public BigInteger Score => BigInteger.Parse(game.Run.Globals.userProfile.score);

        /// <summary>No turn or power-up is running, and the next block is in the dock.</summary>
        public bool IsBoardAtRest =>
            game.Board is { isMergeCycleRunning: false, isNewBlockAnimRunning: false, isPowerUpActive: false };

        /// <summary>Opens the board of a player past the tutorial on a stored game, without the start screen.</summary>
        public GameDriver Plant(string savedGameText) =>
            game.Do(() => MakePlayersGame(savedGameText)).Load(SceneTable.Game);

        public GameDriver Plant(SavedGame saved) => game.Plant(saved.ToJson());

        /// <summary>Plants a game whose highest block the player has already celebrated.</summary>
        public GameDriver Plant(string rows, int current, int second = 1, int? highest = null)
        {
            var saved = Saved(rows, current, second, highest);
            return game.Do(() => AppManager.instance.setMilestoneCompleted(saved.maxBlockExp)).Plant(saved);
        }

        /// <summary>A point low in a lane, counted from 0.</summary>
        public Vector2 LanePoint(int lane) => game.CellPoint(game.Board.Grid.SpareRow - 2, lane);

        public Vector2 CellPoint(int row, int col) =>
            row >= 0 && row < game.Board.boardRows && col >= 0 && col < game.Board.boardCols
                ? game.Board.getBlockTargetPosition(row, col)
                : throw new KeyNotFoundException($"The board has no cell [{row}, {col}].");

        public GameDriver TapLane(int lane) => game.Click(game.LanePoint(lane));

        public GameDriver TapCell(int row, int col) => game.Click(game.CellPoint(row, col));

        public GameDriver WaitForRest() => game.WaitUntil(() => game.IsBoardAtRest);

        /// <summary>Goes from the launch back to the board, as a player would, and waits for it or for a dialog on it.</summary>
        public GameDriver BackToTheBoard()
        {
            game.WaitForHome().Tap("PLAY").WaitUntil(() => game.Sees("TAP TO START") || game.Stack.Count > 0).Wait(1);
            if (game.Stack.Count == 0)
                game.Tap("TAP TO START").Wait(0.5);
            return game.WaitUntil(() => game.IsBoardAtRest || game.Stack.Count > 0);
        }

        /// <summary>Taps a lane and waits for the turn to end.</summary>
        public GameDriver Shoot(int lane) => game.TapLane(lane).WaitForRest();

        /// <summary>What is wrong with a board that is at rest; nothing, on a sound one.</summary>
        public IReadOnlyList<string> BoardFaults()
        {
            var board = game.Board;
            var shown = board.blocksContainerRect.Children.OfType<Block>().ToList();
            return
            [
                .. board.Grid.FindUnrest(),
                .. shown.Except(board.Grid.Tiles).Select(block => $"{block.Name} is shown but in no cell."),
                .. board.Grid.Tiles.Where(block => !IsShownAsItIs(block)).Select(block => $"{block.Name} looks wrong."),
            ];

            bool IsShownAsItIs(Block block) =>
                block is { IsLive: true, Scale: > 0.99f, Alpha: 1 }
                && block.Children.OfType<BlockDummy>().Single() is { Alpha: 1 } face
                && face.ValueExp == block.ValueExp
                && Vector2.Distance(block.WorldPosition, board.getBlockTargetPosition(block.row, block.col)) < 1;
        }
    }
}
