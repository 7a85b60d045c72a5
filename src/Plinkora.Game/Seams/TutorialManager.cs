/*
 * Holds the tutorial's state and puts no limits on the board: each lane is valid, a new block has
 * exponent 1, and the mouse and placement hooks do nothing.
 */
namespace Plinkora.Game.Seams;

public enum TutorialState
{
    Step2 = 2,
    Step3 = 3,
    Phase1Finished = 10,
    Finished = 100,
}

/// <summary>The board finds the tutorial as a published node.</summary>
public sealed class TutorialManager : Node
{
    public TutorialManager() => Publish(this);

    /// <summary>
    /// Without this starting value the state would be 0, which no TutorialState member names.
    /// </summary>
    public TutorialState CurrentState { get; set; } = TutorialState.Phase1Finished;

    public void Setup() { }

    public int getNewBlockExp() => 1;

    public bool isLaneValidForTutorialStep(int laneId) => true;

    public void onValidLaneMouseDown() { }

    public void onMouseDownBlock() { }

    public void onInvalidLaneMouseUp() { }

    public void onBlockPlacement() { }

    public void showExtraBlock(float maxDelay) { }

    public void hideExtraBlock() { }
}
