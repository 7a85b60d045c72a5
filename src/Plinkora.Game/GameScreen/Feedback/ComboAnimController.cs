namespace Plinkora.Game.GameScreen.Feedback;

/// <summary>Stamps the length of a chain of merges over the board.</summary>
public sealed class ComboAnimController : Node
{
    const float PlateHeight = 168;

    /// <summary>The count has all but gone when the praise begins to grow in its place.</summary>
    const float HoldSeconds = 0.42f;

    readonly Node comboParent = new Node().Named("Combo").Hidden();
    readonly Row plate = new(gap: 20) { Breadth = PlateHeight, Padding = new Vector2(56, 0) };
    readonly Label comboValueText = Kit.Counter(fontSize: 128).Tinted(Style.Gold);
    readonly ParticleSystem sparkles = Sparkles.Burst(14, radius: 320);
    readonly Node sideGlow = new() { Alpha = 0 };
    readonly Label caption = Kit.Heading("COMBO");
    int testCounter = 2;

    public ComboAnimController()
    {
        caption.Tracking = 0.06f;
        plate.With(
            new Image(Shapes.Pill, Style.Sunken.WithAlpha(0.94f)).Stretched(),
            Kit.Outline(Style.Gold, PlateHeight / 2, width: 6),
            comboValueText,
            caption
        );
        this.With(sideGlow.With(Glow(side: -1), Glow(side: 1)), sparkles, comboParent.With(plate));
    }

    public void ShowComboAnimationNew(float yPosition, int comboValue, bool showSideGlow)
    {
        if (comboValue <= 0)
            return;
        SoundController.instance.playComboSound(0);
        comboValueText.Text = $"{comboValue}";
        comboParent.WorldPosition = sparkles.WorldPosition = new Vector2(0, yPosition);
        sparkles.Play();
        Stamp();
        if (showSideGlow)
            sideGlow.FadeTo(1, 0.15f).FadeTo(0, 0.6f);
    }

    /// <summary>Shows a higher count at each call, for judging the look.</summary>
    public void TestingShowCombo() => ShowComboAnimationNew(0, testCounter++, showSideGlow: false);

    /// <summary>The calmer way to show the last count: it swells and shrinks away while its caption comes and goes.</summary>
    public void StartAnimation(Action? OnComplete)
    {
        const float frame = Motion.Frame;
        Reset();
        (comboParent.Active, caption.Alpha) = (true, 0);
        comboValueText.Wait(frame / 4).ScaleTo(1, 6 * frame).ScaleTo(1.3f, 6 * frame).Wait(frame).ScaleTo(1, 4 * frame);
        comboValueText.Wait(35 * frame).ScaleTo(1.1f, 4 * frame).ScaleTo(0, 9 * frame);
        caption.FadeTo(1, 10 * frame).Wait(30 * frame).FadeTo(0, 10 * frame).Then(OnComplete).Then(Reset);
    }

    /// <summary>Takes the count off the board, whatever it was doing.</summary>
    public void Reset()
    {
        comboParent.CancelTweensBelow();
        (comboParent.Active, comboParent.Alpha, comboParent.Scale, comboParent.Rotation) = (false, 1, 1, 0);
        (comboValueText.Scale, caption.Alpha) = (0, 1);
    }

    static Image Glow(int side) =>
        new Image(Shapes.Glow, Style.Gold.WithAlpha(0.6f)).At(side * Canvas.Width / 2, 0).Sized(320, Canvas.Height);

    void Stamp()
    {
        Reset();
        (comboParent.Active, comboParent.Scale, comboParent.Rotation, comboValueText.Scale) = (true, 0, -10, 1);
        comboValueText.Wait(0.15f).ScaleTo(1.25f, 0.1f, Ease.OutQuad).ScaleTo(1, 0.15f);
        comboParent.RotateTo(3, 0.2f, Ease.OutBack);
        comboParent.Wait(0.2f + HoldSeconds).MoveBy(new Vector2(0, 80), 0.2f, Ease.InQuad);
        comboParent.ScaleTo(1, 0.2f, Ease.OutBack).Wait(HoldSeconds).FadeTo(0, 0.2f).Then(Reset);
    }
}
