/*
 * Checks how score, level and saved game keep up with play, and that they survive a closed window
 * or a changed player. Some tests report gains directly to the display to control their size,
 * others shoot real blocks. The shown score runs behind the true one while it counts up, so the
 * tests read the label for the first and the profile for the second.
 */
namespace Plinkora.Tests.GameScreen.Display;

public sealed class ProgressTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    string ShownScore => game.Target("Score").Caption!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The count takes even whole steps and then jumps to the total: 6 goes up by ones to 4 and
    /// ends on 6, and 100 goes by twenties to 60. A gain of 4 is shown at once.
    /// </summary>
    [Theory]
    [InlineData(4, "4")]
    [InlineData(6, "1 2 3 4 6")]
    [InlineData(100, "20 40 60 100")]
    public void The_score_counts_up_to_a_gain(int gain, string steps)
    {
        game.Plant("1", current: 2).Do(() => game.Display.updateUserProgress(gain));

        // The query is lazy: the 30 frames run only while Join reads it, and reading it twice
        // would play 30 more.
        var shown = Enumerable.Range(0, 30).Select(_ => game.NextFrame().Ask(() => ShownScore));

        Assert.Equal(steps, string.Join(' ', shown.Distinct()));
        Assert.Equal(gain, BigInteger.Parse(Globals.userProfile.maxScore));
    }

    [Fact]
    public void Gains_that_overlap_all_count_and_one_that_does_not_show_widens_the_score()
    {
        game.AsRegular(bestScore: 1_234_000).Plant("10", current: 2);

        game.Do(() => game.Display.updateUserProgress(64)).NextFrame();
        // The second gain comes one frame after the first, whose count is still running. The total
        // of 1,234,192 shows both only later, as the short form hides the last three digits; with
        // 8 and 4 more the full number ends in 204.
        game.Do(() => game.Display.updateUserProgress(128)).Wait(1);
        Assert.Equal("1,234K", ShownScore);
        game.Do(() => game.Display.updateUserProgress(8)).Wait(1).Do(() => game.Display.updateUserProgress(4));

        Assert.Equal("1,234,204", ShownScore);
    }

    [Fact]
    public void The_game_is_saved_at_every_fifty_first_gain()
    {
        game.Plant("1", current: 2).Shoot(4);
        var planted = Globals.userProfile.savedGame;

        for (var gains = 0; gains < 51; gains++)
        {
            // Checked before the gain is added, so the last pass proves that fifty gains have
            // saved nothing and the 51st is the one that does.
            Assert.Equal(planted, Globals.userProfile.savedGame);
            game.Display.updateUserProgress(4);
        }

        Assert.NotEqual(planted, Globals.userProfile.savedGame);
    }

    [Fact]
    public void The_level_follows_a_new_block_without_a_new_best_score()
    {
        // The running score is set back to 0, so the merge can't beat the best score of 9436. The
        // level must rise from the new block alone.
        game.AsRegular(exp: 9).Do(() => Globals.userProfile.score = "0").Plant("9", current: 9).Shoot(0);

        Assert.Equal("Level 3", ((CounterPill)game.Target("Level")).Label.Text);
        Assert.Equal(9436, BigInteger.Parse(Globals.userProfile.maxScore));
    }

    [Fact]
    public void A_game_opens_on_its_goal_and_the_tap_that_starts_it_is_no_shot()
    {
        game.AsRegular().Tap("PLAY").Wait(1);
        Assert.True(game.Sees("2048"));

        // The first tap closes the start message and the second follows directly; neither may put
        // a block on the board.
        game.TapLane(0).TapLane(0).Wait(1);
        Assert.Equal((false, 0), (game.Sees("TAP TO START"), game.Board.Grid.Tiles.Count));

        Assert.Equal("10 0 0 0 0", game.Shoot(0).BoardRows);
    }

    /// <summary>
    /// The old board is still alive behind the theme screen while the profile changes. On the way
    /// back a new, empty board has to replace it, without the old one saving its blocks into the
    /// new profile.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Progress_that_is_replaced_behind_a_screen_is_not_overwritten_by_the_old_board(bool isReset)
    {
        var oldBoard = game.AsRegular().Plant("10 3", current: 2).Tap("Themes").Wait(1).Board;

        if (isReset)
            AppManager.instance.deleteSavedGame(logout: true);
        else
            Globals.userProfile = Globals.userProfile with { userId = "another", savedGame = "", exp = 1 };
        game.Back().Wait(1);

        Assert.NotSame(oldBoard, game.Board);
        Assert.Empty(game.Board.Grid.Tiles);
        Assert.False(Globals.blockInterstitialAds);
    }

    /// <summary>
    /// The 2 merges down the lane into 3, 4, 5 and 6, which scores 8 + 16 + 32 + 64 = 120 on top of
    /// 72 and earns one diamond. The result must be the same at whatever point of the chain the
    /// window is closed.
    /// </summary>
    [Theory]
    [InlineData(0.05)] // in flight
    [InlineData(0.9)] // in the middle of the chain
    [InlineData(1.6)] // the chain is over, the diamond is on its way
    [InlineData(4.5)] // all is over
    public void A_shot_whose_window_is_closed_at_once_is_back_with_its_score_and_diamond(double seconds)
    {
        game.AsRegular(diamonds: 145, bestScore: 72)
            .Plant("5 0 0 0 0 / 4 0 0 0 0 / 3 0 0 0 0 / 2 0 0 0 0", current: 2)
            .TapLane(0)
            .Wait(seconds);

        game.Restart().WaitForHome().Load(SceneTable.Game).WaitForRest().Wait(5);

        Assert.Equal(("6 0 0 0 0", 192, 146), (game.BoardRows, (int)game.Score, Globals.userProfile.stars));
    }
}
