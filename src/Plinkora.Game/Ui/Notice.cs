namespace Plinkora.Game.Ui;

/// <summary>Short messages from the app itself. They show above everything and outlive a change of scene.</summary>
public static class Notice
{
    /// <summary>Below the middle, on a canvas that has no screens.</summary>
    const float PlainY = -620;

    public static void Show(string text, float seconds = 2) =>
        Run.Current.Shared<Notification2>().At(0, ScreensManager.InScene?.ToastY ?? PlainY).show(text, seconds);
}
