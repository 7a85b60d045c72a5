namespace Plinkora.Game.App.Vocabulary;

/// <summary>Yes and no as they are stored and reported.</summary>
public static class Status
{
    public const int YES = 100;
    public const int UNLIMITED = 99;
    public const int NO = -100;
}
