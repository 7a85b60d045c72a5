/*
 * Holds the fixed tags by which scenes and screens are told apart, as plain constants with no
 * logic or state. With one exception, STAGE_COMPLETED, each text repeats its constant's name.
 */
namespace Plinkora.Game.App.Vocabulary;

/// <summary>The tags that scenes and screens report when they come up.</summary>
public static class SceneTypes
{
    public const string HOME = "HOME";
    public const string LEVEL_BROWSER = "LEVEL_BROWSER";
    /// <summary>
    /// This tag is also the beginning of FRIEND_CHALLENGE_LEADERBOARD, as DAILY_CHALLENGE is of
    /// DAILY_CHALLENGE_LEADERBOARD. Compare whole tags, since a test by prefix would take the
    /// leaderboard for the challenge itself.
    /// </summary>
    public const string FRIEND_CHALLENGE = "FRIEND_CHALLENGE";
    public const string DAILY_CHALLENGE = "DAILY_CHALLENGE";
    public const string GAME_PACKS = "GAME_PACKS";
    public const string USER_PROFILE = "USER_PROFILE";
    public const string FRIEND_PROFILE = "FRIEND_PROFILE";
    public const string INBOX = "INBOX";
    public const string SETTINGS = "SETTINGS";
    public const string MORE_GAMES = "MORE_GAMES";
    public const string STAGE_LEADERBOARD = "STAGE_LEADERBOARD";
    public const string LEVEL_LEADERBOARD = "LEVEL_LEADERBOARD";
    public const string DAILY_CHALLENGE_LEADERBOARD = "DAILY_CHALLENGE_LEADERBOARD";
    public const string FRIEND_CHALLENGE_LEADERBOARD = "FRIEND_CHALLENGE_LEADERBOARD";
    public const string FRIEND_STANDINGS = "FRIEND_STANDINGS";
    public const string GIFTS_INBOX = "GIFTS_INBOX";
    public const string GIFTS_SEND = "GIFTS_SEND";
    public const string GIFTS_REQUEST = "GIFTS_REQUEST";
    public const string DAILY_REWARD = "DAILY_REWARD";
    public const string ABOUT = "ABOUT";
    public const string WEEKLY_LEADERBOARD = "WEEKLY_LEADERBOARD";
    public const string LAST_WEEK_LEADERBOARD = "LAST_WEEK_LEADERBOARD";
    public const string DAILY_LEADERBOARD = "DAILY_LEADERBOARD";
    public const string GAME_UI = "GAME_UI";
    public const string TOURNAMENT = "TOURNAMENT";
    /// <summary>
    /// The text differs from the name: what is reported is "GAME_COMPLETED", so a search for
    /// "STAGE_COMPLETED" in reported tags finds nothing. It is also distinct from GAME_END.
    /// </summary>
    public const string STAGE_COMPLETED = "GAME_COMPLETED";
    public const string GAME_END = "GAME_END";
    public const string SPLASH = "SPLASH";
}
