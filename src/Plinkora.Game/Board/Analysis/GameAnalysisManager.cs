/*
 * Keeps running counts of seconds, shots and merges, stores them in Prefs as JSON and, when log
 * writing is on, appends a comma-separated line to a text file for game events. OnBoardOpened
 * loads the counts and starts a tick that adds the elapsed time, while the board's events raise
 * the other counters. A milestone, game over or restart reports first and then clears, since the
 * report reads the counters that the clearing zeroes. Each clearing also saves; between clearings,
 * counts reach the store only through saveData.
 */
using System.Text.Json;

namespace Plinkora.Game.Board.Analysis;

/// <summary>Measures how the player plays: the time, shots and merges that each new block takes.</summary>
public sealed class GameAnalysisManager : Node
{
    public const string StorageKey = "GameAnalysisDataKey";
    const float TickSeconds = 2;

    GameAnalysisData? record;
    /// <summary>
    /// Kept after the board closes, so PlaySummary can still report the fill of the last game.
    /// </summary>
    TileGrid<Block>? lastGrid;
    bool isGameScreen;
    bool isGameOver;
    DateTime lastTime;

    public static GameAnalysisManager instance => Run.Current.Shared<GameAnalysisManager>();

    /// <summary>The play log, a line for each event of a game.</summary>
    public static string LogFilePath => Run.Current.Folder.PathOf("game_log.txt");

    public bool isEnable { get; set; } = true;
    public bool isLogWriteEnable { get; set; }

    /// <summary>The limits in force for telling the user levels apart: seconds per new block, and percent of fill.</summary>
    public IReadOnlyList<int> BORTimeLimitList { get; private set; } = [];
    public IReadOnlyList<int> boardFillLimitList_Up { get; private set; } = [];

    /// <summary>
    /// Loads on first use, so a counter can be touched before any board has opened.
    /// </summary>
    GameAnalysisData gameAnalysisData => record ??= checkAndSetVariables();

    /// <summary>Whole seconds of play since the last milestone; -1 while the analysis is off.</summary>
    public int getBORTime() => isEnable ? (int)gameAnalysisData.newBlockOpenTime : -1;

    public int getMovesCount() => isEnable ? gameAnalysisData.movesCount : -1;

    public int getMergeCount() => isEnable ? gameAnalysisData.mergeCount : -1;

    public int getGamePlayTime() => isEnable ? (int)gameAnalysisData.gamePlayTime : -1;

    /// <summary>
    /// Reads the field itself, so asking for the level never triggers a load; until one has
    /// happened the answer is Easy.
    /// </summary>
    public UserLevel getCurrentUserLevel() => isEnable && record is not null ? record.userlevel : UserLevel.Easy;

    /// <summary>Merges, moves, fill and seconds since the last new block; none before the first board.</summary>
    public string? PlaySummary() =>
        lastGrid is null ? null : $"{getMergeCount()},{getMovesCount()},{lastGrid.FillPercentage},{getBORTime()}";

    /// <summary>Takes up the stored counters, and counts time for as long as the board lives.</summary>
    public void OnBoardOpened(GameCore board)
    {
        (lastGrid, isGameScreen, isGameOver, lastTime) = (board.Grid, true, false, Clock.Now);
        updateDev();
        record = checkAndSetVariables();
        logWriteToFile("GameStart");
        board.Every(TickSeconds, Tick);
        board.Destroyed += OnBoardClosed;
    }

    /// <summary>Takes over the limits that a developer may have changed.</summary>
    public void updateDev()
    {
        // The lists are copied, so a later edit in UIGlobals counts only after another call. While
        // the analysis is off, the limits already held stay in force.
        if (isEnable)
            (BORTimeLimitList, boardFillLimitList_Up) = (
                [.. UIGlobals.BORTimeLimitList],
                [.. UIGlobals.boardFillLimitList_Up]
            );
    }

    /// <summary>
    /// Counts even while the analysis is off; isEnable only governs what the getters report and
    /// what is saved. The two counters part ways later: a milestone zeroes movesCount, a merge
    /// zeroes movesWithoutMerge.
    /// </summary>
    public void onBlockPlaced()
    {
        gameAnalysisData.movesCount++;
        gameAnalysisData.movesWithoutMerge++;
    }

    public void onMerge(int mergeCount)
    {
        gameAnalysisData.movesWithoutMerge = 0;
        gameAnalysisData.mergeCount += mergeCount;
    }

    public void onOOM() => logWriteToFile("OOM");

