/*
 * Covers how the next block is chosen: the window of values that follows the highest block, and
 * the seeded bag that deals offsets. The bag tests compare deals with those of a second bag of the
 * same seed, or look at what a whole bag holds, so they rely on equal seeds giving equal deals.
 */
namespace Plinkora.Tests.Board.Rules;

public class NextBlockTests
{
    [Theory]
    [InlineData(11, 1, 6)]
    [InlineData(12, 2, 7)]
    [InlineData(15, 5, 10)]
    public void The_window_trails_the_highest_block_by_five(int exp, int min, int max) =>
        Assert.Equal(new(min, max), ValueWindow.Opening(6).Following(exp, 6));

    /// <summary>
    /// 12 stands for 4096 and gives 12 - 4 = 8. At 13 the distance is back to five, so the window
    /// stays at 8.
    /// </summary>
    [Theory]
    [InlineData(10, 6)]
    [InlineData(11, 7)]
    [InlineData(12, 8)]
    [InlineData(13, 8)]
    public void The_brisker_window_trails_by_four_up_to_4096(int exp, int max) =>
        Assert.Equal(new(max - 5, max), ValueWindow.Opening(6).FollowingClosely(exp, 6));

    [Fact]
    public void A_rigged_bag_deals_its_new_entries_even_beyond_the_window()
    {
        var bag = new BlockBag(seed: 1);

        bag.Overwrite([9, 2, 7]);

        // The new entries replace the first three deals, and the rest of the bag stays as the seed
        // made it.
        Assert.Equal([9, 2, 7, .. Deal(new(seed: 1), 18)[3..]], Deal(bag, 18));
    }

    [Theory]
    [InlineData(new[] { 100, 0, 100, 100 }, new[] { 0, 2, 3 })]
    [InlineData(new[] { -5, 10 }, new[] { 1 })]
    public void Only_offsets_with_a_positive_weight_are_dealt(int[] weights, int[] offsets)
    {
        var bag = new BlockBag(seed: 1);
        bag.SetWeights(weights);

        Assert.Equal(offsets, Deal(bag, 500).Distinct().Order());
    }

    [Fact]
    public void New_weights_wait_for_the_bag_of_eighteen_to_run_out()
    {
        var bag = new BlockBag(seed: 7);
        // The first deal fixes the whole bag, so weights set after it show from the nineteenth
        // deal on.
        var first = bag.Deal();

        bag.SetWeights([0, 0, 0, 0, 0, 100]);

        Assert.Equal(Deal(new(seed: 7), 18), Deal(bag, 17).Prepend(first));
        Assert.All(Deal(bag, 18), offset => Assert.Equal(5, offset));
    }

    [Fact]
    public void The_offset_that_closes_a_bag_has_half_its_weight_in_the_next()
    {
        var bag = new BlockBag(seed: 3);
        bag.SetWeights([1, 1]);

        var last = Deal(bag, 6)[^1];

        // Two weights make a bag of six. Half of a weight of 1 comes to 0, so the closing offset
        // is missing from the next bag altogether.
        Assert.DoesNotContain(last, Deal(bag, 6));
    }

    static int[] Deal(BlockBag bag, int count) => [.. Enumerable.Range(0, count).Select(_ => bag.Deal())];
}
