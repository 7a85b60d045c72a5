namespace Plinkora.Game.GameScreen.Tutorial;

/// <summary>How far the first game's lesson has come. From <see cref="Phase1Finished"/> on, it is over for good.</summary>
public enum TutorialState
{
    /// <summary>Not read from the preferences yet.</summary>
    None = -1,
    Step0 = 0,
    Step1 = 1,
    Step2 = 2,
    Step3 = 3,
    Phase1Finished = 10,
    StepLB = 11,
    PhaseLBFinished = 15,
    Finished = 100,
}
