/*
 * Drives a running game to the theme and wallpaper screens and checks what is charged, applied,
 * stored and drawn. xUnit builds a new instance of the class for each test, so each one starts
 * with its own GameDriver at home and Dispose ends it. Taps and waits go through that driver,
 * while the results are read from the game's static state in Globals, ThemeManager and Prefs.
 * OpenThemes leads to the current picker, and LeaveWhileLoading goes on from there to leave it
 * during a download.
 */
namespace Plinkora.Tests.Meta.ThemePicker;

public sealed class ThemePickerTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_second_wallpaper_is_bought_once_and_shows_behind_the_board_after_a_restart()
    {
        // The price is 75, so with 74 diamonds Buy changes neither the balance nor the wallpaper,
        // whose id stays at -1 for none.
        OpenThemes(diamonds: 74).Tap("Wallpaper2").Wait(1).Tap("Buy").Wait(1).Back().Wait(1);
        Assert.Equal((74, -1), (Globals.userProfile.stars, ThemeManager.CurrentWallpaperId));

        AppManager.instance.giveCurrency(76);
        // 74 + 76 = 150, and one purchase leaves 75. If the second of the two quick taps on Buy
        // were charged too, 0 would be left.
        game.Tap("Wallpaper2").Wait(1).Tap("Buy").Tap("Buy").Wait(1);
        Assert.Equal(75, Globals.userProfile.stars);

        game.Restart().WaitForHome().Plant("2", current: 1);
        // The width tells the backdrop from smaller pictures.
        Assert.Contains(game.Visible<Image>(), image => image.Sprite is BitmapSprite && image.Width >= Canvas.Width);

        // The wallpaper is owned by now, so choosing it again after None costs nothing. Card names
        // count from 1 and ids from 0, which is why Wallpaper2 gives id 1.
        game.Load(SceneTable.Home).Tap("Themes").Wait(1).Tap("None").Tap("Wallpaper2").Wait(1);
        Assert.Equal((75, 1), (Globals.userProfile.stars, ThemeManager.CurrentWallpaperId));
    }

    [Fact]
    public void Choosing_a_theme_clears_the_wallpaper_and_repaints_board_and_dock_for_good()
    {
        var mint = Color.Hex(0xAAD7C4);
        // A wallpaper and a planted block come first, so that the theme has something to clear and
        // to repaint.
        game.AsRegular().Do(() => ThemeManager.OnWallpaperChanged(0)).Plant("1", current: 1);

        game.Open(ScreenType.ThemeSelectorScreen).Tap("Themes").Tap("CLOUD 9").Wait(0.3);
        Assert.True(game.Sees("Theme applied"));
        Assert.Contains(game.Target("Theme704").Descendants(), node => node.Caption == "IN USE");
        // With the line above, this shows that the mark moved: card 704 carries it and no other
        // text does.
        Assert.Single(game.Texts, "IN USE");
        Assert.Equal(["Theme_704", "Wallpaper_-1"], game.AnalyticsEvents.TakeLast(2).Select(logged => logged.Name));

        game.Back().Wait(1);
        Assert.Equal(-1, Prefs.GetInt("WallpaperId"));
        Assert.DoesNotContain(game.Visible<Image>(), image => image.Sprite is BitmapSprite or VeiledSprite);
        // Two is the least that covers both the planted block and the current one.
        Assert.True(game.Visible<Block>().Count(block => block.bgImage.Color == mint) >= 2);

        game.Restart().WaitForHome();
        Assert.Equal(mint, game.Visible<BlockDummy>().Single().bgImage.Color);
    }

    [Fact]
    public void A_theme_chosen_from_home_repaints_home_at_once()
    {
        OpenThemes().Tap("Themes").Tap("CLOUD 9").Wait(0.3).Back().Wait(1);

        Assert.Equal(SceneTable.Home, game.Scene);
        Assert.Equal(Color.Hex(0xAAD7C4), Assert.Single(game.Visible<BlockDummy>()).bgImage.Color);
        Assert.Contains(game.Visible<Image>(), image => image.Color == ThemeManager.CurrentTheme.gameBgColor);
    }

    // A whole entry that owns a wallpaper is believed wherever it stands in the list.
    [Theory]
    [InlineData("{broken", false)]
    [InlineData("""{"themeStatusList":[{"type":"bg","index":6,"status":100}]}""", true)]
    [InlineData("""{"themeStatusList":[null]}""", false)]
    public void A_damaged_list_of_purchases_gives_the_default_and_what_its_whole_entries_own(
        string stored,
        bool ownsTheFirstWallpaper
    )
    {
        Prefs.SetString("userThemesStatus", stored);

        // The price of 75 is on show while the wallpaper is unowned, and gone when its entry with
        // status 100 has been kept. The list read below is the full one written back in place of
        // the damaged one.
        Assert.Equal(!ownsTheFirstWallpaper, OpenThemes().Sees("75"));
        Assert.StartsWith(
            """{"themeStatusList":[{"type":"color","index":0,"status":100},""",
            Prefs.GetString("userThemesStatus")
        );
        Assert.EndsWith("""{"type":"bg","index":24,"status":-100}]}""", Prefs.GetString("userThemesStatus"));
    }

    [Theory]
    [InlineData(199, 199, 701)]
    [InlineData(450, 250, 702)]
    public void A_theme_with_a_price_is_paid_once_and_only_by_who_can(int diamonds, int left, int themeId)
    {
        // Index 1 is the price of theme 702, set before the screen is opened again for the
        // purchase. 450 - 200 = 250, and a second charge would leave 50; 199 is one short, so
        // theme 701 stays.
        OpenThemes(diamonds).Visible<ThemeSelectorScreen>().Single().themeCostList[1] = 200;

        game.Back().Wait(1).Tap("Themes").Wait(1).Tap("Themes").Tap("Buy").Tap("CLASSIC");

        Assert.Equal((left, themeId), (Globals.userProfile.stars, ThemeManager.CurrentTheme.themeId));
    }

    [Fact]
    public void Leaving_waits_for_a_slow_wallpaper()
    {
        // The reply takes 3 seconds: at 2.2 the player is still held, and at 4.2 the stack is
        // empty and the picture there.
        LeaveWhileLoading(ServiceCondition.Slow(3)).Wait(2.2);
        Assert.True(game.Sees("Background Loading...20%"));

        game.Wait(2);
        Assert.Empty(game.Stack);
        Assert.NotNull(ThemeManager.currentSprite);
    }

    [Fact]
    public void A_player_who_cuts_the_wait_short_is_not_held_again_and_still_gets_the_wallpaper()
    {
        Assert.Empty(LeaveWhileLoading(ServiceCondition.Slow(8)).Wait(1).Back().Wait(1).Stack);

        // A single Back with no wait is enough here, although the same download is still pending.
        Assert.Empty(OpenThemes().Back().Stack);

        Assert.Null(ThemeManager.currentSprite);
        // The waits before this come to about 3 of the 8 seconds, so 6 more carry the game past
        // the reply.
        Assert.NotNull(game.Wait(6).Ask(() => ThemeManager.currentSprite));
    }

    [Theory]
    [InlineData(true, "Background Loading...100%")]
    [InlineData(false, "Background Loading...0%")]
    public void A_wallpaper_that_never_comes_is_given_up(bool silent, string lastProgress)
    {
        // A failure ends the wait before the progress has moved from 0%, while silence lets it run
        // to 100%. Both end in the same dialog and leave no wallpaper stored.
        LeaveWhileLoading(silent ? ServiceCondition.Silent : ServiceCondition.Failing)
            .WaitFor(ScreenType.InfoDialog, 10.1);
        Assert.True(game.Sees(lastProgress) && game.Sees(Texts.noInternetMsg));
        Assert.Equal(-1, Prefs.GetInt("WallpaperId"));

        Assert.Empty(game.Back().Wait(1).Stack);
    }

    [Theory]
    [InlineData(20, 20, 32, 9)]
    [InlineData(812, 812, 816, 5)]
    public void Previews_draw_distinct_values_from_the_window(int winMin, int lowest, int highest, int count)
    {
        // The set drops repeated values, so its count is that of distinct ones. From 20 to 32
        // there are 13 candidates for 9 tiles; from 812 to 816 there are just 5, and the top
        // values 817 and 818 stay out.
        game.Open(ScreenType.ThemeSelector, new ThemeSelectorData { winMin = winMin });
        var shown = game.Target("Theme702")
            .Descendants()
            .OfType<BlockDummy>()
            .Where(tile => tile.Active)
            .Select(tile => tile.ValueExp)
            .ToHashSet();

        Assert.Equal(count, shown.Count);
        Assert.All(shown, exp => Assert.InRange(exp, lowest, highest));
    }

    [Fact]
    public void The_earlier_pickers_keep_a_pick_and_close_together()
    {
        game.Open(ScreenType.ThemeSelector)
            .Tap("CLASSIC")
            .Tap("Wallpapers")
            .Wait(1)
            .Tap("Wallpaper3")
            .Tap("Cancel")
            .Wait(1);
        // Cancel closes the picker but does not undo the tap on Wallpaper3, whose id is 2.
        Assert.Equal((702, 2), (ThemeManager.CurrentTheme.themeId, ThemeManager.CurrentWallpaperId));

        // Going from one picker to the other replaces it on the stack, so Back from the second
        // leaves nothing open.
        Assert.Equal([ScreenType.ThemeSelector], game.Tap("Wallpapers").Wait(1).Tap("Themes").Wait(1).Stack);
        Assert.Empty(game.Tap("Wallpapers").Wait(1).Tap("Back").Wait(1).Stack);
    }

    GameDriver OpenThemes(int diamonds = 100) => game.AsRegular(diamonds: diamonds).Tap("Themes").Wait(1);

    /// <summary>
    /// The web condition has to be set before the tap that starts the download, and Back follows
    /// without a wait so that the reply is still due.
    /// </summary>
    GameDriver LeaveWhileLoading(ServiceCondition web)
    {
        Outside[ServiceKind.Web] = web;
        return OpenThemes().Tap("Wallpaper1").Back();
    }
}
