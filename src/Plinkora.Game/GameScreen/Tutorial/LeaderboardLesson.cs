/*
 * Puts a blocker over the screen and a round spotlight on the leaderboard button, with a button of
 * its own laid there to take the tap. The constructor builds the nodes, OnStart records the step
 * and aims spotlight, hand and button at the real one, and both buttons end in Answer, which
 * records the end before it passes on the choice.
 */
namespace Plinkora.Game.GameScreen.Tutorial;

/// <summary>The tutorial's late step: a spotlight on the leaderboard's button, until it is tapped or skipped.</summary>
public sealed class LeaderboardLesson : Node
{
    const float TextDelay = 0.5f;

    readonly Node lbBtnRect;
    readonly Action<bool> onAnswer;
    readonly TutorialMask mask = new();
    readonly HandAnimController hand = new();
    readonly Button lbDuplicate;

    /// <param name="onAnswer">Told whether the player wants to see the leaderboard.</param>
    public LeaderboardLesson(GameUIManager display, Action<bool> onAnswer)
    {
        (lbBtnRect, this.onAnswer) = (display.btnLeaderboard, onAnswer);
        lbDuplicate = new Button(() => Answer(true)).Named(lbBtnRect.Name).Sized(SpotlightSize);
        var crownLB = Kit.Picture(Art.Crown, 160);
        var LBSkipBtn = new TextButton("Skip", () => Answer(false), width: 240);
        var texts = new Column(32).With(crownLB, Kit.Display("See how you rank!"), LBSkipBtn);
        this.Stretched().With(Kit.Blocker(), lbDuplicate, mask, texts, hand);
        texts.Reveal(TextDelay);
    }

    float SpotlightSize => 1.6f * lbBtnRect.Width;

    /// <summary>
    /// The manager's setter also saves the value to the preferences; without a GameCore instance
    /// the assignment does nothing.
    /// </summary>
    static TutorialState State
    {
        set => GameCore.m_instance?.tutorialManager.CurrentState = value;
    }

    protected override void OnStart()
    {
        State = TutorialState.StepLB;
        Stage.Pointer.Cancel();
        hand.WorldPosition = lbDuplicate.WorldPosition = lbBtnRect.WorldCenter;
        mask.Set(lbBtnRect.WorldCenter, new Vector2(SpotlightSize), isCircular: true);
        hand.PointFromBelow();
    }

    void Answer(bool show)
    {
        State = TutorialState.PhaseLBFinished;
        Destroy();
        onAnswer(show);
    }
}
