namespace Plinkora.Game.Online.Leaderboards;

/// <summary>The install dates of a player's league: their own, and up to 30 days before it as their game grows older.</summary>
public readonly record struct LeagueWindow(DateTime Start, DateTime End)
{
    const int MostDays = 30;

    /// <summary>The first moment of the window, in the form in which profiles hold their install date.</summary>
    public string getLeagueStartDt() => $"{Start:yyyy-MM-dd} 00:00:00";

    public string getLeagueEndDt() => $"{End:yyyy-MM-dd} 23:59:59";

    /// <summary>An install date that cannot be read gives a window that holds nobody.</summary>
    public static LeagueWindow Of(string installDt, DateTime now)
    {
        if (!DateTime.TryParse(installDt, out var installed) || installed < DateTime.MinValue.AddDays(MostDays))
            return new(now.AddDays(-1), DateTime.MinValue);
        var days = Math.Clamp((now.Date - installed.Date).Days, 1, MostDays);
        return new(installed.AddDays(-days), installed);
    }
}
