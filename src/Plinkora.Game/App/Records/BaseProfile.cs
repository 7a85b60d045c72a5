namespace Plinkora.Game.App.Records;

/// <summary>Who a player is and what they have scored. The member names are the stored and cloud keys.</summary>
public record BaseProfile
{
    /// <summary>The <see cref="country"/> of a player who has not been located yet.</summary>
    public const string UnknownCountry = "UnKnown";

    /// <summary>The <see cref="emailId"/> of a player whose address is not known.</summary>
    public const string NoEmail = "NA";

    public string userId { get; set; } = "";
    public string? emailId { get; set; }
    public string firstName { get; set; } = "";
    public string country { get; set; } = "";
    public string? userImgUrl { get; set; }
    public string? countryImgUrl { get; set; }

    /// <summary>The social-network id, enciphered; empty unless the player is signed in there.</summary>
    public string? facebookId { get; set; }
    public string? currentOS { get; set; }
    public string? deviceUID { get; set; }

    /// <summary>The current game's score, padded with zeros so that scores sort as texts.</summary>
    public string score { get; set; } = "";

    /// <summary>The best score ever, padded like <see cref="score"/>.</summary>
    public string maxScore { get; set; } = "";
    public string? totScore { get; set; }

    /// <summary>The saved board as JSON text; empty when there is none.</summary>
    public string savedGame { get; set; } = "";

    /// <summary>A JSON list of <see cref="BlocksCollected"/>.</summary>
    public string? blocks { get; set; }
    public int appVersion { get; set; }
    public string? pushDeviceToken { get; set; }

    /// <summary>Always empty: no access token is kept.</summary>
    public string? fbAccessToken { get; set; }

    /// <summary>How many daily rewards were claimed.</summary>
    public int drCount { get; set; }
    public int lastDRAvailedID { get; set; }
    public string? lastDRAvailedDT { get; set; }

    /// <summary>Records that no daily reward has ever been claimed.</summary>
    public void ResetDailyRewards() =>
        (drCount, lastDRAvailedID, lastDRAvailedDT) = (0, 20010101, "2001-01-01 00:00:00");

    /// <summary>The address of the player's picture; empty when there is none.</summary>
    public string getImageUrl()
    {
        if (!string.IsNullOrEmpty(facebookId))
            return Utillites.getFbImageUrl(facebookId);
        return userImgUrl is null or "0" ? "" : userImgUrl;
    }
}
