/*
 * Lists the gallery pages for signing in and the notification reward. Most open a screen directly
 * with the data it shows, while the welcome page comes from carrying out a sign-in, so it depends
 * on that flow working.
 */
namespace Plinkora.Tools.Gallery;

sealed class SignInPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
        [
            GalleryPage.Of(
                ScreenType.FBScreen,
                new FBScreenData
                {
                    title = Texts.fbLoginTitle,
                    message = Texts.lbFbLoginMsg,
                    fbAction = FBAction.LoginDialog,
                }
            ),
            GalleryPage.Of(
                ScreenType.LocalAccountScreen,
                new LocalAccountData { KnownNames = ["Robin", "Mira Okafor", "Grandpa Joe"] }
            ),
            new("FBScreen-welcome", game => game.SignInAs("Robin")),
            GalleryPage.Of(ScreenType.NotificationRewardScreen),
        ];
}
