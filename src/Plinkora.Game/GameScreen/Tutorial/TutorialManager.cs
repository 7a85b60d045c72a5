using static Plinkora.Game.GameScreen.Tutorial.TutorialState;

namespace Plinkora.Game.GameScreen.Tutorial;

/// <summary>The three scripted shots that open a player's first game.</summary>
public sealed partial class TutorialManager : Node
{
    public const string tutorialStateKey = "TutorialState";

    const int NoLane = -1;
    const float FarewellSeconds = 2.5f;

    sealed record Step(string Head, string Sub, int Lane, params (int Exp, int Row, int Col)[] Planted);

    static readonly Dictionary<TutorialState, Step> Steps = new()
    {
        [Step0] = new("Tap to Shoot!", "", Lane: 2, (1, 0, 2)),
        [Step1] = new("Very Nice!", "Try another one", Lane: 2, (1, 1, 2)),
        [Step2] = new("Let's Make a Combo!", "", Lane: 4, (2, 0, 3), (3, 1, 3), (1, 0, 4)),
        [Step3] = new("Awesome!", "Let's Play", NoLane),
    };

    readonly GameCore board;
    TutorialState m_currentState = None;
    int validLane = NoLane;

    public TutorialManager(GameCore board)
    {
        this.board = board;
        Publish(this);
        this.Named("Tutorial").Stretched().Hidden();
        lastSetupBtn = new SlabButton("Let's Play", Style.Green, onTutEndBtnClick);
        skipButton = new TextButton("Skip", onBtnSkipClick, width: 240);
        BuildLayout();
    }

    public TutorialState CurrentState
    {
        get => m_currentState == None ? m_currentState = LoadState() : m_currentState;
        set
        {
            m_currentState = value;
            Prefs.SetInt(tutorialStateKey, (int)value);
            Prefs.Save();
        }
    }

    public int getNewBlockExp() => Exponents.Lowest;

    public bool isLaneValidForTutorialStep(int laneId) => laneId == validLane;

    /// <summary>Shows the step of the current state, or the farewell after the last.</summary>
    public void Setup()
    {
        Active = true;
        if (!Steps.TryGetValue(CurrentState, out var step))
        {
            Congratulate();
            return;
        }

        foreach (var (exp, row, col) in step.Planted)
            board.generateBlockAt(exp, row, col).GrowIn(0, 0.2f, Ease.OutBack);
        validLane = step.Lane;
        if (validLane != NoLane)
            setMaskAtLane(board.blockLaneObjs[validLane]);
        setTexts(step.Head, step.Sub);
    }

    public void onValidLaneMouseDown() => hand.stopHandAnimation();

    public void onMouseDownBlock() => hand.stopHandAnimation();

    public void onInvalidLaneMouseUp() => hand.Restart();

    public void onBlockPlacement()
    {
        updateState();
        StopPointing();
        tutorialMask.HideCutout();
        FadeTextsOut();
        skipButton.Active = CurrentState < Phase1Finished;
        this.After(SecondsBefore(CurrentState), Setup);
    }

    /// <summary>The merges of the shot before a step need this long.</summary>
    static float SecondsBefore(TutorialState state) =>
        state switch
        {
            Step2 => 2,
            Phase1Finished => 4,
            _ => 1,
        };

    /// <summary>An unfinished lesson starts over, because its board was not kept.</summary>
    static TutorialState LoadState()
    {
        if (!Prefs.HasKey(tutorialStateKey))
            LogIfAnalyticsIsUp("tutorial_begin");
        var stored = (TutorialState)Prefs.GetInt(tutorialStateKey);
        return stored >= Phase1Finished ? stored : Step0;
    }

    static void LogIfAnalyticsIsUp(string evt)
    {
        if (Globals.isFirebaseInit)
            Outside.Analytics.LogEvent(evt);
    }

    void updateState()
    {
        var next = CurrentState switch
        {
            Step0 => Step1,
            Step1 => Step2,
            Step2 or Step3 => Phase1Finished,
            StepLB => PhaseLBFinished,
            var other => other,
        };
        // The lesson is stored as finished only with the board and the phase that it hands over to, so that a kill
        // before then lets it start over rather than leave a game that never has its gentle start.
        if (next == Phase1Finished)
            m_currentState = next;
        else
            CurrentState = next;
    }

    void Congratulate()
    {
        tutorialMask.Hide();
        ShowFarewell();
        this.After(FarewellSeconds, onTutEndBtnClick);
        LogIfAnalyticsIsUp("tutorial_complete");
        Outside.Attribution.SendEvent("af_tutorial_completion", []);
    }

    void onTutEndBtnClick()
    {
        CancelTweens();
        lastSetupBtn.InputEnabled = false;
        StoreTheEnd(() => StartupMergesTracker.instance?.onTutorialEnd());
        textsBackground.FadeTo(0, 1).Then(HandOver);
    }

    void onBtnSkipClick()
    {
        StoreTheEnd();
        HandOver();
        AppManager.instance.logAnalyticsEvents("Tutorial Skip", true);
    }

    /// <summary>
    /// Stores the lesson as finished in one write with the game that it hands over, so that a kill at any moment after
    /// the lesson's end brings back the board, the waiting block and the phase that the player is given.
    /// </summary>
    void StoreTheEnd(Action? startUp = null) =>
        RecordWriter.instance.Together(() =>
        {
            CurrentState = Phase1Finished;
            board.PrepareFirstGame();
            startUp?.Invoke();
            board.saveGame(immediate: true);
        });

    void HandOver()
    {
        StopPointing();
        CancelTweensBelow();
        Active = false;
        GameUIManager.instance?.onTutorialFinished();
    }
}
