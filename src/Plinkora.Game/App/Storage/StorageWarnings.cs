/*
 * Tells the player about storage trouble through short notices. Each report passes a fixed text to
 * Warn, which holds it in waiting and, in any scene but the splash, shows it at once through
 * ShowWaiting. A text reported during the splash stays held until ShowWaiting is next called.
 */
namespace Plinkora.Game.App.Storage;

/// <summary>Tells the player when their progress could not be read or is not being kept.</summary>
public sealed class StorageWarnings
{
    const float Seconds = 8;

    string? waiting;

    public static StorageWarnings instance => Run.Current.Shared<StorageWarnings>();

    public void ReportDamage() =>
        Warn("Your saved progress was damaged, so you are starting anew. A copy of it is kept in the data folder.");

    public void ReportPartialDamage() =>
        Warn("A part of your saved progress was damaged. A copy of it is kept in the data folder.");

    public void ReportRestoredFromPrevious() =>
        Warn(
            "Your saved progress was damaged, so you carry on from the copy saved just before. The damaged one is kept in the data folder."
        );

    public void ReportRestoredFromCloud() =>
        Warn(
            "Your saved progress was damaged, so you carry on from the copy last sent to the cloud. The damaged one is kept in the data folder."
        );

    public void ReportRebuilt() =>
        Warn("A part of your saved progress was damaged, and has been rebuilt from what was left of it.");

    public void ReportBoardRestoredFromPrevious() =>
        Warn("The game on your board was damaged, so it goes on from the copy saved just before.");

    public void ReportLostBoard() => Warn("The game on your board was damaged, so a new game begins at your level.");

    public void ReportFailedLoad() => Warn("Your progress could not be loaded.\nWhat you play now will not be kept.");

    /// <summary>
    /// With no error given, the player gets the same disk text as for an IOException or
    /// UnauthorizedAccessException; only other exceptions promise another try.
    /// </summary>
    public void ReportFailedSave(Exception? error = null) =>
        Warn(
            error is null or IOException or UnauthorizedAccessException
                ? "Your progress could not be saved.\nThe disk is full or read-only."
                : "Your progress could not be saved.\nThe game will try again."
        );

    /// <summary>Shows what came up behind the splash, when the player may not have been looking yet.</summary>
    public void ShowWaiting()
    {
        if (waiting is not null)
            Notice.Show(waiting, Seconds);
        // Emptying the slot keeps a second call from repeating the notice and lets Warn take the
        // next text.
        waiting = null;
    }

    void Warn(string text)
    {
        // The first text held wins: if ReportDamage and then ReportFailedSave come during the
        // splash, only the damage text is shown later.
        waiting ??= text;
        if (Scenes.CurrentName != SceneTable.Splash)
            ShowWaiting();
    }
}
