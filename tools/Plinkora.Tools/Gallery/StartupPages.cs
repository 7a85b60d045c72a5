/*
 * Lists the splash, empty and blocking pages, reached by restarting the game or loading a scene,
 * not by opening a screen.
 */
namespace Plinkora.Tools.Gallery;

sealed class StartupPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
        [
            new(SceneTable.Splash, game => game.Restart().Wait(0.88)),
            new(SceneTable.Empty, game => game.Do(() => Scenes.Load(SceneTable.Empty)).NextFrame()),
            new(nameof(BlockingScreen), game => game.Do(BlockingScreen.BlockInstallation).Restart().Wait(1)),
        ];
}
