namespace Plinkora.Game.GameScreen.Popups;

/// <summary>A prompt that comes due after a number of merges, for players who have reached a block.</summary>
public sealed class PopupControllerMergeData(string key, bool repeat, int targetMerge, int targetExp, Action onComplete)
{
    bool enableTask = true;
    int mergeCount;

    public string key { get; } = key;

    /// <summary>Counts a turn's merges; or, when enough had been counted before it, fires if it may.</summary>
    public void OnTurn(int merges, bool mayFire)
    {
        if (!enableTask || Globals.userProfile.exp < targetExp)
            return;
        if (mergeCount < targetMerge)
        {
            mergeCount += merges;
        }
        else if (mayFire)
        {
            Restart(repeat);
            onComplete();
        }
    }

    /// <param name="target">A new number of merges to wait for; 0 keeps the old one.</param>
    public void Restart(bool enable, int target = 0) =>
        (enableTask, mergeCount, targetMerge) = (enable, 0, target > 0 ? target : targetMerge);
}
