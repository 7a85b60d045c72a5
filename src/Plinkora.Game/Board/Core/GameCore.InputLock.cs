namespace Plinkora.Game.Board.Core;

// Input is closed from a shot until the turn has ended and the next block has settled in the dock.
public sealed partial class GameCore
{
    const float FailSafeSeconds = 4;

    Tween? failSafe;

    public bool inputsEnabled { get; private set; } = true;
    public bool isMergeCycleRunning { get; private set; }
    public bool isNewBlockAnimRunning { get; private set; }

    /// <summary>Closes the input. Should nothing open it or close it anew for four seconds, it opens by itself.</summary>
    public void disableInputs()
    {
        inputsEnabled = false;
        EventBusManager.publishEvent(EvtType.OnInputsDisabled);
        failSafe?.Cancel();
        failSafe = this.After(FailSafeSeconds, enableInputs);
    }

    public void enableInputs()
    {
        failSafe?.Cancel();
        inputsEnabled = true;
        EventBusManager.publishEvent(EvtType.OnInputsEnabled);
    }

    void EnableInputsWhenIdle()
    {
        if (!isMergeCycleRunning && !isNewBlockAnimRunning)
            enableInputs();
    }
}
