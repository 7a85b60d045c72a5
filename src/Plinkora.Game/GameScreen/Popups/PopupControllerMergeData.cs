namespace Plinkora.Game.GameScreen.Popups;

/// <summary>A prompt that comes due after a number of merges, for players who have reached a block.</summary>
public sealed class PopupControllerMergeData(string key, bool repeat, int targetMerge, int targetExp, Action onComplete)
    : PopupTask(key, repeat, targetMerge, onComplete)
{
    protected override bool Applies => Globals.userProfile.exp >= targetExp;
}
