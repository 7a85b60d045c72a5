namespace Plinkora.Game.GameScreen.Popups;

/// <summary>A prompt that comes due after some seconds of play.</summary>
public sealed class PopupControllerTimeData(string key, bool repeat, double targetInterval, Action onComplete)
    : PopupTask(key, repeat, targetInterval, onComplete);
