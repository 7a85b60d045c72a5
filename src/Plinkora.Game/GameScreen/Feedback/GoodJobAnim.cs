namespace Plinkora.Game.GameScreen.Feedback;

/// <summary>Praises a fine turn with a word and a tune.</summary>
public sealed class GoodJobAnim : Node
{
    const float DelaySeconds = 35 * Motion.Frame;

    /// <summary>The first words take turns. The rest come only by luck, after a longer chain.</summary>
    const int EverydayWords = 3;

    static readonly (string Word, AudioClip Tune, Color Color)[] goodJobtexts5 =
    [
        ("Amazing", Sounds.Praise[2], Style.Gold),
        ("Good", Sounds.Praise[0], Style.Green),
        ("Great", Sounds.Praise[1], Color.Hex(0x5CC8FF)),
        ("Excellent", Sounds.Praise[3], Color.Hex(0xFF9F45)),
        ("Unbelievable", Sounds.Praise[4], Color.Hex(0xFF8AC4)),
    ];

    readonly Row plate = new()
    {
        Breadth = 172,
        Padding = new Vector2(64, 0),
        Rotation = 3,
    };
    readonly Label goodjobText = new(fontSize: 108) { Weight = FontWeight.Bold };
    readonly Image slab = new(Shapes.Slab(radius: 56, lip: 14));
    readonly Label comboText = new Label(fontSize: Style.HeadingSize) { Weight = FontWeight.Bold, Alpha = 0 };
    readonly ParticleSystem sparkles = Sparkles.Burst(22, radius: 460);
    int textIndex;

    public GoodJobAnim()
    {
        plate.With(slab.Stretched(bottom: -14), goodjobText);
        this.With(sparkles, plate.Named("Praise").Hidden(), comboText);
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

    /// <summary>The plainer style of feedback: a line of text that sinks from the merged block, and then the praise.</summary>
    public void playTextAnim(Vector2 position, int noOfMerges, Block mergedBlock, bool doShowTextAnim)
    {
        if (noOfMerges >= UIGlobals.minMergeForCombo)
        {
            // In an outer lane the text moves inward, to stay over the board.
            var inward =
                mergedBlock.col == 0 ? 70
                : mergedBlock.col == Globals.boardSize_Cols - 1 ? -70
                : 0;
            WorldPosition = position;
            comboText.CancelTweens();
            (comboText.Text, comboText.Alpha) = ($"Combo x{noOfMerges}", 0);
            comboText.WorldPosition = mergedBlock.WorldPosition + new Vector2(inward, 0);
            comboText.MoveBy(new Vector2(0, -90), 40 * Motion.Frame);
            comboText.FadeTo(1, 8 * Motion.Frame).Wait(18 * Motion.Frame).FadeTo(0.3f, 14 * Motion.Frame).FadeTo(0, 0);
        }
        if (doShowTextAnim || noOfMerges >= UIGlobals.minMergeCountForAnim)
            showApriciationText(position, noOfMerges);
    }

    /// <summary>A place along the x axis for the line of text: that of a node, or the nearest that is on the canvas.</summary>
    public float getXPos(Node lastBlockRect)
    {
        const float screenHalfWidth = Canvas.Width / 2;
        var x = lastBlockRect.X;
        if (MathF.Abs(x) <= screenHalfWidth)
            return x;
        var textHalfWidth = comboText.Width / 2 + 100;
        var clamped = MathF.Sign(x) * (screenHalfWidth - textHalfWidth);
        Log.Console(x > 0 ? $"Clamped xPos to right: {clamped}" : $"Clamped xPos to left: {clamped}");
        return clamped;
    }

    int NextIndex(int noOfMerges) =>
        textIndex =
            noOfMerges > UIGlobals.minMergeCountForAnim ? Rng.Next(goodJobtexts5.Length)
            : textIndex + 1 < EverydayWords ? textIndex + 1
            : 0;

    void showTextAnim(int index)
    {
        var (word, tune, color) = goodJobtexts5[index];
        SoundController.instance.playGoodJobSound(tune);
        (goodjobText.Text, goodjobText.Color, slab.Color) = (word, color.Darker(0.8f), color);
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
