namespace Plinkora.Game.Meta.SettingsPage;

/// <summary>The file that tells a player what the game holds about them.</summary>
public static class DataReport
{
    public const string FileName = "user_data.txt";

    /// <summary>Replaces the report in the data folder and returns its path; none when it cannot be written.</summary>
    public static string? Write(UserProfile player)
    {
        var path = Run.Current.Folder.PathOf(FileName);
        Log.Console($"Persistant{path}");
        return Log.Guard(nameof(DataReport), () => File.WriteAllText(path, TextOf(player))) ? path : null;
    }

    static string TextOf(UserProfile player) =>
        string.Join(
            '\n',
            $"Name: {player.firstName}",
            $"Email Id: {OrElse(player.emailId, "NA")}",
            $"Facebook Id: {OrElse(player.facebookId, "None")}",
            $"userId: {player.userId}",
            $"Total Score: {OrElse(player.maxScore.TrimStart('0'), "0")}",
            $"Current Score: {OrElse(player.score.TrimStart('0'), "0")}",
            $"Max Tile: {AbbreviationUtility.AbbreviateNumberForEvents(Math.ScaleB(1, player.maxExp))}",
            $"Total Diamonds: {player.stars}",
            $"Daily Rewards Claimed: {player.drCount}",
            $"Country: {OrElse(player.country, "NA")}",
            $"Game Version: {player.appVersion}",
            $"OS: {player.currentOS}",
            $"Game Install Date/ Time: {OrElse(player.installDt, "NA")}"
        );

    static string OrElse(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
