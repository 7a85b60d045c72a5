namespace Plinkora.Game.GameScreen.Hints;

/// <summary>The hand that shows where to tap. It is placed by its fingertip, and hidden until it is needed.</summary>
public sealed class PointingHand : Image
{
    public const float PressSeconds = 0.52f;

    public PointingHand()
        : base(Art.Hand) => this.Named("Hand").Sized(125, 160).Hidden().Pivot = Art.HandPivot;

    public bool IsPressing
    {
        set => Sprite = value ? Art.HandPressed : Art.Hand;
    }

    /// <summary>Appears at a point in its resting pose, whatever it was doing.</summary>
    public void ShowAt(Vector2 position)
    {
        CancelTweens();
        (Active, Position, Scale, Rotation, Alpha, IsPressing) = (true, position, 1, 0, 0, false);
        this.FadeTo(1, 0.1f);
    }

    public void Hide()
    {
        CancelTweens();
        Active = false;
    }

    /// <summary>Presses once; the finger is down through the middle of it.</summary>
    public Tween Press(float delay) =>
        this.Wait(delay)
            .ScaleTo(0.88f, 0.35f * PressSeconds, Ease.InSine)
            .Then(() => IsPressing = true)
            .After(0.35f * PressSeconds, () => IsPressing = false)
            .ScaleTo(1, 0.3f * PressSeconds, Ease.OutSine);
}
