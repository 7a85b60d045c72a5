/*
 * Renders the game and samples the brightness of single points to check that the banner takes part
 * in the scene's dimming and theming. One test measures the banner's corner, brings up a named
 * situation through Dim and measures the same corner again. The other compares the banner on pages
 * that follow a light theme with the banner on a page that stays dark. The theme is set while the
 * game is at home, before anything is measured.
 */
namespace Plinkora.Tests.Ads.Cards;

public sealed class TipBannerTests
{
    const int CoralMist = 705;
    const string MidGame = "7 9 8 6 4 / 8 7 5 3 2 / 6 4 2 1 0 / 3 1 0 0 0 / 2 0 0 0 0";
    const string HammerLevel = "17 19 18 14 12 / 15 13 11 10 0 / 12 10 0 0 0";

    /// <summary>A corner of the banner, clear of its text, and a corner of a page's header.</summary>
    static readonly Vector2 BannerCorner = new(24 - Canvas.Width / 2, 12 - Canvas.Height / 2);
    /// <summary>
    /// Points count from the middle of the canvas with Y upwards, so this one lies 24 in from the
    /// right and top edges, while the banner's lies 24 in from the left and 12 up from the bottom.
    /// </summary>
    static readonly Vector2 HeaderCorner = new(Canvas.Width / 2 - 24, Canvas.Height / 2 - 24);

    /// <summary>
    /// Each name must have a case in Dim, which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string> Dimmings =>
        ["Level up", "Delete introduction", "Ad break", "Hammer lesson", "Leaderboard lesson"];

    [Theory]
    [MemberData(nameof(Dimmings))]
    public void The_banner_is_dimmed_with_the_scene_whatever_dims_it(string dimming)
    {
        using var game = GameDriver.AtHome().Do(() => ThemeManager.OnThemeChanged(CoralMist));
        var bright = LightAt(game.AsRegular(), BannerCorner);

        // The limit is relative to the light before: a banner at 0.6 must fall below 0.21.
        var dimmed = LightAt(Dim(game, dimming), BannerCorner);

        Assert.True(dimmed < bright * 0.35f, $"The banner keeps {dimmed / bright:P0} of its light.");
    }

    [Theory]
    [InlineData(CoralMist)]
    [InlineData(704)]
    public void A_light_theme_lightens_the_banner_and_the_themes_page_but_not_a_dark_page(int themeId)
    {
        using var game = GameDriver.AtHome().Do(() => ThemeManager.OnThemeChanged(themeId)).AsRegular();
        var atHome = LightAt(game, BannerCorner);

        var onThemes = game.Tap("Themes").Wait(1.5);
        var (themesPage, belowThemes) = (LightAt(onThemes, HeaderCorner), LightAt(onThemes, BannerCorner));
        var onSettings = game.Back().Wait(1).Tap("Settings").Wait(1.5);

        Assert.All([atHome, themesPage, belowThemes], light => Assert.True(light > 0.6f, $"Light {light:0.00}."));
        Assert.True(LightAt(onSettings, BannerCorner) < 0.2f);
    }

    static GameDriver Dim(GameDriver game, string dimming) =>
        dimming switch
        {
            "Level up" => game.Plant("9 8 7 / 6 0 0", current: 9)
                .TapLane(0)
                .WaitFor(ScreenType.NewMileStoneAchievedScreen),
            "Delete introduction" => game.PlantAtUnlock(10, MidGame, 2, 5).WaitFor("Continue"),
            "Ad break" => DueForABreak(game).Shoot(2).WaitFor("AD BREAK").Wait(0.2),
            "Hammer lesson" => game.PlantAtUnlock(20, HammerLevel, 11, 12).ContinueToTryOut().Tap("Hammer").Wait(2.2),
            "Leaderboard lesson" => game.Plant(MidGame, current: 2)
                .Do(() => InGamePopupManager.instance?.startForcedLBTutorial())
                .Wait(1.2),
            _ => throw new ArgumentOutOfRangeException(nameof(dimming)),
        };

    /// <summary>
    /// Meets the conditions for an ad break so that the next shot brings it: a highest block of 11,
    /// ten taps and 365 seconds, which is over the 340 required. The time of the last tap is set
    /// after the wait, or it would be 365 seconds old.
    /// </summary>
    static GameDriver DueForABreak(GameDriver game) =>
        game.AsRegular(exp: 11)
            .Plant("11 9 4 7 6 / 8 7 3 6 2 / 6 5 2 0 0 / 0 0 1 0 0", current: 1)
            .Do(() => Globals.tapCount = 10)
            .Wait(365)
            .Do(() => Globals.lastTapDt = Clock.Now);

    static float LightAt(GameDriver game, Vector2 point) => game.ColorAt(point).Brightness;
}
