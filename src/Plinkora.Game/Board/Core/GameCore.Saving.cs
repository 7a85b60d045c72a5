using System.Text.Json;

namespace Plinkora.Game.Board.Core;

// The game in the player's profile, and the time that has been played on this board.
public sealed partial class GameCore
{
    string? midTurnSave;
    TimeSpan lastTime;

    /// <summary>Cleared once this board no longer belongs to the player's progress.</summary>
    public bool gameCanSave { get; set; } = true;

    /// <summary>Seconds of play since the board opened.</summary>
    public double time { get; private set; }

    /// <summary>A game that belongs to the player, and that is under way.</summary>
    bool IsSavable => !waitingForNewBlockSelection && gameCanSave && newBlock is not null;

    /// <summary>Stores the profile, which takes the board along, and what goes with it. A full board is stored too.</summary>
    public void saveGame(bool immediate)
    {
        if (!IsSavable)
            return;
        AppManager.instance.updateUserProfile(Globals.userProfile, immediate);
        DailyQuestManager.instance.saveDailyQuestData();
        GameAnalysisManager.instance.saveData(immediate);
    }

    /// <summary>
    /// Puts the board as it stands into the profile that is being stored, so that the score, a reward or a price
    /// stored with it belongs to the same moment of play. A power-up that has acted and is not yet paid for leaves
    /// the board from before it.
    /// </summary>
    public void PutGameInto(UserProfile profile)
    {
        if (!IsSavable || hasPowerUpActed)
            return;
        profile.savedGame = new SavedGame
        {
            blocksList = Grid.Flatten(),
            newBlockExp = newBlock!.ValueExp,
            secondBlockExp = secondBlockManager.getSecondBlockExp(winMin),
            winMin = winMin,
            winMax = winMax,
            maxBlockExp = maxBlockExp,
            unsettled = merges.QueuedPlaces is [_, ..] places ? places : null,
            merged = isMergeCycleRunning ? mergeCount : 0,
        }.ToJson();
        midTurnSave = isMergeCycleRunning ? profile.savedGame : null;
    }

    /// <summary>
    /// Draws blocks into the docks and stores the board with them in the same write. Left to a later write, a kill in
    /// between would bring back the docks from before, and the launch would draw other blocks than those shown.
    /// </summary>
    void StoreWithDocks(Action draw) =>
        RecordWriter.instance.Together(() =>
        {
            draw();
            saveGame(immediate: true);
        });

    protected override void OnPause() => saveGame(immediate: false);

    protected override void OnResume() => lastTime = Clock.Uptime;

    protected override void OnQuit()
    {
        if (gameOver && gameCanSave)
            AppManager.instance.deleteSavedGame(false);
        else
            saveGame(immediate: true);
    }

    /// <summary>
    /// A turn goes on behind a dialog, so the board may have scored since the dialog's save. Leaving the scene stores
    /// it as it stands; otherwise the profile would hold the score with the board from before, which plays it again.
    /// </summary>
    void SaveOnLeaving()
    {
        if (!Run.Current.HasQuit)
            saveGame(immediate: false);
    }

    void StopSaving() => gameCanSave = false;

    /// <summary>Left in the profile, a save from the middle of this turn would score its merges a second time.</summary>
    void RefreshMidTurnSave()
    {
        if (midTurnSave is not null && midTurnSave == Globals.userProfile.savedGame)
            saveGame(immediate: false);
    }

    /// <summary>Rebuilds the stored game, ready to be settled. False when there is none that can be played.</summary>
    bool loadGame()
    {
        if (ReadSavedGame() is not { } game)
            return false;

        (maxBlockExp, window, time) = (game.maxBlockExp, new(game.winMin, game.winMax), game.time);
        generateBoard(game.blocksList);
        // The rest of the turn counts on from its first part, so that a long chain still earns its reward.
        if (game.unsettled is { } unsettled)
        {
            merges.ResumeFrom(unsettled);
            mergeCount = game.merged;
        }

        generateNewBlock(game.newBlockExp, ignoreSecondBlock: true);
        secondBlockManager.generateSecondBlockForLoadGame(game.secondBlockExp, window);
        updateMaxBlockExp(maxBlockExp);
        checkNUpdateExpWindow(maxBlockExp, showDialog: false);
        return true;
    }

    SavedGame? ReadSavedGame()
    {
        var profile = Globals.userProfile;
        if (string.IsNullOrEmpty(profile.savedGame))
            return null;

        try
        {
            return SavedGame.Parse(profile.savedGame, Grid.Cells.Length);
        }
        catch (JsonException exception)
        {
            // The store's repair has mended a stored board already; this one came from the cloud with a sign-in.
            AppManager.instance.logAnalyticsEvents("LGE", true);
            Log.Console($"Exception in loading Saved Game: {exception.Message}");
            InfoDialog.ShowToDeveloper("Load Game Exception", exception);
            profile.savedGame = "";
            AppManager.instance.updateUserProfile(profile, true);
            StorageWarnings.instance.ReportLostBoard();
            return null;
        }
    }

    void StartPlayTimeCounter()
    {
        this.Play(CountPlayTime());
        lastTime = Clock.Uptime;
    }

    IEnumerable<float> CountPlayTime()
    {
        while (!gameOver)
        {
            yield return 1;
            time += (Clock.Uptime - lastTime).TotalSeconds;
            lastTime = Clock.Uptime;
        }
    }
}
