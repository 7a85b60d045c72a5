namespace Plinkora.Game.Board.PowerUps;

/// <summary>A hammer that swings around its grip. Its own position is the spot on which the blow lands.</summary>
public sealed class Hammer : Node
{
    const float Side = 176;

    /// <summary>From the grip to the striking face, at the end of a blow.</summary>
    static readonly Vector2 Reach = new Vector2(0.72f, -0.36f) * Side;

    readonly Image picture = new(Art.Hammer) { Pivot = new(0.12f, 0.12f), Position = -Reach };
    readonly Image hammerStrike = Kit.Icon(Art.Sparkle, 88, Style.Gold);

    public Hammer() => this.With(picture.Sized(Side), hammerStrike.Hidden());

    /// <summary>The middle of everything that a swing covers, counted from the spot that it hits.</summary>
    public static Vector2 SwingCenter => new Vector2(-0.3f, 0.58f) * Side;

    /// <summary>Swings silently, with a flash, until told to rest.</summary>
    public void runHammerStrikeAnim() => strike(1, Flash).Loop();

    public Tween strike(float startDelay, Action onBlow) =>
        picture.Wait(startDelay).RotateTo(10, 0.15f).RotateTo(-45, 0.2f, Ease.InQuart).Then(onBlow).RotateTo(0, 0.3f);

    public void deactivateHammer()
    {
        CancelTweensBelow();
        (Scale, picture.Rotation, hammerStrike.Active) = (1, 0, false);
    }

    void Flash()
    {
        hammerStrike.Active = true;
        hammerStrike.After(0.1f, () => hammerStrike.Active = false);
    }
}
