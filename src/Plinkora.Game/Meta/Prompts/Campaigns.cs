namespace Plinkora.Game.Meta.Prompts;

/// <summary>Decides which campaign popup, if any, is due.</summary>
/// <param name="share">The configuration of the share campaign, the only one that is running.</param>
public sealed class Campaigns(PromptHistory history, FeaturesConfig? share)
{
    static readonly TimeSpan QuietAfterInstall = TimeSpan.FromMinutes(10);
    static readonly TimeSpan QuietAfterAnyPrompt = TimeSpan.FromHours(6);
    static readonly TimeSpan QuietAfterSameType = TimeSpan.FromHours(15);

    static readonly string[] Rotation = [PopUpType.APP_REVIEW, PopUpType.FB_LOGIN, PopUpType.SHARE];

    /// <summary>The event that reports an accepted campaign; none for a type that is no campaign.</summary>
    public static string? AcceptedEvent(string type) =>
        type switch
        {
            PopUpType.APP_REVIEW => "Review_Popup",
            PopUpType.FB_LOGIN => "FB_Login_PopUp",
            PopUpType.SHARE => "Share_PopUp",
            _ => null,
        };

    public PopUp? Due()
    {
        var (lastType, age) = history.Last;
        if (history.SinceInstall <= QuietAfterInstall || age <= QuietAfterAnyPrompt)
            return null;
        var next = Array.IndexOf(Rotation, lastType) + 1;
        return Rotation[next..]
            .Concat(Rotation[..next])
            .Where(type => type != lastType || age >= QuietAfterSameType)
            .Select(OfType)
            .FirstOrDefault(popUp => popUp.doShow);
    }

    public PopUp OfType(string type)
    {
        var popUp = new PopUp { PopUpType = type, popupCount = history.TimesShown(type) };
        if (type == PopUpType.SHARE && share is not null)
        {
            (popUp.Title, popUp.Message, popUp.BtnOkText) = (share.tag4, share.tag5, "Share Now");
            popUp.doShow = share.status > 0 && popUp.popupCount <= share.tag3.ToIntOrZero();
        }
        return popUp;
    }
}
