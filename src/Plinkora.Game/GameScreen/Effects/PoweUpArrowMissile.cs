namespace Plinkora.Game.GameScreen.Effects;

/// <summary>One missile, which climbs from below the board on a trail of fire and is gone when it arrives.</summary>
public sealed class PoweUpArrowMissile : Node
{
    static readonly Vector2 LaunchPad = new(0, -900);

    readonly Image tail = new Image(Shapes.FadeDown(20), Style.Gold.WithAlpha(0.6f)) { Pivot = Anchor.Top };

    public PoweUpArrowMissile() =>
        this.With(tail.At(0, -120).Sized(28, 360), new Image(Art.Missile) { Pivot = Anchor.Top }.Sized(80, 160));

    public void showMissileAnimation(Vector2 target, float seconds)
    {
        var course = target - LaunchPad;
        (WorldPosition, Rotation) = (LaunchPad, float.RadiansToDegrees(MathF.Atan2(-course.X, course.Y)));
        tail.ResizeTo(tail.Size with { Y = tail.Height / 2 }, seconds);
        this.MoveToWorld(target, seconds, Ease.InSine).Then(Destroy);
    }
}
