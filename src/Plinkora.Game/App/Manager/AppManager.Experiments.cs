namespace Plinkora.Game.App.Manager;

// A/B tests. None is running, so start-up calls nothing here.
public sealed partial class AppManager
{
    const string BoardColumnsKey = "installBoardSizeCols";
    const string BoardRowsKey = "installBoardSizRows";

    public ABTest? getABTest() =>
        GetFeaturesConfig(FeaturesTypes.ABTest) is { } feature ? new(feature.status, feature.tag1, feature.tag2) : null;

    public void setAbTestName(string name) => Globals.abTestConfig.abTestName = name;

    /// <summary>Looks up the board's test as a board starts. No variant of it changes anything at present.</summary>
    public void setGameCoreAbTest()
    {
        try
        {
            GetFeaturesConfig(FeaturesTypes.UITest);
        }
        catch (Exception error)
        {
            Log.Console($"setGameCoreAbTest ex: {error}");
            logExceptionOnCrashlytics(error);
        }
    }

    public void checkAndSetupABTest()
    {
        if (Globals.userProfile.abTest is not (null or "" or "default"))
            Log.Guard("ABTest", applyABTest);
    }

    /// <summary>Switches what the player's variant of their test asks for.</summary>
    public void applyABTest()
    {
        var (test, id) = (Globals.userProfile.abTest, Globals.userProfile.abTestId);
        if (id != $"{test}_B")
            return;
        switch (test)
        {
            case "ABTest_android_v305":
                UIGlobals.is6x8Board = true;
                UseLargeBoard();
                break;
            case "MergeAnim":
                UIGlobals.isFastMergeAnim = false;
                break;
            case "ABTest_android_v265":
                Globals.is2XPUActive = Globals.isBombPUActive = Globals.isMissilePUActive = true;
                break;
        }
    }

    /// <summary>Keeps an installation at the board size that it began with.</summary>
    public void setBoardSize()
    {
        if (UIGlobals.is6x8Board)
            UseLargeBoard();
        Prefs.SetInt(BoardColumnsKey, Globals.boardSize_Cols = Prefs.GetInt(BoardColumnsKey, Globals.boardSize_Cols));
        Prefs.SetInt(BoardRowsKey, Globals.boardSize_Rows = Prefs.GetInt(BoardRowsKey, Globals.boardSize_Rows));
    }

    /// <summary>The cells of the board that the installation keeps to, its spare row included.</summary>
    public static int BoardCells =>
        (Prefs.GetInt(BoardRowsKey, Globals.boardSize_Rows) + 1)
        * Prefs.GetInt(BoardColumnsKey, Globals.boardSize_Cols);

    static void UseLargeBoard() => (Globals.boardSize_Cols, Globals.boardSize_Rows) = (6, 8);
}
