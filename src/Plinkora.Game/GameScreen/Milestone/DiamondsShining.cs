namespace Plinkora.Game.GameScreen.Milestone;

/// <summary>A diamond with turning rays behind it and stars that twinkle around it.</summary>
public sealed class DiamondsShining : Node
{
    const float starTime = 0.7f;
    const float SecondsPerTurn = 20;

    static readonly Sprite Rays = Shapes.Sunburst(8);

    /// <summary>Where the stars sit and how large they are, in sides of the diamond.</summary>
    static readonly (float X, float Y, float Size)[] Stars =
    [
        (0.42f, 0.36f, 0.42f),
        (-0.36f, -0.3f, 0.26f),
        (0.5f, -0.24f, 0.3f),
        (-0.2f, 0.46f, 0.24f),
    ];

    readonly Image diamondBkRect;
    readonly Image[] starsList;

    public DiamondsShining(float side)
    {
        diamondBkRect = new Image(Rays, Style.Blue.Lighter(0.4f).WithAlpha(0.6f)).Sized(side * 2);
        Diamond = Kit.Picture(Art.Diamond, side);
        starsList =
        [
            .. Stars.Select(star => Kit.Picture(Art.Sparkle, star.Size * side).At(star.X * side, star.Y * side)),
        ];
        this.Sized(side).With([diamondBkRect, Diamond, .. starsList]);
    }

    public Image Diamond { get; }

    public void startToShine()
    {
        foreach (var (index, star) in starsList.Index())
            star.Twinkle(0.05f + 0.1f * index, starTime);
        diamondBkRect.RotateBy(360, SecondsPerTurn).Loop();
    }

    public void stopAnim()
    {
        foreach (var star in starsList)
            star.CancelTweens();
    }
}
