namespace Plinkora.Game.GameScreen.Feedback;

/// <summary>Praises a fine turn with a word and a tune.</summary>
public sealed class GoodJobAnim : Node
{
    const float DelaySeconds = 35 * Motion.Frame;

    /// <summary>The first words take turns. The rest come only by luck, after a longer chain.</summary>
    const int EverydayWords = 3;

    static readonly (string Word, AudioClip Tune, Color Color)[] Praises =
    [
        ("Amazing", Sounds.Praise[2], Style.Gold),
        ("Good", Sounds.Praise[0], Style.Green),
        ("Great", Sounds.Praise[1], Color.Hex(0x5CC8FF)),
        ("Excellent", Sounds.Praise[3], Color.Hex(0xFF9F45)),
        ("Unbelievable", Sounds.Praise[4], Color.Hex(0xFF8AC4)),
    ];

    readonly Row plate = new()
    {
        Breadth = 184,
        Padding = new Vector2(64, 0),
        Rotation = 3,
    };
    readonly Label goodjobText = new(fontSize: 108) { Weight = FontWeight.Bold };
    readonly Image rim = Kit.Outline(radius: 92, width: 6);
    readonly ParticleSystem sparkles = Sparkles.Burst(22, radius: 460);
    int textIndex;

    public GoodJobAnim()
    {
        plate.With(new Image(Shapes.Pill, Style.Sunken.WithAlpha(0.94f)).Stretched(), rim, goodjobText);
        this.With(sparkles, plate.Named("Praise").Hidden());
    }

    /// <summary>Shows the next word at a point of the canvas, once the combo count has had its moment.</summary>
    public void showApriciationText(Vector2 position, int noOfMerges) =>
        this.After(
            DelaySeconds,
            () =>
            {
                WorldPosition = position;
                showTextAnim(NextIndex(noOfMerges));
            }
        );

    int NextIndex(int noOfMerges) =>
        textIndex =
            noOfMerges > UIGlobals.minMergeCountForAnim ? Rng.Next(Praises.Length)
            : textIndex + 1 < EverydayWords ? textIndex + 1
            : 0;

    void showTextAnim(int index)
    {
        var (word, tune, color) = Praises[index];
        SoundController.instance.playGoodJobSound(tune);
        (goodjobText.Text, goodjobText.Color, rim.Color) = (word, color, color);
        sparkles.Play();
        plate.CancelTweens();
        (plate.Active, plate.Alpha, plate.Scale) = (true, 1, 0);
        plate
            .ScaleTo(1, tune.Length / 2 + 0.3f, Ease.OutBack)
            .Wait(0.25f)
            .FadeTo(0, 0.3f)
            .Then(() => plate.Active = false);
    }
}
