using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Plinkora.Game.App.Records;

/// <summary>The player's whole record. Whoever changes it saves it with <c>AppManager.updateUserProfile</c>.</summary>
public sealed record UserProfile : BaseProfile
{
    /// <summary>One of <see cref="LoginTypes"/>.</summary>
    public string loginType { get; set; } = "";
    public int userLevel { get; set; }

    /// <summary><see cref="Status.YES"/> keeps the player off the leaderboards, <see cref="Status.NO"/> lists them.</summary>
    public int hideMe { get; set; } = Status.NO;

    /// <summary><see cref="Status.YES"/> when the player consents to personalised ads, <see cref="Status.NO"/> when not.</summary>
    public int adConsent { get; set; } = Status.YES;

    /// <summary>The diamond balance.</summary>
    public int stars { get; set; }

    // Banners, interstitials and rewarded videos seen.
    public int bnr { get; set; }
    public int ints { get; set; }
    public int rv { get; set; }

    // Where the installation came from.
    public string? network { get; set; }
    public string? campaign { get; set; }
    public string? siteId { get; set; }

    public string? abTest { get; set; }
    public string? abTestId { get; set; }

    /// <summary>The ad revenue earned from this player, in US dollars, as decimal text.</summary>
    public string? adRev { get; set; }

    /// <summary>The player's level: the exponent of the highest block reached.</summary>
    public int exp { get; set; }

    /// <summary>The highest <see cref="exp"/> ever held.</summary>
    public int maxExp { get; set; }

    // Power-ups used: du counts double-up offers, plinx doublings, and missile deletes as well.
    public int hammer { get; set; }
    public int swap { get; set; }
    public int undo { get; set; }
    public int du { get; set; }
    public int bomb { get; set; }
    public int plinx { get; set; }
    public int missile { get; set; }

    public int installVersion { get; set; }
    public string installDt { get; set; } = "";

    /// <summary>The attribution service's id of this installation.</summary>
    public string? afId { get; set; }

    /// <summary>The index of the chosen avatar, as decimal text.</summary>
    public string avatar { get; set; } = "";

    /// <summary>Makes a blank record that of a new player.</summary>
    public void populateDefaultValues()
    {
        // Not drawn from the run's generator: two installations with the same seed are still two players.
        userId = Host.NewId().ToString();
        emailId = NoEmail;
        firstName = $"Guest {Utillites.GetUnixTimestamp()}";
        country = UnknownCountry;
        currentOS = Globals.os;
        deviceUID = Outside.Device.Id;
        score = maxScore = totScore = AbbreviationUtility.ScoreBigIntToString(0);
        savedGame = blocks = network = campaign = siteId = afId = "";
        appVersion = installVersion = Globals.AppVersionNumeric;
        ResetDailyRewards();
        loginType = LoginTypes.Non;
        userLevel = exp = maxExp = 1;
        stars = 100;
        abTest = abTestId = "default";
        adRev = "0.0";
        installDt = "2001-01-01";
        avatar = "0";
    }

    /// <summary>Whether the leaderboards leave the player out. They list only the documents that hold <see cref="Status.NO"/>.</summary>
    public bool IsHidden() => hideMe != Status.NO;

    /// <summary>Whether the player consents to personalised ads.</summary>
    public bool ConsentsToAds() => adConsent == Status.YES;

    /// <summary>
    /// Whether play could have made the record. A level of 0 and an empty score are what an older version left out,
    /// which <see cref="Repair"/> fills in.
    /// </summary>
    public bool IsSound() => !UnsoundFields().Any();

    /// <summary>The names of the fields that hold what play cannot make.</summary>
    public IEnumerable<string> UnsoundFields()
    {
        if (userId == "")
            yield return nameof(userId);
        // Every price is checked against the balance before it is charged.
        if (stars < 0)
            yield return nameof(stars);
        foreach (var count in Counts.Where(count => (int)count.GetValue(this)! < 0))
            yield return count.Name;
        // The only choices that the privacy settings make.
        if (hideMe is not (Status.YES or Status.NO))
            yield return nameof(hideMe);
        if (adConsent is not (Status.YES or Status.NO))
            yield return nameof(adConsent);
        if (exp is < 0 or > Exponents.Infinity)
            yield return nameof(exp);
        if (maxExp is < 0 or > Exponents.Infinity)
            yield return nameof(maxExp);
        if (!IsScore(score))
            yield return nameof(score);
        if (!IsScore(maxScore))
            yield return nameof(maxScore);
        if (savedGame != "" && !IsBoard(savedGame))
            yield return nameof(savedGame);
        foreach (var field in Texts.Where(field => !IsWellFormed(field.GetValue(this) as string)))
            yield return field.Name;
    }

    /// <summary>Every field of the record: its stored names.</summary>
    public static IReadOnlyList<PropertyInfo> Fields { get; } = typeof(UserProfile).GetProperties();

    static readonly PropertyInfo[] Texts = [.. Fields.Where(field => field.PropertyType == typeof(string))];

    /// <summary>The all-time counts: what has been counted since the profile was made, from nothing.</summary>
    public static readonly IReadOnlyList<PropertyInfo> Counts =
    [
        .. new[]
        {
            nameof(bnr),
            nameof(ints),
            nameof(rv),
            nameof(hammer),
            nameof(swap),
            nameof(undo),
            nameof(du),
            nameof(bomb),
            nameof(plinx),
            nameof(missile),
            nameof(drCount),
        }.Select(name => Fields.Single(field => field.Name == name)),
    ];

    /// <summary>A text that no keyboard makes, with half a character in it, cannot be shown or sent.</summary>
    static bool IsWellFormed(string? text)
    {
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out _, out var used) != OperationStatus.Done)
                return false;
            rest = rest[used..];
        }
        return true;
    }

    static bool IsBoard(string saved)
    {
        try
        {
            SavedGame.Parse(saved, AppManager.BoardCells);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static bool IsScore(string stored) =>
        stored == ""
        || stored.Length <= AbbreviationUtility.LongestScore
            && BigInteger.TryParse(stored, out var value)
            && value >= 0;

    /// <summary>Brings what the game relies on into range, in a record that is damaged or from an older version.</summary>
    public void Repair()
    {
        if (userId == "")
            userId = Host.NewId().ToString();
        (score, maxScore) = (Repaired(score), Repaired(maxScore));
        // A profile from before levels existed has none, and there is no block below "2".
        exp = Math.Clamp(exp, Exponents.Lowest, Exponents.Infinity);
        maxExp = Math.Clamp(maxExp, Exponents.Lowest, Exponents.Infinity);

        static string Repaired(string stored) =>
            AbbreviationUtility.ScoreBigIntToString(
                stored.Length <= AbbreviationUtility.LongestScore && BigInteger.TryParse(stored, out var value)
                    ? BigInteger.Max(value, 0)
                    : 0
            );
    }
}
