/*
 * Checks the rules behind prices, video rewards, power-ups, milestones and saved games by calling
 * AppManager and RewardCatalog directly, mostly without touching the screens. The tests change the
 * static player profile, call the rule and read the profile, Prefs or logged events back. Where
 * persistence matters they restart the game first, so that the values come from storage and not
 * from memory. The game built for the test must exist before App or Player is used.
 */
namespace Plinkora.Tests.Meta.Economy;

public sealed class EconomyTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    static AppManager App => AppManager.instance;

    static UserProfile Player => Globals.userProfile;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Versions up to 335 keep the old prices and 336 starts the new ones, while the test group
    /// brings the new prices to version 300 as well. The lower-case group has no effect, so the
    /// match is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("default", 335, 300, 125)]
    [InlineData("default", 336, 50, 50)]
    [InlineData("ABTest_android_v335_B", 300, 50, 50)]
    [InlineData("abtest_android_v335_b", 300, 300, 125)]
    public void The_installation_or_its_test_group_chooses_the_economy(
        string group,
        int version,
        int hammer,
        int headStart
    )
    {
        (Player.abTestId, Player.installVersion) = (group, version);

        Assert.Equal(hammer, App.getPowerUpCost(1, PowerUpTypes.HAMMER));
        Assert.Equal(100, App.getPowerUpCost(1, PowerUpTypes.NEXTBLOCK));
        // Just the middle price is replaced; the 0 and the -1 pass through unchanged.
        Assert.Equal([0, headStart, -1], App.getHeadStartCostList_Fixed([0, 251, -1]));
    }

    /// <summary>
    /// The number after the plus is the one corrected, also where it is repeated: in "Day 1: +1000!
    /// Yes, 1000" both 1000s become 20 and the 1 stays. Whole numbers are matched, so the 15
    /// survives when 5 is replaced.
    /// </summary>
    [Theory]
    [InlineData("You got +100 diamonds", "You got +20 diamonds")]
    [InlineData("+5 diamonds for 15 seconds", "+20 diamonds for 15 seconds")]
    [InlineData("Day 1: +1000! Yes, 1000", "Day 1: +20! Yes, 20")]
    [InlineData("100 diamonds", "20 diamonds")]
    [InlineData("Thanks +", "Thanks +")]
    [InlineData("", "")]
    public void A_reward_message_names_the_true_amount(string configured, string shown)
    {
        // With two dollar signs the doubled braces are the placeholder and single ones are plain
        // JSON. The null entry and type 60 must be skipped, and the configured 7 hints must give
        // way to 20.
        var reward = VideoReward($$"""[null, {"type":60}, {"type":40,"hints":7,"msg":"{{configured}}"}]""");

        Assert.Equal((20, shown), (reward?.hints, reward?.msg));
    }

    /// <summary>
    /// In turn: nothing configured, JSON that is cut off, an object in place of a list, and a list
    /// without a video entry.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[{\"type\":40")]
    [InlineData("{}")]
    [InlineData("[{\"type\":60}]")]
    public void Unusable_definitions_mean_no_reward(string? definitions) => Assert.Null(VideoReward(definitions));

    [Fact]
    public void A_power_up_is_counted_then_reported_then_paid()
    {
        App.PowerUpUsed(30, PowerUpTypes.DELETE, atGameEnd: false);
        App.PowerUpUsed(0, PowerUpTypes.ARROWMISSIL, atGameEnd: true);
        game.Restart().WaitForHome();

        Assert.Equal((70, 1), (Player.stars, Player.missile));
        Assert.Equal((0, 1), (Prefs.GetInt("ARROWMISSIL"), Prefs.GetInt("ARROWMISSIL_RV")));
        var (delete, arrows) = (Sent(game.AttributionEvents, "Delete_PU"), Sent(game.AttributionEvents, "Arrow_PU"));
        // cih is 100 although the player ends with 70, which shows that the event is sent before
        // the 30 diamonds are taken.
        Assert.Equal(("game play", "30", "100"), (delete["dis"], delete["val"], delete["cih"]));
        Assert.Equal(("game end", "0", "1"), (arrows["dis"], arrows["val"], arrows["oom_revive_rv"]));
        Assert.Equal("30", Sent(game.AnalyticsEvents, "spend_virtual_currency")["Delete_PU"]);
    }

    [Fact]
    public void A_milestone_pays_once_and_is_dropped_after_two_declined_double_ups()
    {
        Globals.rewardMulti = 4;
        Answer(9, taken: true);
        Answer(9, taken: false);
        Answer(9, taken: false);

        // Three answers raise the balance by 20 in all, from 100.
        Assert.Equal(120, Player.stars);
        Assert.Null(App.getMileStoneDefForNewBlock(9));
    }

    [Fact]
    public void A_block_reached_by_doubling_or_a_head_start_pays_no_reward_and_the_top_block_is_offered_once()
    {
        Answer(20, taken: false);
        Answer(20, taken: true);
        Assert.Equal((45, 1), (Player.stars, Player.du));
        // Doubling block 20 makes block 21, which counts as offered once without being offered
        // itself.
        Assert.Equal(1, App.getMileStoneDefForNewBlock(21)?.offers);

        App.StartUpPowerUpUsed(40, 30);
        // The head start costs 40, so 45 drops to 5, and block 30 brings no reward on top.
        Assert.Equal((5, 1), (Player.stars, App.getMileStoneDefForNewBlock(30)?.offers));

        Answer(818, taken: false);
        // One refusal is enough to drop the top block, where block 9 above took two.
        Assert.Null(App.getMileStoneDefForNewBlock(818));
    }

    [Theory]
    [InlineData(false, 30, 9436, 1)]
    [InlineData(true, 1, 0, 0)]
    public void Ending_a_game_keeps_the_level_unless_it_is_a_reset(bool reset, int exp, int score, int offers)
    {
        game.AsRegular(exp: 30);
        App.setPowerupTutDone(PowerUpTypes.SWAP);

        App.deleteSavedGame(reset);
        game.Restart().WaitForHome();

        Assert.Equal((exp, score), (Player.exp, int.Parse(Player.score)));
        Assert.Equal(offers, App.getMileStoneDefForNewBlock(30)?.offers);
        Assert.Equal(!reset, Prefs.HasKey("swapTutDone"));
    }

    /// <summary>
    /// The restart follows while the planted board is still open; if the board saved itself on the
    /// way out, savedGame would not be empty.
    /// </summary>
    [Fact]
    public void An_open_board_is_not_saved_over_a_reset()
    {
        game.AsRegular().Plant("10 9", current: 1).Do(() => App.deleteSavedGame(true)).Restart().WaitForHome();

        Assert.Equal((1, ""), (Player.exp, Player.savedGame));
    }

    /// <summary>
    /// From 13 on, the lowest block is the level minus 12: level 40 gives 40 - 12 = 28 and a window
    /// of 28 to 33.
    /// </summary>
    [Theory]
    [InlineData(13, 1)]
    [InlineData(14, 2)]
    [InlineData(40, 28)]
    public void A_restored_level_gets_a_playable_board(int exp, int lowest)
    {
        App.generateSaveGame(exp);

        var saved = SavedGame.Parse(Player.savedGame);
        Assert.Equal((exp, exp, lowest, lowest + 5), (Player.exp, saved.blocksList[0], saved.winMin, saved.winMax));
        // Entry 0 holds the level's own block, the next 14 are drawn from five values (28 to 32
        // for level 40), and the remaining 20 are empty.
        Assert.All(saved.blocksList.Take(15).Skip(1), cell => Assert.InRange(cell, lowest, lowest + 4));
        Assert.Equal(new int[20], saved.blocksList.Skip(15));
    }

    /// <summary>
    /// Version 372 is the first with level limits: 10 for delete, 15 for swap and 20 for hammer.
    /// Version 371 has them open at level 1.
    /// </summary>
    [Theory]
    [InlineData(371, 1, true, true, true)]
    [InlineData(372, 9, false, false, false)]
    [InlineData(372, 10, true, false, false)]
    [InlineData(372, 15, true, true, false)]
    [InlineData(372, 20, true, true, true)]
    public void Power_ups_unlock_by_level_for_recent_installations(
        int version,
        int exp,
        bool delete,
        bool swap,
        bool hammer
    )
    {
        (Player.installVersion, Player.exp) = (version, exp);

        Assert.Equal((delete, swap, hammer), (App.isDeleteUnlock(), App.isSwapUnlock(), App.isHammerUnlock()));
    }

    static RewardDef? VideoReward(string? definitions) =>
        RewardCatalog.Find(definitions, RewardTypes.VIDEOAD, new(Player, Globals));

    /// <summary>
    /// Looks the definition up again for each answer, so a milestone that was dropped too early
    /// fails here and not in a later assertion.
    /// </summary>
    static void Answer(int exp, bool taken) =>
        App.MileStoneOffered(Assert.IsType<MilestoneDef>(App.getMileStoneDefForNewBlock(exp)), taken);

    /// <summary>
    /// Single also fails when the event was logged twice.
    /// </summary>
    static OrderedDictionary<string, string> Sent(IEnumerable<LoggedEvent> log, string name) =>
        log.Single(entry => entry.Name == name).Params;
}
