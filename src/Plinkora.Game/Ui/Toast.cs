/*
 * Subclasses call FadeIn, which measures the text, sizes the label to it, and brings the hidden
 * row to the front at zero opacity before fading it up.
 */
namespace Plinkora.Game.Ui;

/// <summary>A short message on a plate that fits it. It takes no input.</summary>
public abstract class Toast : Row
{
    const float MaxTextWidth = 840;

    protected const float FadeInSeconds = 0.5f;

    readonly Label msgText = Kit.Text();

    protected Toast()
    {
        Padding = new Vector2(48, 28);
        this.Hidden().With(Kit.Card(Style.Sunken.WithAlpha(0.8f)).Stretched(), Kit.Outline(), msgText);
    }

    protected Tween FadeIn(string text, float seconds = FadeInSeconds)
    {
        (msgText.Fit, msgText.MaxWidth, msgText.Text) = (TextFit.Content, float.MaxValue, text);
        // A text that measures 1000 units is held to a width of 840 and grows in height instead.
        if (msgText.Width > MaxTextWidth)
            (msgText.Width, msgText.Fit) = (MaxTextWidth, TextFit.Height);
        CancelTweens();
        BringToFront();
        (Active, Alpha) = (true, 0);
        return this.FadeTo(1, seconds);
    }
}
