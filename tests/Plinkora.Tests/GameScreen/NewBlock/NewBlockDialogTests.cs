/*
 * Checks the dialogs around new blocks: the two-page announcement of an added and an eliminated
 * block, the offer of a head start, and the offer of a preview. Tests open a screen through the
 * driver, tap its buttons by name, and compare what the callback got with the stars left. xUnit
 * builds a fresh instance for each case, so the driver and the count of pops start anew.
 * AnnounceShift opens the announcement and counts its closing in pops; ShownBlocks reads its
 * strip.
 */
namespace Plinkora.Tests.GameScreen.NewBlock;

public sealed class NewBlockDialogTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();
    int pops;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 7, new[] { 6, 7, 8 }, new[] { 1, 2 })]
    [InlineData(805, 811, new[] { 810, 811 }, new[] { 805 })]
    [InlineData(812, 818, new[] { 817, 818, 1 }, new[] { 812, 813 })]
    public void The_added_block_is_announced_and_then_the_eliminated_one(
        int eliminated,
        int added,
        int[] first,
        int[] second
    )
    {
        AnnounceShift(eliminated, added).Wait(0.55);
        Assert.Equal(first, ShownBlocks());

        // The second tap comes with no wait after the first and must not count for the next page:
        // after it the second strip is still up and nothing has popped.
        game.Wait(0.5).Tap("OK").Tap("OK").Wait(2);
        Assert.Equal(second, ShownBlocks());
        Assert.Equal(0, pops);

        game.Tap("OK").Wait(1);
        Assert.Equal((1, 0), (pops, game.Stack.Count));
    }

    [Fact]
    public void Back_closes_the_announcement_even_between_its_pages()
    {
        AnnounceShift(1, 7).Wait(1).Tap("OK").Wait(0.4).Back().Wait(2);

        Assert.Equal((1, 0), (pops, game.Stack.Count));
    }

    [Theory]
    [InlineData("Block0 Play", 2, 100)]
    [InlineData("Block1 Play", 20, 0)]
    [InlineData("Block2 Play", null, 100)]
    [InlineData("Block1 Close", 2, 100)]
    [InlineData("Block1 Video", 20, 100)]
    [InlineData("Block0 Video", null, 100)]
    [InlineData("Block2 Video", null, 100)]
    public void A_head_start_is_free_bought_or_in_the_first_half_earned(string taps, int? chosen, int left)
    {
        // Null also stands for a callback that did not run. The player has 100 stars, so Block1 at
        // 100 leaves 0 while Block2 at 101 yields nothing; Block0 gives 2 despite its listed 999.
        int? answer = null;
        var offer = new BlockSelectionScreenData
        {
            blocksExp = [2, 20, 30, 40],
            blocksCost = [999, 100, 101, 400],
            onPop = exp => answer = exp,
        };

        game.Open(ScreenType.BlockSelectionScreen, offer);
        foreach (var tap in taps.Split(' '))
            game.Tap(tap);
        if (game.Stack.Contains(ScreenType.VideoAd))
            game.WatchVideo();

        Assert.Equal((chosen, left), (answer, Globals.userProfile.stars));
    }

    [Theory]
    [InlineData(20, "Buy", true, 0)]
    [InlineData(19, "Buy", null, 19)]
    [InlineData(19, "Video", true, 19)]
    [InlineData(20, "Close", false, 20)]
    public void The_preview_costs_what_a_video_pays_or_the_video_itself(
        int diamonds,
        string tap,
        bool? bought,
        int left
    )
    {
        // Three outcomes: true for bought, false for closed, and null as long as onPop has not
        // run, as with 19 stars and Buy.
        bool? answer = null;
        Globals.userProfile.stars = diamonds;

        game.Open(ScreenType.NextBlockUIUnlockScreen, new NextBlockUIUnlockScreenData { onPop = got => answer = got });
        game.Tap(tap);
        if (tap == "Video")
            game.WatchVideo();

        Assert.Equal((bought, left), (answer, Globals.userProfile.stars));
    }

    GameDriver AnnounceShift(int eliminated, int added)
    {
        var shift = new NewBlockUnlockScreenData
        {
            eliminatedBlockExp = eliminated,
            addedBockExp = added,
            onPop = () => pops++,
        };
        return game.Do(() => ScreensManager.instance.pushScreen(ScreenType.NewBlockUnlockScreen, shift));
    }

    /// <summary>
    /// Single fails the test unless exactly one strip is visible, so two pages on show at once are
    /// caught too.
    /// </summary>
    IEnumerable<int> ShownBlocks() =>
        game.Visible<BlockStrip>().Single().Blocks.Where(block => block.IsLive).Select(block => block.ValueExp);
}
