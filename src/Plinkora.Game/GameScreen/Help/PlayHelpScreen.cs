namespace Plinkora.Game.GameScreen.Help;

public sealed record PlayHelpScreenData : ExplanationData;

/// <summary>Explains merging, and what the letters on large blocks stand for.</summary>
public sealed class PlayHelpScreen : ExplanationDialog<PlayHelpScreenData>
{
    const int totalItems = 81;
    const int Columns = 2;
    const float ExampleSide = 80;

    public PlayHelpScreen()
        : base("HOW TO PLAY") { }

    protected override void OnOpen()
    {
        var rows = ValueItems().Chunk(Columns).Select(items => new Row(ItemBlockDef.Gap).With(items));
        var goal = new Row(24).With(Kit.Text("Keep merging to reach"), new BlockDummy(ExampleSide, Exponents.Infinity));
        Panel.With(
            Kit.Paragraph("Tap a lane to shoot your block. Equal blocks that touch merge."),
            new Row(56).With(new MergeExample(2, ExampleSide), new MergeExample(3, ExampleSide)),
            goal,
            Kit.Divider(),
            Kit.Eyebrow("LARGE NUMBERS"),
            new ScrollView(new Column(ItemBlockDef.Gap).With(rows)).Sized(Style.DialogInnerWidth + 64, 720)
        );
    }

    /// <summary>The first block to wear each suffix, and last the top block.</summary>
    static IEnumerable<ItemBlockDef> ValueItems()
    {
        var exp = 14;
        for (var thousands = 1; thousands <= totalItems; thousands++)
        {
            var suffix = AbbreviationUtility.SuffixesInUse[thousands];
            yield return new(exp, $"{suffix}: 10<sup> <size=50>{3 * thousands}</size></sup>");
            // Ten doublings are a little more than a thousandfold, which twice adds up to a whole doubling.
            exp += exp switch
            {
                14 => 6,
                290 or 579 => 9,
                _ => 10,
            };
        }
        yield return new(Exponents.Infinity, "Infinity");
    }
}
