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

    public ComboAnimController()
    {
        var caption = Kit.Heading("COMBO");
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

    static Image Glow(int side) =>
        new Image(Shapes.Glow, Style.Gold.WithAlpha(0.6f)).At(side * Canvas.Width / 2, 0).Sized(320, Canvas.Height);

    void Stamp()
    {
        comboParent.CancelTweensBelow();
        (comboParent.Active, comboParent.Alpha, comboParent.Scale, comboParent.Rotation) = (true, 1, 0, -10);
        comboValueText.Scale = 1;
        comboValueText.Wait(0.15f).ScaleTo(1.25f, 0.1f, Ease.OutQuad).ScaleTo(1, 0.15f);
        comboParent.RotateTo(3, 0.2f, Ease.OutBack);
        comboParent.Wait(0.2f + HoldSeconds).MoveBy(new Vector2(0, 80), 0.2f, Ease.InQuad);
        comboParent
            .ScaleTo(1, 0.2f, Ease.OutBack)
            .Wait(HoldSeconds)
            .FadeTo(0, 0.2f)
            .Then(() => comboParent.Active = false);
    }
}
