/*
 * Pictures the developer's own screens and test dialogs. Most open straight over Home through
 * GalleryPage.Of, while those made by InGame open over a planted board. Long screens get a second
 * page ending in "End", which scrolls down before the picture is taken, since one picture can't
 * hold the whole list.
 */
namespace Plinkora.Tools.Gallery;

sealed class DeveloperPages : IGallerySection
{
    /// <summary>
    /// The test group's id is set before the options screen opens, so that it is there when the
    /// screen is built. Taps find controls by their label, so renaming a button such as "Lower Game
    /// open" means changing its page too.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            InGame(ScreenType.DeveloperOptionScreen),
            new(
                "DeveloperOptionScreenEnd",
                game =>
                    game.Do(() => Globals.userProfile.abTestId = "ABTest_android_v335_A")
                        .Open(ScreenType.DeveloperOptionScreen)
                        .Scroll(2000)
            ),
            new(
                nameof(ScreenType.DeveloperSoundScreen),
                game =>
                    game.Open(ScreenType.DeveloperSoundScreen)
                        .Tap("Lower Game open")
                        .Tap("Lower Game open")
                        .Tap("Lower Game over")
                        .Wait(1)
            ),
            GalleryPage.Of(ScreenType.DeveloperVibrationScreen),
            GalleryPage.Of(
                ScreenType.DeveloperInputDialog,
                new DeveloperInputDialogData
                {
                    inputFieldIntValues =
                    [
                        [720, 540, 360],
                        [25, 25, 25],
                        [100, 80, 60, 40],
                    ],
                }
            ),
            GalleryPage.Of(ScreenType.DevDialogsTestScreen),
            new("DevDialogsTestScreenEnd", game => game.Open(ScreenType.DevDialogsTestScreen).Scroll(3000)),
            new(nameof(ScreenType.DevDBScreen), game => game.Open(ScreenType.DevDBScreen).Tap("Profile").Wait(4)),
            GalleryPage.Of(ScreenType.IntTestScreen),
            new(
                nameof(ScreenType.AdaptivePerfTestScreen),
                game => game.Open(ScreenType.AdaptivePerfTestScreen).Wait(1)
            ),
            InGame(ScreenType.TestBoardPicker),
        ];

    /// <summary>
    /// Plants a single row and gives the board 3 seconds to settle before opening the screen over
    /// it. GalleryPage.Of would show the same screen over Home.
    /// </summary>
    static GalleryPage InGame(ScreenType screen) =>
        new($"{screen}", game => game.Plant("12 9 8 6 4", current: 2).Wait(3).Open(screen));
}
