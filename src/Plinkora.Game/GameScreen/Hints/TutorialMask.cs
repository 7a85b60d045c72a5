namespace Plinkora.Game.GameScreen.Hints;

/// <summary>Dims the screen around a spotlight that closes in on what a lesson is about.</summary>
public sealed class TutorialMask : CutoutMask
{
    const float DimAlpha = 0.82f;
    const float WideOpen = 10;
    const float IrisSeconds = 1;

    readonly Image circularFrame;

    public TutorialMask()
    {
        this.Stretched().Hidden().Shading();
        (Color, Alpha) = (Color.Black, 0);
        circularFrame = Hole.Add(new Image(Shapes.Ring(6)).Stretched());
    }

    /// <summary>Nothing gets through the hole until it has shrunk into place.</summary>
    public void Set(Vector2 worldPosition, Vector2 size, bool isCircular)
    {
        Show();
        Hole.CancelTweens();
        (Hole.WorldPosition, Hole.Size, Hole.Scale, HolePassesInput) = (worldPosition, size, WideOpen, false);
        (circularFrame.Active, HoleRadius) = (isCircular, isCircular ? float.MaxValue : BlockLane.Radius);
        Hole.ScaleTo(1, IrisSeconds, Ease.InSine).Then(() => HolePassesInput = true);
    }

    public void Set(Node target, bool isCircular) => Set(target.WorldCenter, target.Size + new Vector2(10), isCircular);

    /// <summary>Opens the spotlight over the whole screen, which stays blocked.</summary>
    public void HideCutout()
    {
        HolePassesInput = false;
        Hole.CancelTweens();
        Hole.ScaleTo(WideOpen, IrisSeconds, Ease.OutSine);
    }

    public void Show()
    {
        CancelTweens();
        Active = InputEnabled = true;
        this.FadeTo(DimAlpha, 0.2f);
    }

    public void Hide()
    {
        CancelTweens();
        InputEnabled = false;
        this.FadeTo(0, 0.5f).Then(() => Active = false);
    }
}
