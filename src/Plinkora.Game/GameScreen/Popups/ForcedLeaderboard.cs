/*
 * Pushes the leaderboard with the button's world position as its starting point, and hands it the
 * glitter as a callback, so the effect begins when that screen calls for it and not here.
 */
namespace Plinkora.Game.GameScreen.Popups;

/// <summary>Opens the leaderboard unasked. It closes into its button, which then glitters.</summary>
public static class ForcedLeaderboard
{
    const float GlitterSeconds = 5;

    public static void Open(Node lbBtn, Action onPop)
    {
        ScreensManager.instance.pushScreen(
            ScreenType.LeaderBoard,
            new LeaderboardData
            {
                runAnim = true,
                startPos = lbBtn.WorldPosition,
                onPop = onPop,
                startParticles = () => showParticlesAnim(lbBtn),
            }
        );
        AppManager.instance.logAnalyticsEvents("ForcedLB", true);
    }

    static void showParticlesAnim(Node lbBtn)
    {
        var particles = lbBtn.Add(Sparkles.Twinkle(lbBtn.Width));
        particles.Play();
        // The particles hang on the button, which outlives them, so they are destroyed after five
        // seconds.
        particles.After(GlitterSeconds, particles.Destroy);
        lbBtn.ScaleTo(1.4f, 1.2f, Ease.Punch);
    }
}
