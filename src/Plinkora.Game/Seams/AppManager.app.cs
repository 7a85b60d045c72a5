namespace Plinkora.Game.Seams;

public static class AppManagerStartUpSeams
{
    extension(AppManager app)
    {
        public void setMilestoneCompleted(int exp) { }

        public bool isOldVersionUser() => Globals.userProfile.installVersion < 318;

        /// <summary>Merges, moves, fill and seconds since the last new block; none before the first board.</summary>
        public string? PlaySummary() => null;
    }
}
