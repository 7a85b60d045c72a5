/*
 * Adds banner calls to ApplovinManager as extension methods; neither changes any state.
 */
namespace Plinkora.Game.Seams;

public static class BannerSeam
{
    extension(ApplovinManager manager)
    {
        public void showBanner() { }

        public void hideBanner() { }
    }
}
