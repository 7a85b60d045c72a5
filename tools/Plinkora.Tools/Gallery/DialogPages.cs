/*
 * Pictures the general dialogs, the help and consent screens, the loader and the short notices.
 * Plain dialogs open over Home with sample data, while the notices are set off by the calls that
 * show them in the game. ShareAPicture serves two pages, one over Home and one over an open
 * dialog, to show the notice in both places.
 */
namespace Plinkora.Tools.Gallery;

sealed class DialogPages : IGallerySection
{
    /// <summary>
    /// The choice dialog's texts, colours and callbacks are matched by position: the first button
    /// is the red one that deletes, the second the green one that keeps. In the input dialog "Jo"
    /// has two characters against a minimum of 3, so tapping Save shows how a name that is too
    /// short is met.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            GalleryPage.Of(
                ScreenType.InfoDialog,
                new InfoData
                {
                    title = Texts.errorTitle,
                    infoText = Texts.noInternetMsg,
                    textAlignment = TextAnchor.MiddleCenter,
                    showUserId = true,
                }
            ),
            GalleryPage.Of(
                ScreenType.InfoDialogSmall,
                new InfoData { title = Texts.noDataTitle, infoText = Texts.noData }
            ),
            GalleryPage.Of(
                ScreenType.ChoiceDialogSmallTwoBtns,
                new ChoiceDialogSmallTwoBtnsData
                {
                    title = Texts.PolicyContents.deleteTitle,
                    message = Texts.PolicyContents.deleteInfoText,
                    buttonTexts = [Texts.PolicyContents.deleteYesBtn, Texts.PolicyContents.deleteNoBtn],
                    buttonColors = [ButtonColor.Red, ButtonColor.Green],
                    buttonCallbacks = [null, null],
                }
            ),
            new(
                nameof(ScreenType.InputDialogSmall),
                game =>
                    game.Open(
                            ScreenType.InputDialogSmall,
                            new InputDialogData
                            {
                                title = "YOUR NAME",
                                placeHolder = "Name",
                                minCharLimit = 3,
                                maxCharLimit = 20,
                            }
                        )
                        .Type("Jo")
                        .Tap("Save")
                        .Wait(1)
            ),
            GalleryPage.Of(
                ScreenType.HelpScreen,
                new HelpScreenData
                {
                    title = "HOW TO PLAY",
                    infoText =
                        "Tap a lane to shoot the block up.\n\nBlocks of equal value merge into one of a higher value, and one merge can set off the next.\n\nThe game ends when the board is full.",
                }
            ),
            GalleryPage.Of(ScreenType.Loader),
            GalleryPage.Of(ScreenType.GDPRScreen),
            new(
                "InGameNotification",
                game => game.Playing().Do(() => ScreensManager.instance.showInGameNoti("Unlock at level 13")).Wait(1)
            ),
            new(nameof(Notice), game => game.Do(() => Notice.Show("Copied to the clipboard.")).Wait(1)),
            new("NoticeShared", game => game.Do(ShareAPicture).Wait(1)),
            new("NoticeOverDialog", game => game.Open(ScreenType.NextBlockUIUnlockScreen).Do(ShareAPicture).Wait(1)),
        ];

    /// <summary>
    /// Goes through the real share call, so the notice is the one that sharing itself brings up.
    /// </summary>
    static void ShareAPicture()
    {
        var picture = Run.Current.Folder.PathOf("picture.png");
        // An empty file is enough, as only its path is handed on. It is written first so that the
        // path exists when it is shared.
        File.WriteAllBytes(picture, []);
        NativeShareOlder.fileShare("Look!", picture);
    }
}
