namespace Plinkora.Game.GameScreen.Milestone;

/// <summary>A row of multipliers with a needle that sweeps to and fro below it.</summary>
public sealed class MultiplierBar : Node
{
    const float Pitch = 104;
    const float MarkerHeight = 72;
    const float NeedleSize = 40;
    const float LeftSeconds = 1.6f;
    const float RightSeconds = 1.5f;

    static readonly int[] rewardsX = [2, 3, 4, 5, 4, 3, 2];

    readonly Image needle = Kit.Picture(Art.Needle, NeedleSize).Tinted(Style.Text);

    public MultiplierBar()
    {
        this.Sized(rewardsX.Length * Pitch, MarkerHeight + NeedleSize + 4);
        foreach (var (index, multiplier) in rewardsX.Index())
        {
            var marker = Kit.Card(ColorOf(multiplier), 14).Sized(Pitch - 6, MarkerHeight);
            Add(marker.AnchoredTo(Anchor.Top, MarkerX(index), -MarkerHeight / 2))
                .Add(Kit.Counter($"x{multiplier}", Style.SmallSize + 2));
        }
        Add(needle.At(Reach, (NeedleSize - Height) / 2));
    }

    /// <summary>Tells which multiplier the needle is at: when it sets off, and whenever it reaches another.</summary>
    public event Action<int>? Changed;

    public int Multiplier { get; private set; }

    static float Reach => MarkerX(rewardsX.Length - 1);

    /// <summary>The marker nearest to a position along the bar; of two equally near, the right-hand one.</summary>
    public static int MarkerAt(float x) =>
        Math.Clamp((int)MathF.Floor((x - MarkerX(0)) / Pitch + 0.5f), 0, rewardsX.Length - 1);

    public void initMovingBar() =>
        needle
            .Animate(Reach, -Reach, LeftSeconds, Point, Ease.InOutQuart)
            .Animate(-Reach, Reach, RightSeconds, Point, Ease.InOutQuart)
            .Loop();

    /// <summary>Ends the sweep, and lets the needle settle on the nearest marker.</summary>
    public void Stop()
    {
        needle.CancelTweens();
        Point(needle.X);
        needle.MoveXTo(MarkerX(MarkerAt(needle.X)), 0.2f);
    }

    static float MarkerX(int index) => (index - (rewardsX.Length - 1) / 2f) * Pitch;

    static Color ColorOf(int multiplier) =>
        multiplier switch
        {
            2 => Style.Blue,
            3 => Color.Hex(0x3FAE7A),
            4 => Color.Hex(0xEC8839),
            _ => Color.Hex(0xE35885),
        };

    int getRewardValue() => rewardsX[MarkerAt(needle.X)];

    void Point(float x)
    {
        needle.X = x;
        if (getRewardValue() is var multiplier && multiplier == Multiplier)
            return;
        Multiplier = multiplier;
        Changed?.Invoke(multiplier);
    }
}
