/*
 * Animates a screen's content and backdrop while the screen node itself stays put. The three
 * entrances start from Reset and report their arrival through onComplete, upon which the stack may
 * stop drawing what lies below; popOut ends by deactivating the screen.
 */
namespace Plinkora.Game.App.Screens;

/// <summary>How screens come and go. Each transition replaces an unfinished one.</summary>
public static class TransitionManager
{
    public const float offScreenXPos = 1200;
    /// <summary>
    /// Stays below the stack's DestroyDelay of 0.3 seconds, so that a screen made anew each time
    /// finishes sliding out before it is destroyed.
    /// </summary>
    public const float exitTime = 0.25f;

    const float enteryTime = 1;
    const float overShoot = 0.1f;
    const float period = 0.5f;
    const float DialogSeconds = 0.5f;
    const float DimSeconds = 0.2f;

    public static void pushIn(Screen screen, Action onComplete)
    {
        Reset(screen);
        screen.Content.X = offScreenXPos;
        screen.Content.MoveXTo(0, enteryTime, Ease.OutElasticBy(overShoot, period)).Then(onComplete);
    }

    public static void pushInDialog(Screen screen, Action onComplete)
    {
        Reset(screen);
        screen.Content.Scale = 0;
        screen.Content.ScaleTo(1, DialogSeconds, Ease.OutBack).Then(onComplete);
    }

    /// <summary>Shows the screen in place, and leaves it time for an entrance of its own.</summary>
    public static void Appear(Screen screen, Action onComplete)
    {
        Reset(screen);
        screen.Content.After(0.3f, onComplete);
    }

    public static void popOut(Screen screen)
    {
        Stop(screen);
        // The screen remains active while it slides, so input has to be cut at once.
        screen.InputEnabled = false;
        screen.Backdrop.FadeTo(0, exitTime);
        screen.Content.MoveXTo(offScreenXPos, exitTime).Then(() => screen.Active = false);
    }

    /// <summary>
    /// A kept screen comes back with its content at 1200 and its input off, so everything popOut
    /// changed is restored here.
    /// </summary>
    static void Reset(Screen screen)
    {
        Stop(screen);
        (screen.Active, screen.InputEnabled, screen.Alpha) = (true, true, 1);
        (screen.Content.X, screen.Content.Scale) = (0, 1);
        screen.Backdrop.Alpha = 0;
        screen.Backdrop.FadeTo(1, DimSeconds);
    }

    static void Stop(Screen screen)
    {
        screen.Backdrop.CancelTweens();
        screen.Content.CancelTweens();
    }
}
