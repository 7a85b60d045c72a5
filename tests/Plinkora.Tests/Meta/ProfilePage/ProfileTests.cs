/*
 * Covers the profile page for the player and for others: ranks, collected blocks, accounts and the
 * developer panel. OpenProfile enters the page from the scene that is showing, SignIn goes through
 * the local account screen and stops at the resulting message, and AddPlayer writes other players
 * straight into the cloud store. Tests that depend on timing slow or silence the cloud with
 * game.With before the request is made. A message left open covers the page, so CloseMessage has
 * to come before the next step on it.
 */
using System.Text.Json.Nodes;
using Plinkora.Tests.Online;

namespace Plinkora.Tests.Meta.ProfilePage;

public sealed class ProfileTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { FrameRate = 20 }).AsRegular();

    public void Dispose() => game.Dispose();

    /// <summary>How many of the blocks that show are cut by the edge of the strip.</summary>
    int CutBlocks(ScrollView strip) => CutBlocks(game, strip);

    /// <summary>
    /// Compares world positions of the edges with half a unit of tolerance: with the strip's left
    /// edge at 10, a block starting at 9.6 counts as whole and one at 9.4 as cut. Blocks outside
    /// this strip are left out by the ancestor check.
    /// </summary>
    static int CutBlocks(GameDriver game, ScrollView strip)
    {
        var (left, right) = (strip.ToWorld(strip.PointAt(Anchor.Left)).X, strip.ToWorld(strip.PointAt(Anchor.Right)).X);
        return game.Visible<BlockDummy>()
            .Where(block => block.SelfAndAncestors().Contains(strip))
            .Select(block =>
                (block.ToWorld(block.PointAt(Anchor.Left)).X, block.ToWorld(block.PointAt(Anchor.Right)).X)
            )
            .Count(edges => edges.Item1 < left - 0.5f || edges.Item2 > right + 0.5f);
    }

    /// <summary>
    /// Matches both "Sign in with" and "Sign out of", so an empty result means that no account
    /// action is offered.
    /// </summary>
    IEnumerable<string> AccountButtons => game.Texts.Where(text => text.StartsWith("Sign ", StringComparison.Ordinal));

    /// <summary>
    /// The player has 9436. Ada and Bo are above, which gives rank 3; in Ireland just Ada is, which
    /// gives rank 2. An equal score does not push the player down, and a hidden player is not
    /// counted.
    /// </summary>
    [Fact]
    public void The_ranks_count_the_visible_players_with_a_higher_score()
    {
        Assert.Equal(["1", "1"], OpenProfile().Visible<RankCard>().Select(RankOn));

        AddPlayer("ada", "Ireland", 20_000);
        AddPlayer("bo", "Norway", 10_000);
        AddPlayer("tie", "Ireland", 9436);
        AddPlayer("hidden", "Ireland", 50_000, hideMe: Status.YES);
        game.Back().Wait(1);

        Assert.Equal(["3", "2"], OpenProfile().Visible<RankCard>().Select(RankOn));
        Assert.Empty(game.Visible<DotsLoaderController>());
    }

    [Fact]
    public void A_rank_asked_for_at_an_earlier_opening_is_not_shown()
    {
        // The first answer takes four seconds and so comes due during the second opening. The
        // cloud is silent by then, so any number on the cards would have to be that late answer.
        game.With(ServiceKind.Cloud, ServiceCondition.Slow(4));
        OpenProfile().Back().Wait(1).With(ServiceKind.Cloud, ServiceCondition.Silent);

        Assert.Equal(["", ""], OpenProfile().Wait(4).Visible<RankCard>().Select(RankOn));
    }

    [Fact]
    public void Another_players_page_has_nothing_to_change_and_closes_when_they_are_not_found()
    {
        AddPlayer("<b>ada</b>", "Russia", 1_234_567);
        game.Open(ScreenType.Profile, new ProfileData { userId = "<b>ada</b>" }).Wait(1);

        // The tag must be shown as typed, and the score is cut and not rounded: 1,234,567 reads
        // 1,234K.
        Assert.Superset(new HashSet<string> { "<b>ada</b>", "1,234K" }, game.Texts.ToHashSet());
        Assert.All(game.Visible<Flag>(), flag => Assert.Equal("RU", flag.Code));
        Assert.Empty(AccountButtons);
        Assert.Throws<KeyNotFoundException>(() => game.Target("Edit name"));

        // Confirming the message has to close the page beneath it too, which leaves no screen
        // open.
        game.Back().Wait(1).Open(ScreenType.Profile, new ProfileData { userId = "nobody" }).Wait(1).Tap("Ok");
        Assert.Empty(game.Stack);
    }

    /// <summary>
    /// Blocks 15 and 19 share the first counter, 4 + 1 = 5, and 20 starts the second with 7. Block
    /// 812 falls in the last suffix and 818 has the final counter to itself. The null entry is
    /// skipped, and text that is no list leaves the counters at zero.
    /// </summary>
    [Theory]
    [InlineData(
        """[{"block":818,"count":2},{"block":812,"count":1},{"block":15,"count":4},{"block":19,"count":1},{"block":20,"count":7},null]""",
        "5 7 1 2"
    )]
    [InlineData("""{"block":15}""", "0 0 0 0")]
    [InlineData("", "0 0 0 0")]
    [InlineData(null, "0 0 0 0")]
    public void Collected_blocks_are_counted_by_suffix_with_the_top_block_apart(string? blocks, string ends)
    {
        var counts = BlocksPanel.Tally(blocks).ToArray();

        Assert.Equal(ends, string.Join(' ', counts[..2].Concat(counts[^2..])));
    }

    [Fact]
    public void The_collected_blocks_show_whole_at_both_ends_of_their_strip()
    {
        var strip = Assert.Single(OpenProfile().Visible<BlocksPanel>()).Descendants().OfType<ScrollView>().Single();

        var atStart = CutBlocks(strip);
        // Needs a frame after the offset is set, so that the blocks stand in their new places when
        // measured.
        var atEnd = CutBlocks(game.Do(() => strip.Offset = strip.MaxOffset).NextFrame(), strip);

        Assert.Equal((0, 0), (atStart, atEnd));
    }

    [Fact]
    public void The_page_follows_the_player_from_guest_through_both_accounts_and_back()
    {
        OpenProfile();
        Assert.Equal(["Sign in with Facebook", "Sign in with Google"], AccountButtons);

        SignIn("Facebook", "Mira").CloseMessage();
        // Facebook still leaves Google on offer, but once Google is used its sign-out is the one
        // button left.
        Assert.Equal(["Sign in with Google", "Sign out of Facebook"], AccountButtons);
        Assert.True(game.Sees("Progress is Synced") && game.Sees("Mira"));
        Assert.Equal(ScreenType.NameChangeScreen, game.Tap("Edit name").Wait(1).Stack[^1]);

        game.CloseMessage();
        Assert.True(SignIn("Google", "Noor").Sees("Welcome Noor"));
        game.CloseMessage();
        Assert.Equal(["Sign out of Google"], AccountButtons);

        // Read before signing out, because afterwards game.Player is a new guest with another id.
        var formerId = game.Player.userId;
        game.Tap("Sign out of Google").WaitFor("You have successfully signed out with Google.").Wait(1).CloseMessage();
        Assert.True(game.Sees("Sync your Progress") && !game.Sees(formerId));
        Assert.Equal(game.Player.userId, game.Tap("Copy").Host.Clipboard);
        Assert.True(game.Back().Wait(1).Sees("100"));
    }

    /// <summary>
    /// The second sign-in must get an answer of its own; one left over from the declined attempt
    /// would show the wrong message.
    /// </summary>
    [Fact]
    public void A_declined_sign_in_changes_nothing_and_does_not_answer_the_next_one()
    {
        OpenProfile().Tap("Sign in with Google").WaitFor(ScreenType.LocalAccountScreen).Back();
        game.WaitFor(Texts.noInternetMsg).Wait(1).CloseMessage();
        Assert.Equal((LoginTypes.Non, "Robin"), (game.Player.loginType, game.Player.firstName));

        Assert.True(SignIn("Google", "Noor").Sees("Google Signin"));
    }

    [Fact]
    public void A_sign_out_that_ends_after_the_player_has_left_takes_their_board_away()
    {
        game.Plant("10 9", current: 1);
        OpenProfile();
        // The cloud is slowed only after the sign-in, so that the sign-out alone is still pending
        // when the page closes.
        SignIn("Google", "Noor").CloseMessage().With(ServiceKind.Cloud, ServiceCondition.Slow(6));

        game.Tap("Sign out of Google").Wait(1).CloseMessage().Back().WaitFor(ScreenType.InfoDialog).Back().Wait(3);

        // Block 10 belonged to the account's planted board, so finding it would mean that the
        // guest plays on with it.
        Assert.DoesNotContain(10, game.Board.Grid.Flatten());
    }

    /// <summary>
    /// The panel opens when both the code and the player's country match. The other rows break one
    /// condition each, and an empty configured code does not open it for the typed text.
    /// </summary>
    [Theory]
    [InlineData("4711", "Ireland", "4711", true)]
    [InlineData("4711", "Ireland", "4712", false)]
    [InlineData("4711", "Ireland", "{}", false)]
    [InlineData("4711", "Norway", "4711", false)]
    [InlineData("", "Ireland", "{}", false)]
    public void The_eleventh_hidden_tap_asks_for_the_developer_code(
        string code,
        string country,
        string typed,
        bool opens
    )
    {
        (game.Run.Deployment.Developer.AccessCode, game.Run.Deployment.Developer.Country) = (code, country);
        OpenProfile();
        for (var tap = 0; tap < 10; tap++)
            game.Tap("Picture");
        // Ten taps must leave no trace; the next one brings up the input.
        Assert.Equal([ScreenType.Profile], game.Stack);

        // What is typed must not be readable on the screen.
        Assert.False(game.Tap("Picture").Wait(1).Type(typed).Sees(typed));
        game.Tap("Save").Wait(1);

        Assert.Equal((opens, opens), (game.Sees("DEVELOPER"), UIGlobals.isDeveloperUser));
        // After a refusal one further tap leaves the input above the profile, without counting to
        // eleven again. Once the panel is open, the tap opens nothing.
        Assert.Equal(opens ? 1 : 2, game.Tap("Picture").Stack.Count);
    }

    [Fact]
    public void The_developer_panel_gives_diamonds_opens_its_screens_reports_a_crash_and_deals_chosen_blocks()
    {
        game.Do(() => UIGlobals.isDevSet = UIGlobals.isDeveloperUser = true).Plant("10 9", current: 1);
        OpenProfile().Tap("Developer").Tap("Get Diamonds").Tap("Get Diamonds");
        Assert.Equal(5145, game.Player.stars);

        Assert.Equal(ScreenType.DeveloperOptionScreen, game.Tap("Options").Wait(1).Stack[^1]);
        Assert.Equal(ScreenType.DevDialogsTestScreen, game.CloseMessage().Tap("Test Screens").Wait(1).Stack[^1]);
        game.CloseMessage();

        // The driver lets the exception through to the caller, and the crash log must have
        // received it as well.
        Assert.Throws<InvalidOperationException>(() => game.Tap("Test Crash"));
        Assert.Contains(game.CrashLines, line => line.Contains("test exception for version: 3.7.7"));

        game.Tap("Choose Pieces").Wait(1).Type("7,7,7,7").Tap("Save").Wait(2);
        Assert.Empty(game.Stack);
        // Two 7s that meet merge into an 8, so either value proves that the chosen blocks were
        // dealt.
        Assert.Contains(game.Shoot(2).Shoot(4).Shoot(4).Board.Grid.Flatten(), exp => exp is 7 or 8);
    }

    /// <summary>
    /// Relies on the rank being the last label directly under the card.
    /// </summary>
    static string RankOn(RankCard card) => card.Children.OfType<Label>().Last().Text;

    GameDriver OpenProfile() => game.Tap("Profile").WaitFor(ScreenType.Profile);

    /// <summary>
    /// Returns with the message still open, so that callers can read it before closing it.
    /// </summary>
    GameDriver SignIn(string provider, string name) =>
        game.Tap($"Sign in with {provider}")
            .WaitFor(ScreenType.LocalAccountScreen)
            .Type(name)
            .Tap("Sign in")
            .WaitFor(ScreenType.InfoDialog);

    /// <summary>
    /// Replaces the whole document stored under the id, which also serves as the name. The score is
    /// stored as text in the game's own format, as the rank query has to compare it with the
    /// player's.
    /// </summary>
    void AddPlayer(string id, string country, int best, int hideMe = Status.NO) =>
        game.Do(() =>
            Outside.Cloud.Overwrite(
                OnlineDriving.Profiles,
                id,
                new JsonObject
                {
                    ["userId"] = id,
                    ["firstName"] = id,
                    ["country"] = country,
                    ["maxScore"] = AbbreviationUtility.ScoreBigIntToString(best),
                    ["hideMe"] = hideMe,
                    ["maxExp"] = 12,
                    ["appVersion"] = 377,
                }
            )
        );
}
