namespace Plinkora.Game.Meta.ProfilePage;

/// <summary>A strip that counts the collected blocks by suffix: the thousands, the millions and so on to the top block.</summary>
public sealed class BlocksPanel : Image
{
    const int ExponentsPerSuffix = 10;
    const int Entries = Constants.infinityExp / ExponentsPerSuffix + 1;
    const int LowestOfLastSuffix = 809;
    const int ColourCycle = 12;
    const float StripMargin = 32;

    // Seven whole blocks fill the strip at rest, and the eighth begins just past its edge.
    const float BlockSize = 112;
    const float Gap = 20;
    const float RowPadding = 8;

    readonly List<(BlockDummy Block, Label Count)> entries = [];
    readonly ScrollView strip;

    public BlocksPanel()
        : base(Shapes.Rounded(Style.Radius), Style.Raised)
    {
        this.Sized(Style.PageWidth, 328);
        var row = new Row(Gap) { Padding = new Vector2(RowPadding, 0) };
        for (var i = 0; i < Entries; i++)
        {
            var (block, count) = (new BlockDummy(BlockSize), Kit.Counter("0", maxWidth: BlockSize));
            row.Add(new Column(12) { Breadth = BlockSize }.With(block, count));
            entries.Add((block, count));
        }
        Add(Kit.Eyebrow("BLOCKS COLLECTED").Pinned(Anchor.TopLeft, 40, -32));
        // A groove along the strip's foot, under its bar, so that the short bar reads as a place in a long strip and
        // not as a mark under the first count.
        Add(Kit.Card(Style.Sunken, 4).Sized(Style.PageWidth - 2 * StripMargin, 8).Pinned(Anchor.Bottom, 0, 20));
        strip = Add(
            new ScrollView(row, Axis.Horizontal).Stretched(left: StripMargin, top: 88, right: StripMargin, bottom: 8)
        );
    }

    /// <summary>The count of each entry, from the JSON list of a profile. An unreadable list counts nothing.</summary>
    public static IEnumerable<long> Tally(string? blocks)
    {
        var collected = Json.TryRead<List<BlocksCollected?>>(blocks)?.OfType<BlocksCollected>() ?? [];
        return Enumerable
            .Range(0, Entries)
            .Select(ExponentsOf)
            .Select(span =>
                collected.Where(item => item.block >= span.From && item.block <= span.To).Sum(item => (long)item.count)
            );
    }

    public void loadBlocksCollectedData(string? blocks)
    {
        foreach (var (index, total) in Tally(blocks).Index())
        {
            var (block, count) = entries[index];
            block.Set(index == Entries - 1 ? Constants.infinityExp : Exponents.Lowest + index % ColourCycle);
            block.valueText.Text = AbbreviationUtility.SuffixesInUse[index + 1];
            count.Text = $"{total}";
        }
        strip.Offset = 0;
    }

    static (int From, int To) ExponentsOf(int entry) =>
        entry switch
        {
            Entries - 1 => (Constants.infinityExp, Constants.infinityExp),
            Entries - 2 => (LowestOfLastSuffix, Constants.infinityExp - 1),
            _ => ((entry + 1) * ExponentsPerSuffix, (entry + 2) * ExponentsPerSuffix - 1),
        };
}
