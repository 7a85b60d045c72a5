namespace Plinkora.Game.Meta.Rating;

/// <summary>A mail to the game's support, with a subject that says who writes and from which version.</summary>
public static class FeedbackMail
{
    const int PlatformCode = 100;

    /// <summary>The link that opens the mail, with the player's review in it if there is one; empty without a support address.</summary>
    public static string Address(string? review = null)
    {
        if (Deployment.Links.SupportEmail is not { Length: > 0 } support)
            return "";
        var subject =
            $"User feedback on {Constants.AppName} v{Globals.AppVersion}, (Ref: {Globals.userProfile.userId}), {PlatformCode}";
        var body = $"{Constants.AppName} team,{(review is null ? "" : $"\n\t\t\t  {review}")}";
        return $"mailto:{support}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
    }
}
