/*
 * Shares one image cache manager per run, whose storage check does nothing.
 */
namespace Plinkora.Game.Seams;

public sealed class ImageCacheManager
{
    public static ImageCacheManager instance => Run.Current.Shared<ImageCacheManager>();

    public void checkAndUpdateImagesStorage() { }
}
