namespace Plinkora.Game.Meta.Levels;

/// <summary>How the levels are shared out over the browser's pages. Both count from 1.</summary>
public static class Stages
{
    public const int LevelsPerPage = 13;
    public const int LastLevel = Exponents.Infinity - Progression.LevelOffset;
    public const int Count = (LastLevel + LevelsPerPage - 1) / LevelsPerPage;

    public static int Of(int level) => (level - 1) / LevelsPerPage + 1;

    public static int FirstLevelOf(int stage) => (stage - 1) * LevelsPerPage + 1;

    public static int LevelCountOf(int stage) => Math.Min(LevelsPerPage, LastLevel - FirstLevelOf(stage) + 1);
}
