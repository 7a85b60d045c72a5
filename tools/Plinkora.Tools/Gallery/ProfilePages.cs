/*
 * Pictures the player's own screens: settings, profile, name and avatar, and the steps of rating
 * the app. Small helpers prepare the profile and then open the screen, in that order, because the
 * screen shows the values it finds on opening. Later steps are reached by tapping labels, as a
 * player would.
 */
namespace Plinkora.Tools.Gallery;

sealed class ProfilePages : IGallerySection
{
    const string Collected = """[{"block":11,"count":42},{"block":23,"count":17},{"block":31,"count":3}]""";

    /// <summary>
    /// The unknown-country page opens the profile itself, as OpenProfile would set the country to
    /// Canada. The version label is built from Globals.AppVersion, so the tap still finds it after
    /// a release.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            GalleryPage.Of(ScreenType.Settings),
            new("Settings-privacy", game => InCanada(game).Open(ScreenType.Settings).Scroll(4000).Wait(1)),
            new(
                "Settings-copied",
                game => game.Open(ScreenType.Settings).Scroll(4000).Wait(1).Tap($"Version {Globals.AppVersion}").Wait(1)
            ),
            new("Profile", game => OpenProfile(game)),
            new(
                "Profile-unknown-country",
                game => game.Do(() => Globals.userProfile.country = BaseProfile.UnknownCountry).Open(ScreenType.Profile)
            ),
            new(
                "Profile-developer",
                game => OpenProfile(game.Do(() => UIGlobals.isDeveloperUser = true)).Tap("Developer").Wait(1)
            ),
            new(
                "NameAndAvatarSelectionScreen",
                game => OpenProfile(game).Tap("Edit name").Wait(1).Tap("Avatar 5").Wait(1)
            ),
            new("NameChangeScreen", game => OpenProfile(game).Do(() => Nickname.AskForName(null)).Wait(1)),
            new(nameof(ScreenType.RateUsScreen), game => game.Open(ScreenType.RateUsScreen).Tap("Star 4").Wait(0.5)),
            GalleryPage.Of(ScreenType.ReviewUsScreen),
            new(
                "ReviewUsScreen-opinion",
                game => Rate(game, 4).Type("Lovely and calm. I would like more wallpapers, please!")
            ),
            new("ReviewUsScreen-waiting", game => Rate(game, 5)),
            new("ReviewUsScreen-thanks", game => Rate(game, 5).Wait(3)),
            new(
                "StoreReviewSheet",
                game => game.Do(() => game.Run.Overlay.Add(new StoreReviewSheet(() => { }))).Wait(1)
            ),
        ];

    static GameDriver InCanada(GameDriver game) => game.Do(() => Globals.userProfile.country = "Canada");

    /// <summary>
    /// Fills in the country and three kinds of collected block, so that neither part of the profile
    /// is left bare.
    /// </summary>
    static GameDriver OpenProfile(GameDriver game) =>
        InCanada(game).Do(() => Globals.userProfile.blocks = Collected).Open(ScreenType.Profile);

    /// <summary>
    /// Stops half a second after the tap. From there, four stars let the page type an opinion,
    /// while five show the waiting state and, 3 seconds on, the thanks.
    /// </summary>
    static GameDriver Rate(GameDriver game, int stars) =>
        game.Open(ScreenType.ReviewUsScreen, new ReviewUsScreenData { isNative = true }).Tap($"Star {stars}").Wait(0.5);
}
