namespace Plinkora.Game.Board.NextBlock;

/// <summary>The gentle phase after the tutorial: only 2s and 4s come, until a few turns have merged.</summary>
public sealed class StartupMergesTracker : Node
{
    const string InProgress = "InProgress";
    const string Done = "startupMergesDone";

    /// <summary>A window that reaches this high has outgrown the phase.</summary>
    const int OutgrownWinMax = 7;

    readonly GameCore board;
    readonly Node blockScreen;

    public StartupMergesTracker(GameCore board)
    {
        this.board = board;
        blockScreen = board.powerupsCanvas.Add(Kit.Blocker().Hidden());
        Globals.isStartupMergesTrackerOn |= Prefs.GetString(UIGlobals.startupMergesKey) == InProgress;
        Publish(this);
    }

    public static StartupMergesTracker? instance => Run.Current.Published<StartupMergesTracker>();

    /// <summary>Begins the phase with its top row. The lesson stores both with its end.</summary>
    public void onTutorialEnd()
    {
        Prefs.SetString(UIGlobals.startupMergesKey, InProgress);
        Globals.isStartupMergesTrackerOn = true;
        board.generatePreLoadedBlocks();
    }

    /// <summary>Closes the board's input, and covers the buttons around it.</summary>
    public void enableBlockScreen()
    {
        board.disableInputs();
        blockScreen.Active = true;
    }

    public void disableBlockScreen()
    {
        board.enableInputs();
        blockScreen.Active = false;
    }

    /// <summary>Counts one turn that merged.</summary>
    public void trackStartupMerges()
    {
        if (Globals.isStartupMergesTrackerOn && ++Globals.startupMergesCount >= Globals.startupMergesMaxLimit)
            Finish();
    }

    /// <summary>A 2 or a 4 while the phase lasts, and the drawn exponent otherwise.</summary>
    public int getNewBlockExp(int drawnExp)
    {
        if (Globals.isStartupMergesTrackerOn && board.winMax >= OutgrownWinMax)
            Finish();
        return Globals.isStartupMergesTrackerOn ? Rng.Next(1, 3) : drawnExp;
    }

    static void Finish()
    {
        Prefs.SetString(UIGlobals.startupMergesKey, Done);
        Globals.isStartupMergesTrackerOn = false;
        AppManager.instance.logAnalyticsEvents("StartupMergesDone", false);
    }
}
