namespace Plinkora.Game.Meta.Prompts;

/// <summary>When the player is asked for a rating, and in which words.</summary>
public static class RateUs
{
    const int FirstAskedExp = 16;

    static readonly TimeSpan QuietAfterReviewPrompt = TimeSpan.FromMinutes(10);

    public static PopUp Prompt(FeaturesConfig feature) =>
        new()
        {
            PopUpType = PopUpType.APP_REVIEW,
            Title = feature.tag4.Replace("Store?", "Play Store?"),
            Message = feature.tag5,
            BtnOkText = "Rate 5 Star",
            doShow = true,
        };

    /// <summary>Whether the player has come far enough, and has not just been asked.</summary>
    public static bool Suits(UserProfile player, PromptHistory history) =>
        player.exp >= FirstAskedExp
        && (history.Last is not (PopUpType.APP_REVIEW, var age) || age >= QuietAfterReviewPrompt);

    /// <param name="stars">The rating given; none for a dismissal.</param>
    public static int DaysUntilNext(int? stars) =>
        stars switch
        {
            null => 7,
            4 => 10,
            5 => 30,
            _ => 15,
        };
}
