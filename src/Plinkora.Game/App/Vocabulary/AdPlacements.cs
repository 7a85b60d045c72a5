/*
 * Gives each ad placement one fixed text, so that code asking for an ad and the event names built
 * from it agree on the spelling. The texts are often shorter than the constant names, so read the
 * value when searching events: ReturnFromBG yields "BG" and DailyReward yields "DR".
 */
namespace Plinkora.Game.App.Vocabulary;

/// <summary>Where an ad is asked for. The texts become part of event names.</summary>
public static class AdPlacements
{
    public const string HomeScreen = "Home";
    public const string PausedScreen = "PausedScreen";
    public const string OnAdBreak = "AdBreak";
    public const string ReturnFromBG = "BG";
    public const string OnGameOver = "GameOver";
    public const string OnGameReset = "GameReset";
    public const string NewBlockOpen = "NewBlockOpen";
    public const string GameScreen = "GameScreen";
    public const string BlockSelection = "BlockSelection";
    public const string Wheel = "Wheel";
    public const string DailyReward = "DR";
    /// <summary>
    /// The three double-up texts share no prefix: "DU_" finds this one and the next, but not
    /// "BlockDU".
    /// </summary>
    public const string BlockDoubleUp_max = "DU_Max";
    public const string BlockDoubleUp_pre = "DU_Pre";
    public const string BlockDoubleUp = "BlockDU";
    public const string OnGameOverPU = "GameOverPU";
    public const string OnDcFail = "DcFail";
    public const string OnDcPass = "DcPass";
    public const string dcScreen = "DcScreen";
    public const string dqScreen = "DailyQuestScreen";
}
