namespace Plinkora.Game.Board.Analysis;

/// <summary>The stored counters of the play analysis.</summary>
public sealed class GameAnalysisData
{
    public List<int> newBlockOpenTimeList = [];
    public List<int> boardFillList = [];

    /// <summary>Seconds of play in the current game.</summary>
    public double gamePlayTime;

    // Since the last milestone, game over or restart
    public double newBlockOpenTime;
    public int movesCount;
    public int mergeCount;

    public int lastOpenExp;
    public int userLevelUpdatedExp;
    public int movesWithoutMerge;
    public UserLevel userlevel;
}
