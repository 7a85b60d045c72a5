/*
 * Carries the leaderboard's type, origin, animation settings and two callbacks, which may both be
 * null.
 */
namespace Plinkora.Game.Seams;

public sealed record LeaderboardData
{
    public int leaderboardType;
    public bool fromHome;
    public bool runAnim;
    public Vector2 startPos;
    public Action? onPop;
    public Action? startParticles;
}
