namespace Plinkora.Game.Seams;

public sealed record LeaderboardData
{
    public int leaderboardType;
    public bool fromHome;
    public bool runAnim;
    public Action? onPop;
}
