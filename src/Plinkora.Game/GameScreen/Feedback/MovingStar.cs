namespace Plinkora.Game.GameScreen.Feedback;

/// <summary>Flies diamonds that have just been paid into the counter, which shows them when they land.</summary>
public sealed class MovingStar : Node
{
    /// <summary>A merge's diamond waits for the combo count and the praise.</summary>
    const float starAnimDelay = 1.5f;
    const float MergeRewardSeconds = 4;
    const float AdBreakRewardSeconds = 3;

    static readonly Vector2 adbreakRewardStartPos = new(0, 120);

    readonly DiamondCounter counter;
    readonly Image star = Kit.Picture(Art.Diamond, 72).Named("MovingStar").Hidden();
    readonly Label diamondValue = Kit.Counter(fontSize: Style.BodySize);
    readonly ParticleSystem starParticle = Sparkles.Burst(10, radius: 110);

    public MovingStar(DiamondCounter counter)
    {
        this.counter = counter;
        var tag = new Image(Shapes.Pill, Style.Sunken.WithAlpha(0.94f)).Sized(76, 50).At(0, -62);
        this.With(star.With(tag.With(diamondValue)), starParticle);
    }

    /// <summary>A merge has been rewarded within the last few seconds, so the next one is not.</summary>
    public bool isStarAnimRunning { get; private set; }

    Image coinImage => counter.Picture;

    /// <summary>A curve for the flight that swings through the middle of the canvas. The flights are straight at present.</summary>
    public static Func<float, Vector2> getBezierPath(Vector2 source, Vector2 dest)
    {
        const float multiplier = 0.1f;
        return Paths.Bezier(source, new Vector2(-source.X, source.Y) * multiplier, Vector2.Zero, dest);
    }

    public void FlyFromMerge(int diamonds, Vector2 startPos)
    {
        isStarAnimRunning = true;
        Prepare(diamonds, startPos, MergeRewardSeconds);
        star.Scale = 0;
        star.Wait(starAnimDelay).ScaleTo(2, 0.35f).ScaleTo(1, 0.6f);
        star.Wait(starAnimDelay).MoveToWorld(coinImage.WorldPosition, 0.8f).Then(Land);
    }

    public void FlyFromAdBreak(int diamonds)
    {
        Prepare(diamonds, adbreakRewardStartPos, AdBreakRewardSeconds);
        star.Wait(0.2f).FadeTo(0.3f, 0.5f);
        star.Wait(0.2f).MoveToWorld(coinImage.WorldPosition, 0.5f).Then(Land);
    }

    void Prepare(int diamonds, Vector2 startPos, float secondsInAll)
    {
        CancelTweensBelow();
        coinImage.CancelTweens();
        (coinImage.Scale, diamondValue.Text) = (1, $"+{diamonds}");
        (star.Active, star.Alpha, star.Scale, star.WorldPosition) = (true, 1, 1, startPos);
        this.After(secondsInAll, hideMovingStar);
    }

    void Land()
    {
        star.Active = false;
        counter.ShowBalance();
        starParticle.WorldPosition = coinImage.WorldPosition;
        starParticle.Play();
        coinImage.ScaleTo(0.7f, 1.8f, Ease.Punch);
    }

    void hideMovingStar() => isStarAnimRunning = false;
}
