namespace Plinkora.Game.Ui;

/// <summary>Three pulsing dots that say something is on its way. They are hidden until shown.</summary>
public sealed class DotsLoaderController : Row
{
    /// <summary>The seconds of each step of the pulse.</summary>
    const float time = 0.7f;

    /// <summary>The scale of a dot at its smallest.</summary>
    const float startPos = 0.2f;

    readonly float addDelay;

    /// <param name="addDelay">How much later each dot moves than the one before it.</param>
    public DotsLoaderController(float dotSize = 20, Color? color = null, float addDelay = 0.35f)
        : base(dotSize / 2)
    {
        this.addDelay = addDelay;
        this.Named("Dots")
            .Hidden()
            .With(Enumerable.Range(0, 3).Select(_ => new Image(Shapes.Pill, color ?? Style.Text).Sized(dotSize)));
    }

    public void showLoader() => Active = true;

    public void hideLoader() => Active = false;

    protected override void OnEnable()
    {
        foreach (var (index, dot) in Children.Index())
        {
            (dot.Scale, dot.Alpha) = (1, 0.8f);
            dot.Wait(index * addDelay).FadeTo(1, time).FadeTo(0.2f, time).Then(() => Pulse(dot));
            dot.Wait(index * addDelay).ScaleTo(startPos, time);
        }
    }

    protected override void OnDisable()
    {
        foreach (var dot in Children)
            dot.CancelTweens();
    }

    static void Pulse(Node dot)
    {
        dot.FadeTo(1, time).PingPong();
        dot.ScaleTo(1, time).PingPong();
    }
}
