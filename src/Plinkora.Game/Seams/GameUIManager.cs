/*
 * Publishes itself on construction so that instance can find it, and answers the board's progress
 * calls. A new game, a milestone and a window update go straight back to GameCore, if there is
 * one, and score gains go into the profile; the other notifications do nothing.
 */
namespace Plinkora.Game.Seams;

public sealed class GameUIManager : Node
{
    public GameUIManager() => Publish(this);

    public static GameUIManager? instance => Run.Current.Published<GameUIManager>();

    public bool gameCompleted { get; set; }

    public bool isNextBlockShown => true;

    public void initialization(bool isStartScreenShow) { }

    public void onNewGameStart() => GameCore.m_instance?.onNewBlockSelectionAtStartup(Globals.userProfile.exp);

    /// <summary>
    /// The score is held as text, so it is parsed, raised and turned back into text: "120" and 30
    /// give 150. Parse throws on text that is not a whole number.
    /// </summary>
    public void updateUserProgress(BigInteger scoreAdded) =>
        Globals.userProfile.score = AbbreviationUtility.ScoreBigIntToString(
            BigInteger.Parse(Globals.userProfile.score) + scoreAdded
        );

    public void onMaxBlockExpUpdate(int maxExp) { }

    public void OnMergeCompletion(int mergeCount, bool isCombo, Block? mergedBlock) { }

    /// <summary>
    /// Goes on to the pending window dialog at once, whatever the arguments say, leaving GameCore
    /// to decide whether one is due.
    /// </summary>
    public void OnMilestoneAchieved(
        bool expWinUpdateDialogPending,
        int currentExp,
        int mergeCount,
        bool isCombo,
        Block? mergedBlock
    ) => GameCore.m_instance?.showWinUpdateDialogIfPending();

    public void OnExpWindowUpdate(int eliminatedBlockExp, int newBlockExp) => GameCore.m_instance?.onWinExpWinPop();

    public void OnGameOver() { }

    public void showLevelInfoScreen() { }

    public void updateAlertOutline(bool show) { }

    public void saveNextBlockTime() { }
}
