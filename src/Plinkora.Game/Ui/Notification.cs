namespace Plinkora.Game.Ui;

/// <summary>A toast for one message, near the bottom of its parent. It destroys itself after showing it.</summary>
public sealed class Notification : Toast
{
    const float FadeSeconds = 0.5f;

    public Notification() => Y = -730;

    public void show(string text, int seconds = 3)
    {
        FadeIn(text);
        this.Wait(seconds).FadeTo(0, FadeSeconds).Then(Destroy);
    }
}
