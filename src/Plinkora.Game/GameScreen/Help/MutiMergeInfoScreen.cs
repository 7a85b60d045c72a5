/*
 * Shows a fixed page on the reward for large merges, built once in the constructor and sprung into
 * view by OnOpen each time it opens.
 */
namespace Plinkora.Game.GameScreen.Help;

public sealed record MutiMergeInfoScreenData : ExplanationData;

/// <summary>Tells of the diamonds for a large merge.</summary>
public sealed class MutiMergeInfoScreen : ExplanationDialog<MutiMergeInfoScreenData>
{
    /// <summary>
    /// Feeds both the picture and the sentence, so they agree: four 2s, which become the block of
    /// exponent 4, or 16. It is private to this dialog and does not set when diamonds are given.
    /// </summary>
    const int RewardedMerge = 4;

    readonly Column content = new(40);

    public MutiMergeInfoScreen()
        : base("MULTI MERGE") =>
        Panel
            .Add(content)
            .With(
                Kit.Picture(Art.DiamondsFew, 200),
                new MergeExample(RewardedMerge, 112),
                Kit.Paragraph($"Merge {RewardedMerge} or more Blocks in one move to gain Free Diamonds."),
                new SlabButton("OK", Style.Green, OnBtnBack)
            );

    protected override void OnOpen()
    {
        Panel.GrowIn(0.033f, Motion.SpringSeconds, Ease.OutBack);
        content.GrowIn(0.056f, Motion.SpringSeconds, Ease.OutBack);
    }
}
