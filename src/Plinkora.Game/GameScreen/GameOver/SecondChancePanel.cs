/*
 * Offers a video against a running clock and reports one answer through onDecided. StartCountdown
 * drives the bar and the number from a single tween; the end of that tween, the close button and
 * the result of the video all meet in onVideoPop, which shuts the panel down before it answers.
 */
namespace Plinkora.Game.GameScreen.GameOver;

/// <summary>Counts down the seconds in which a lost game can be saved with a video.</summary>
public sealed class SecondChancePanel : Node
{
    const int startCount = 5;
    const float GraceSeconds = 0.3f;

    readonly Label countText = Kit.Counter($"{startCount}", 160);
    readonly ProgressBar countDownImage = new(640) { Value = 1 };
    readonly SlabButton videoBtn;
    readonly Action<bool> onDecided;

    /// <param name="onDecided">Told whether the second chance was earned.</param>
    public SecondChancePanel(Action<bool> onDecided)
    {
        this.onDecided = onDecided;
        videoBtn = Offers.Video("Continue", AdPlacements.OnGameOver, onVideoPop);
        // The timeout is chained to the bar's tween, so cancelling it here keeps the clock from
        // refusing the chance while the video plays.
        videoBtn.Clicked += countDownImage.CancelTweens;
        Add(new DialogPanel(gap: 40))
            .With(
                Kit.Heading("SECOND CHANCE?", 600),
                countText,
                countDownImage,
                Kit.Paragraph("Watch a video to clear the lowest blocks and play on."),
                videoBtn
            )
            .AddCloseButton(btnCountDownCloseClick);
    }

    public void StartCountdown()
    {
        videoBtn.Beckon(0.7f);
        countDownImage.Animate(startCount, 0, startCount, fillImageCo).After(GraceSeconds, btnCountDownCloseClick);
    }

    /// <summary>
    /// Rounds up so that each number stays for its whole second: 4.2 seconds left give a bar of
    /// 0.84 and the text 5. At 0 the text stays at 1 through the grace time.
    /// </summary>
    void fillImageCo(float seconds) =>
        (countDownImage.Value, countText.Text) = (seconds / startCount, $"{Math.Max(MathF.Ceiling(seconds), 1)}");

    void btnCountDownCloseClick() => onVideoPop(false);

    void onVideoPop(bool earned)
    {
        // Input and tweens stop before the callback, so no later tap or timeout can answer again,
        // and the slide that the owner starts in the callback is not cancelled.
        InputEnabled = false;
        CancelTweensBelow();
        onDecided(earned);
    }
}
