using Plinkora.Tests.Online;

namespace Plinkora.Tests.Meta.Rating;

public sealed class ReviewTests : IDisposable
{
    const string Deployed =
        """{"Links":{"StorePage":"https://store.invalid/plinkora","SupportEmail":"help@plinkora.invalid"}}""";
    const string Thanks = "THANK YOU!";

    readonly GameDriver game = GameDriver
        .AtHome(new() { Settings = Deployed, FrameRate = 20 })
        .AsRegular()
        .Plant("10 9", current: 1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-1, 7)]
    [InlineData(3, 15)]
    [InlineData(4, 10)]
    [InlineData(5, 30)]
    public void Leaving_books_a_dismissal_only_when_no_star_was_tapped(int stars, int daysUntilNext)
    {
        Open(game.With(ServiceKind.StoreReview, ServiceCondition.Silent));
        if (stars > 0)
            game.Tap($"Star {stars}");

        game.Back().Wait(5);

        Assert.Equal(Clock.Now.Date.AddDays(daysUntilNext), Prefs.GetDate("NativeRatePopupDt")?.Date);
        Assert.Equal(
            ["NativeRate_Show", $"NativeRate_{stars}"],
            game.AnalyticsEvents.Select(logged => logged.Name).Where(name => name.Contains("NativeRate"))
        );
    }

    [Fact]
    public void An_opinion_goes_to_the_cloud_and_into_a_mail_unless_it_is_too_short()
    {
        Open(game).Tap("Star 3").Type("meh").Tap("Submit").Wait(1);
        Assert.Empty(game.Stack);
        Assert.Null(game.Store.Get("UserFeedback", game.Player.userId));

        Open(game).Tap("Star 2").Tap("Star 4").Type("Fun & 1+1?").Tap("Submit").Wait(1);

        var stored = game.Store.Get("UserFeedback", game.Player.userId);
        Assert.Equal("Fun & 1+1? 4", $"{stored?["Review"]} {stored?["stars"]}");
        Assert.EndsWith(
            "&body=Plinkora%20team%2C%0A%09%09%09%20%20Fun%20%26%201%2B1%3F",
            Assert.Single(game.Host.OpenedAddresses).AbsoluteUri
        );
        Assert.True(game.Sees(Thanks));
    }

    [Fact]
    public void Five_stars_show_the_sheet_once_a_scene_and_every_opening_starts_afresh()
    {
        Open(game).Tap("Star 5").Wait(6);
        Assert.Single(game.Visible<StoreReviewSheet>());
        Assert.True(game.Back().Wait(0.2).Sees(Thanks));
        game.Tap("Ok").Wait(5);

        Assert.Equal(0, Open(game).Visible<StarRow>().Sum(row => Math.Max(row.Stars, 0)));
        game.Tap("Star 5").WaitFor(Thanks, timeout: 3.5).Wait(5);

        Assert.Empty(game.Visible<StoreReviewSheet>());
        Assert.Empty(game.Host.OpenedAddresses);
    }

    [Fact]
    public void The_stars_of_the_review_and_of_the_store_sheet_are_large_enough_to_tap()
    {
        var onReview = StarSizes(Open(game));
        var onSheet = StarSizes(game.Tap("Star 5").Wait(6).Do(() => Assert.Single(game.Visible<StoreReviewSheet>())));

        Assert.All(
            onReview.Concat(onSheet),
            size => Assert.True(size >= Style.LeastTarget, $"A star is {size:0} units wide.")
        );
        Assert.Equal((StarRow.Most, StarRow.Most), (onReview.Count, onSheet.Count));
    }

    [Theory]
    [InlineData(true, 0.2)]
    [InlineData(false, 4.2)]
    public void The_store_page_stands_in_for_a_sheet_that_fails_or_never_comes(bool fails, double seconds)
    {
        Open(game).With(ServiceKind.StoreReview, fails ? ServiceCondition.Failing : ServiceCondition.Silent);

        Assert.Equal("store.invalid", Assert.Single(game.Tap("Star 5").Wait(seconds).Host.OpenedAddresses).Host);
        Assert.Single(game.Wait(5).Host.OpenedAddresses);
        Assert.True(game.Sees(Thanks));
    }

    [Theory]
    [InlineData(0, true, 7, 0)]
    [InlineData(3, true, 15, 0)]
    [InlineData(4, false, 10, 0)]
    [InlineData(5, false, 30, 1)]
    public void The_earlier_dialog_books_one_answer_and_closes(int stars, bool goesBack, int daysUntilNext, int pages)
    {
        var pops = 0;
        game.Open(ScreenType.RateUsScreen, new AdsPopupData { onPop = () => pops++ });
        if (stars > 0)
            game.Tap($"Star {stars}");
        if (goesBack)
            game.Back();

        Assert.Empty(game.Wait(2).Stack);
        Assert.Equal((1, pages), (pops, game.Host.OpenedAddresses.Count));
        Assert.Equal(Clock.Now.Date.AddDays(daysUntilNext), Prefs.GetDate("NativeRatePopupDt")?.Date);
    }

    [Fact]
    public void Merges_on_the_board_bring_the_prompt_and_the_game_goes_on_after_it()
    {
        const string TwoChains = "16 15 0 14 13 / 10 0 0 0 10 / 9 0 0 0 9 / 8 0 0 0 8 / 7 0 0 0 7 / 6 0 0 0 6";
        using var player = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials, FrameRate = 20 });
        player.AsRegular(exp: 16).Wait(300).Plant(TwoChains, current: 6, second: 6);

        player.Shoot(0).Wait(3).Shoot(4).WaitFor(ScreenType.ReviewUsScreen).Tap("Star 5").Wait(1);

        Assert.Single(player.Visible<StoreReviewSheet>());
        var before = player.Tap("Done").WaitFor(Thanks).Tap("Ok").Wait(1).BoardRows;
        Assert.NotEqual(before, player.Shoot(2).BoardRows);
        Assert.False(Globals.blockInterstitialAds);
    }

    /// <summary>The least side of each star on top, as the player sees it.</summary>
    static List<float> StarSizes(GameDriver game) =>
        [
            .. game.Visible<Button>()
                .Where(star => star.Name.StartsWith("Star ", StringComparison.Ordinal) && game.IsReachable(star))
                .Select(star => star.Size * star.WorldScale)
                .Select(size => MathF.Min(size.X, size.Y)),
        ];

    static GameDriver Open(GameDriver game) =>
        game.Do(() => InAppReviewAndroid.instance?.initFlow())
            .Open(ScreenType.ReviewUsScreen, new ReviewUsScreenData { isNative = true });
}
