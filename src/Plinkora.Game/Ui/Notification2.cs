namespace Plinkora.Game.Ui;

/// <summary>A toast in the middle of its parent that is used again and again. A new message replaces the last.</summary>
public sealed class Notification2 : Toast
{
    const float FadeOutSeconds = 0.8f;

    /// <summary>Shows the text until the caller takes the toast away.</summary>
    public void show(string text) => FadeIn(text);

    public void show(string text, float time) => show(text, time, FadeInSeconds, FadeOutSeconds);

    /// <summary>Shows the text for a while, with fades of the given lengths.</summary>
    public void show(string text, float time, float fadeIn, float fadeOut) =>
        FadeIn(text, fadeIn).Wait(time).FadeTo(0, fadeOut).Then(() => Active = false);
}
