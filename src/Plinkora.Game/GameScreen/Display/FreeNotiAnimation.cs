namespace Plinkora.Game.GameScreen.Display;

/// <summary>The tag that says a video costs nothing. It can swing like a pendulum to draw the eye.</summary>
public sealed class FreeNotiAnimation : Node
{
    const float timeRotation = 1.4f;
    const float timeMove = 1.3f;
    const float angle = 15;

    static readonly Func<float, Vector2> Arc = Paths.Through(FlightPaths.setPoints(0, totalPoints: 16, div: 3));

    readonly Image freeRect = new Image(Shapes.Pill, Style.Gold).Sized(84, 34);

    public FreeNotiAnimation(string text) =>
        Add(freeRect).Add(Kit.Counter(text, Style.LeastTypeSize, freeRect.Width - 12).Tinted(Style.InkOn(Style.Gold)));

    public bool isAnimRunning => freeRect.IsTweening;

    /// <summary>Swings for as long as a video can be watched, and says whether it does.</summary>
    public bool checkVideoAdAndShowFree()
    {
        if (AdsManager.instance.isRewardedVideoAvailable() && Utillites.isInternetAvailable())
            return runNotiAnim();
        stopAnim();
        return false;
    }

    public bool runNotiAnim()
    {
        if (!isAnimRunning)
            runAnim(isPositive: true);
        return true;
    }

    public void stopAnim()
    {
        freeRect.CancelTweens();
        (freeRect.Rotation, freeRect.Position) = (0, Vector2.Zero);
    }

    void runAnim(bool isPositive)
    {
        freeRect.Animate(0, 1, timeMove, t => freeRect.Position = Arc(isPositive ? t : 1 - t));
        freeRect.RotateTo(isPositive ? angle : -angle, timeRotation).Then(() => runAnim(!isPositive));
    }
}
