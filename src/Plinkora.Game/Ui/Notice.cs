namespace Plinkora.Game.Ui;

/// <summary>Short messages from the app itself. They show above everything and outlive a change of scene.</summary>
public static class Notice
{
    public static void Show(string text, float seconds = 2)
    {
        var toast = Run.Current.Shared<Notification2>();
        if (ScreensManager.InScene is { } screens)
            screens.Place(toast);
        else
            (toast.Pivot, toast.Position) = (Anchor.Center, new Vector2(0, GameScene.PlainToastY));
        toast.show(text, seconds);
    }
}
