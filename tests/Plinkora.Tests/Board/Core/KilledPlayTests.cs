namespace Plinkora.Tests.Board.Core;

/// <summary>
/// The game is killed at some moment of play and launched again on what its data folder holds then. What comes back
/// is one moment that the player has seen: whatever paid or was paid for is on the board, and nothing pays twice.
/// </summary>
public sealed class KilledPlayTests : IDisposable
{
    /// <summary>Room for a smash, a swap and a delete, none of which sets off a merge.</summary>
    const string Quiet = "8 3 5 0 0 / 4 6 0 0 0 / 5 3 0 0 0";

    /// <summary>A 3 shot into the last cell ends the game, when a 4 comes after it.</summary>
    const string OneCellLeft = "7 5 10 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6 / 2 8 5 2 0";

    /// <summary>A 2 shot under it sets off four merges, 120 points and one diamond, and leaves a 64 at the top.</summary>
    const string Chain = "5 0 0 0 0 / 4 0 0 0 0 / 3 0 0 0 0 / 2 0 0 0 0";

    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });

    /// <summary>What the player had at each frame of the game that was not killed, with no power-up half way.</summary>
    readonly HashSet<string> moments = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.1)] // in flight
    [InlineData(0.6)] // half way through the chain
    [InlineData(2.5)] // its diamond is on its way to the disk
    [InlineData(6)]
    public void A_chain_that_was_killed_pays_once_whether_it_is_played_again_or_not(double secondsAfterShot)
    {
        Stored(game.AsRegular(diamonds: 100).Plant(Chain, current: 2));
        game.TapLane(0).Wait(secondsAfterShot);

        using var again = game.LaunchAsIfKilled().BackToTheBoard();
        if (again.BoardRows == Chain)
            again.Shoot(0);

        var once = game.WaitForRest().Ask(Progress);
        Assert.Equal(("6 0 0 0 0", 9436 + 120, 9436 + 120, 101), once);
        Assert.Equal(once, again.Ask(Progress));
    }

    [Fact]
    public void A_turn_that_was_killed_counts_once_toward_the_day_s_quests()
    {
        Stored(game.AsRegular().Plant("3 5", current: 3));
        game.Shoot(0).Wait(3);

        using var again = game.LaunchAsIfKilled().BackToTheBoard();
        if (again.BoardRows == "3 5 0 0 0")
            again.Shoot(0);

        Assert.Equal((1, "4 5 0 0 0"), game.Ask(MergeQuest));
        Assert.Equal((1, "4 5 0 0 0"), again.Ask(MergeQuest));
    }

    [Theory]
    [InlineData("Pay", 0.5, 0)] // the missiles are under way
    [InlineData("Pay", 1, 0)] // they have been paid for
    [InlineData("Pay", 3, 0)]
    [InlineData("Pay", 0, 3)]
    [InlineData("Watch video", -2, 0)] // during the video
    [InlineData("Watch video", 0.3, 0)]
    [InlineData("Watch video", 3, 2)]
    [InlineData("Minimise", 0, 0)]
    public void A_rescue_comes_back_with_its_price_and_the_board_that_it_cleared(
        string choice,
        double secondsAfter,
        int shotsAfter
    )
    {
        Stored(game.AsRegular(diamonds: 500).Plant(OneCellLeft, current: 3, second: 4)).Do(Record).TapLane(4);
        while (!game.Stack.Contains(ScreenType.OOMPowerupScreen))
            PlayOn(0.1);
        PlayOn(1);
        switch (choice)
        {
            case "Minimise":
                game.Minimise();
                break;
            case "Watch video" when secondsAfter < 0:
                game.Tap(choice).WaitUntil(() => game.IsVideoShowing).Wait(-secondsAfter);
                break;
            case "Watch video":
                game.Tap(choice).WaitUntil(() => game.IsVideoShowing).WaitUntil(() => !game.IsVideoShowing);
                break;
            default:
                game.Tap(choice);
                break;
        }
        PlayOn(secondsAfter);
        for (var shot = 0; shot < shotsAfter; shot++)
            ShootAndRecord(lane: 2 * shot);

        using var again = game.LaunchAsIfKilled();
        var board = StoredMoment(again).Split(" |")[0];
        var isRescued = board != OneCellLeft && board != OneCellLeft[..^1] + "3";
        again.BackToTheBoard();
        if (board == OneCellLeft)
            again.TapLane(4);
        again.Wait(2);

        Assert.Equal(isRescued && choice == "Pay" ? 400 : 500, again.Ask(() => Globals.userProfile.stars));
        // While no rescue has used it up, the video comes with the offer.
        Assert.Equal(!isRescued, again.Stack.Contains(ScreenType.OOMPowerupScreen));
        Assert.Equal(!isRescued, again.Sees("Watch video"));
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_doubling_comes_back_with_its_price_and_its_block(double secondsAfter)
    {
        Stored(game.AsRegular(exp: 9, diamonds: 500).Plant("9 0 0 0 8", current: 8)).Do(Record).TapLane(4);
        while (!game.Stack.Contains(ScreenType.DoubleUpScreen))
            PlayOn(0.1);
        PlayOn(2).Tap("Double for 60");
        PlayOn(secondsAfter);

        using var again = game.LaunchAsIfKilled();
        StoredMoment(again);
        again.BackToTheBoard();

        var isDoubled = again.Ask(() => Globals.userProfile.stars) == 440;
        Assert.Equal(isDoubled ? "9 0 0 0 10" : "9 0 0 0 9", again.BoardRows);
        Assert.Equal(isDoubled ? "Level 3" : "Level 2", ((CounterPill)again.Target("Level")).Label.Text);
    }

    /// <summary>A new 4096 moves the window of new blocks up past the 2s, and so past the 2 that the shot has docked.</summary>
    [Theory]
    [InlineData("11 0 0 0 10", 10, ScreenType.DoubleUpScreen, "Double for 60")] // the doubled 2048
    [InlineData("0 0 0 0 11", 11, ScreenType.NewMileStoneAchievedScreen, "No thanks")] // a merge, which levels up
    public void The_docks_that_a_moved_window_draws_anew_come_back_as_they_were_shown(
        string rows,
        int current,
        ScreenType offer,
        string choice
    )
    {
        Stored(game.AsRegular(exp: 11, diamonds: 500).Plant(rows, current)).TapLane(4);
        game.WaitFor(offer).Wait(3).Tap(choice).WaitFor(ScreenType.NewBlockUnlockScreen);
        var before = game.Ask(Docks);
        string? whenShown = null;

        var left = game.FoldersLeftByKillsDuring(_ =>
            whenShown = game.FolderLeftWhen(() => game.Ask(Docks).Current != before.Current, _ => game.Back().Wait(4))
        );

        var shown = game.Ask(Docks);
        Assert.Equal(1, before.Current);
        using (var again = game.LaunchAsIfKilled(whenShown))
            Assert.Equal((shown, shown), (StoredDocks(again), again.BackToTheBoard().WaitForRest().Ask(Docks)));
        // A kill before the window's removal leaves the docks from before it, and the load replaces the 2 as the live
        // game did: with the block that waited in the second dock.
        foreach (var folder in left)
        {
            using var again = game.LaunchAsIfKilled(folder);
            Assert.Equal(shown.Current, again.BackToTheBoard().WaitForRest().Ask(Docks).Current);
        }
    }

    static (int Current, int Second) Docks() =>
        (GameCore.m_instance!.newBlock!.ValueExp, GameCore.m_instance.secondBlockManager.getSecondBlockExp(0));

    [Fact]
    public void A_restarted_level_comes_back_with_the_block_that_was_shown_waiting()
    {
        Stored(game.AsRegular(exp: 15).Plant("5 3 0 0 0", current: 2)).Tap("Pause").WaitFor(ScreenType.PauseScreen);
        game.Tap("Restart").Wait(1);

        var left = game.FolderLeftWhenShown("TAP TO START", _ => game.Tap("YES").Wait(1));

        var shown = game.Ask(Docks);
        using var again = game.LaunchAsIfKilled(left);
        Assert.Equal((shown, shown), (StoredDocks(again), again.BackToTheBoard().WaitForRest().Ask(Docks)));
    }

    static (int, int) StoredDocks(GameDriver killed)
    {
        var saved = killed.StoredProfile!.savedGame is { Length: > 0 } game ? SavedGame.Parse(game) : new();
        return (saved.newBlockExp, saved.secondBlockExp);
    }

    [Theory]
    [InlineData("Hammer", new[] { 1, 1 }, null)] // the block is smashed, and not yet paid for
    [InlineData("Hammer", new[] { 1, 1 }, 5.0)]
    [InlineData("Swap", new[] { 0, 1, 2, 0 }, null)]
    [InlineData("Swap", new[] { 0, 1, 2, 0 }, 5.0)]
    [InlineData("Delete", new int[0], 5.0)]
    public void A_power_up_comes_back_paid_and_used_or_neither(string button, int[] cells, double? secondsAfter)
    {
        var before = Stored(game.PlantWithPowerUps(Quiet, current: 1, second: 2)).Ask(Play);
        game.Tap(button);
        foreach (var cell in cells.Chunk(2))
            game.TapCell(cell[0], cell[1]).TapCell(cell[0], cell[1]);
        if (secondsAfter is { } seconds)
            game.Wait(seconds);
        else
        {
            // A pause stores the board, whatever the power-up is doing.
            Assert.True(game.WaitUntil(() => game.BoardRows != Quiet).Board.isPowerUpActive);
            game.Minimise();
        }

        using var again = game.LaunchAsIfKilled();
        var after = game.Restore().WaitForRest().Ask(Play);

        Assert.Contains(again.BackToTheBoard().Ask(Play), new[] { before, after });
    }

    static (string, int?, int) Play() =>
        (BoardNow(), GameCore.m_instance!.newBlock?.ValueExp, Globals.userProfile.stars);

    GameDriver PlayOn(double seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            game.NextFrame().Do(Record);
        return game;
    }

    void ShootAndRecord(int lane)
    {
        game.TapLane(lane).Do(Record);
        while (!game.IsBoardAtRest)
            PlayOn(0.1);
    }

    void Record()
    {
        if (game.Board is { isPowerUpActive: false, newBlock: { } current } board)
            moments.Add(Moment(board.Grid.Flatten(), current.ValueExp, Globals.userProfile));
    }

    /// <summary>The moment that the game's data folder holds, which must be one of those that the player saw.</summary>
    string StoredMoment(GameDriver killed)
    {
        var player = killed.StoredProfile!;
        var board = player.savedGame is "" ? new SavedGame() : SavedGame.Parse(player.savedGame);
        var stored = Moment(board.blocksList, board.newBlockExp, player);
        Assert.Contains(stored, moments);
        return stored;
    }

    [Fact]
    public void A_level_up_claimed_with_a_video_comes_back_with_the_video_counted_in_full_or_not_at_all()
    {
        game.AsRegular(exp: 8, diamonds: 100).Plant("8", current: 8).Shoot(0).WaitFor("LEVEL UP").Wait(3);
        var multiple = 0;
        var left = game.FoldersLeftByKillsDuring(claim =>
        {
            claim.Tap("Video").WatchVideo().Wait(1);
            multiple = claim.Ask(() => Globals.rewardMulti);
            claim.Tap("Claim").Wait(4);
        });

        Assert.All(
            left,
            folder =>
            {
                using var again = game.LaunchAsIfKilled(folder).WaitForHome();
                var (stars, today, all) = again.Ask(() =>
                    (Globals.userProfile.stars, Prefs.GetInt("todayRvCount"), Globals.userProfile.rv)
                );
                // The reward is paid at the launch, if not before; multiplied only when the video is counted.
                Assert.Contains((stars, today, all), new[] { (105, 0, 0), (100 + 5 * multiple, 1, 1) });
            }
        );
    }

    static string Moment(IEnumerable<int> blocks, int current, UserProfile player) =>
        $"{BoardNotation.Format(blocks, Globals.boardSize_Cols)} | {current} | {BigInteger.Parse(player.score)} "
        + $"{BigInteger.Parse(player.maxScore)} {player.stars} {player.exp}";

    static (int, string) MergeQuest() =>
        (
            DailyQuestManager.instance.getToadayQuest().Single(quest => quest.type == DailyQuestTypes.Merge).progress,
            BoardNow()
        );

    static (string, int, int, int) Progress() =>
        (
            BoardNow(),
            int.Parse(Globals.userProfile.score),
            int.Parse(Globals.userProfile.maxScore),
            Globals.userProfile.stars
        );

    static string BoardNow() => BoardNotation.Format(GameCore.m_instance!.Grid.Flatten(), Globals.boardSize_Cols);

    /// <summary>Puts the board on the disk, as a pause would.</summary>
    static GameDriver Stored(GameDriver game) => game.Minimise().Restore();
}
