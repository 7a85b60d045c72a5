namespace Plinkora.Game.Meta.SettingsPage;

public sealed partial class Settings
{
    /// <summary>Lets the click be heard before another program takes over.</summary>
    const float LinkDelay = 0.2f;

    /// <summary>How long a network's own app has to take the screen.</summary>
    const float AppPatienceSeconds = 1;

    bool leftForApp;

    static LinkSettings Addresses => Deployment.Links;

    protected override void OnPause() => leftForApp = true;

    void OpenLink(string address) => this.After(LinkDelay, () => Links.Open(address));

    void OpenFacebookPage() => this.Play(OpenAccount("fb://page/", Addresses.FacebookPageId, Addresses.FacebookPage));

    void OpenInstagramPage() =>
        this.Play(OpenAccount("instagram://user?username=", Addresses.InstagramAccount, Addresses.InstagramPage));

    void OpenTwitterPage() =>
        this.Play(OpenAccount("twitter://user?user_id=", Addresses.TwitterAccountId, Addresses.TwitterPage));

    /// <summary>Tries the network's app, where the account is configured for it, and then its web page.</summary>
    IEnumerable<float> OpenAccount(string appLink, string account, string webPage)
    {
        leftForApp = false;
        yield return LinkDelay;
        if (account != "" && Host.OpenAddress(new Uri(appLink + Uri.EscapeDataString(account))))
            yield return AppPatienceSeconds;
        if (!leftForApp)
            Links.Open(webPage);
    }
}
