namespace Plinkora.Game.Seams;

public static class AppManagerStartUpSeams
{
    extension(AppManager app)
    {
        /// <summary>Merges, moves, fill and seconds since the last new block; none before the first board.</summary>
        public string? PlaySummary() => null;
    }
}
