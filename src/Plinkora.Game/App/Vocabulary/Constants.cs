namespace Plinkora.Game.App.Vocabulary;

/// <summary>Fixed numbers and names of the app. Addresses and keys are deployment settings.</summary>
public static class Constants
{
    public const string AppName = "Plinkora";
    public const string DatabaseName = "db.sqlite";
    public const int DatabaseVersion = 35;

    /// <summary>The exponent of the top block, shown as "∞".</summary>
    public const int infinityExp = 818;

    public const int Success = Status.YES;
    public const int Failure = Status.NO;
    public const int VideoPlayStarts = 300;
    public const int VideoClosedBeforePlay = 400;

    public const int dragThreshold = 30;

    /// <summary>Installations of this version or later unlock their power-ups level by level.</summary>
    public const int powerupsLockVersion = 372;
}