    public void onGameOver()
    {
        // Stops the clock in Tick until the next board opens.
        isGameOver = true;
        EndGame("GameOver");
    }

    public void onGameReset() => EndGame("GameReset");

    public void onNewBlockOpen()
    {
        Log.General($"GameAnalysisManager: BOR time: {gameAnalysisData.newBlockOpenTime}");
        clearGameTime();
    }

    public void onBOR()
    {
        logWriteToFile("BOR");
        clearGameTime();
    }

    /// <summary>
    /// Quitting only adds a log line; the counters are stored either way, but only while a board is
    /// open.
    /// </summary>
    public void saveData(bool isQuit)
    {
        if (isQuit)
            logWriteToFile("GameClose");
        if (isEnable && isGameScreen)
            Prefs.SetString(StorageKey, Json.Write(gameAnalysisData));
    }

    /// <summary>
    /// Time spent suspended is not play: without this, the first tick after a five-minute break
    /// would add those 300 seconds.
    /// </summary>
    protected override void OnResume() => lastTime = Clock.Now;

    void OnBoardClosed()
    {
        isGameScreen = false;
        // Put off because the scene's name is checked to tell a reload from a real exit: if the
        // game scene is current again by then, no close is logged.
        if (!Stage.HasQuit)
            this.After(0, LogUnlessReloaded);

        void LogUnlessReloaded()
        {
            if (Run.Current.Scenes.CurrentName != SceneTable.Game)
                logWriteToFile("GameClose");
        }
    }

    void Tick()
    {
        var seconds = (Clock.Now - lastTime).TotalSeconds;
        // Moved on before the early return, so time under an open screen is dropped. Otherwise ten
        // seconds in a popup would all be added by the first tick after it.
        lastTime = Clock.Now;
        if (isGameOver || ScreensManager.instance.stackCount > 0)
            return;
        gameAnalysisData.gamePlayTime += seconds;
        gameAnalysisData.newBlockOpenTime += seconds;
    }

    void EndGame(string eventName)
    {
        logWriteToFile(eventName);
        (gameAnalysisData.gamePlayTime, gameAnalysisData.movesWithoutMerge) = (0, 0);
        gameAnalysisData.userlevel = UserLevel.Easy;
        // Comes last because it also saves, and the fields reset above must be in what is stored.
        clearGameTime();
    }

    void clearGameTime()
    {
        (gameAnalysisData.newBlockOpenTime, gameAnalysisData.movesCount, gameAnalysisData.mergeCount) = (0, 0, 0);
        saveData(isQuit: false);
    }

    /// <summary>
    /// Unreadable JSON is logged and answered with fresh counters, so a damaged entry costs the
    /// statistics but does not stop the game.
    /// </summary>
    GameAnalysisData checkAndSetVariables()
    {
        try
        {
            var stored = Prefs.GetString(StorageKey);
            if (stored != "")
                Log.General($"GameAnalysisManager: initVariables: {stored}");
            // The field must be set before the level check: clearGameTime reaches the record
            // through gameAnalysisData, which would call this method again while the field is
            // null.
            record = Json.Read<GameAnalysisData>(stored) ?? new();
        }
        catch (JsonException exception)
        {
            Log.Failure(nameof(checkAndSetVariables), exception);
            return new();
        }

        // A level below the recorded one means that the player has started over.
        if (Globals.HasProfile && Globals.userProfile.exp < record.lastOpenExp)
        {
            (record.userlevel, record.lastOpenExp) = (UserLevel.Easy, 0);
            clearGameTime();
            record.lastOpenExp = Globals.userProfile.exp;
        }
        return record;
    }

    void logWriteToFile(string eventName)
    {
        if (!isEnable || !isLogWriteEnable)
            return;

        var profile = Globals.userProfile;
        // The order is the column order of the log. The bracketed list holds commas of its own, so
        // it stands last and the nine columns before it keep their places, as in
        // BOR,14:03:20,9,45,37,2,1,0,0,[40,30,30],
        object?[] fields =
        [
            eventName,
            $"{Clock.Now:HH:mm:ss}",
            profile.exp,
            GameCore.m_instance?.getFillPercentage(),
            getBORTime(),
            profile.hammer,
            profile.swap,
            Prefs.GetInt("ARROWMISSIL"),
            Prefs.GetInt("ARROWMISSIL_RV"),
            $"[{string.Join(',', ComplexityManager.instance?.blockProbabs ?? [])}]",
        ];
        Log.Console($"logFilePath: {LogFilePath}");
        File.AppendAllText(LogFilePath, $"{string.Join(',', fields)},\n");
    }
}
