namespace Plinkora.Game.Board.Analysis;

/// <summary>How hard a game suits the player.</summary>
public enum UserLevel
{
    Easy,
    Medium,
    Hard,
}
