namespace Plinkora.Game.App.Vocabulary;

/// <summary>Fixed numbers, names and addresses of the app. An address is empty while its host is not configured.</summary>
public static class Constants
{
    public const string AppName = "Plinkora";
    public const string DatabaseName = "db.sqlite";
    public const int DatabaseVersion = 35;

    /// <summary>The exponent of the top block, shown as "∞".</summary>
    public const int infinityExp = 818;

    public const int Success = Status.YES;
    public const int Failure = Status.NO;
    public const int VideoPlayStarts = 300;
    public const int VideoClosedBeforePlay = 400;

    public const int dragThreshold = 30;

    /// <summary>Installations of this version or later unlock their power-ups level by level.</summary>
    public const int powerupsLockVersion = 372;

    public static string privacyPolicyUrl => WebPage("/games/privacy_policy.html");
    public static string termsUrl => WebPage("/games/terms_service.html");

    /// <summary>The page that sends a visitor on to the right store; shared texts end with it.</summary>
    public static string storeRedirectUrl => WebPage("/Quellan/index.html");
    public static string playStoreAppUrl => Deployment.Links.StorePage;
    public static string url_facebook => Deployment.Links.FacebookPage;
    public static string url_instagram => Deployment.Links.InstagramPage;
    public static string url_twitter => Deployment.Links.TwitterPage;

    /// <summary>The address of a flag, with "##cc#" in place of the country's code.</summary>
    public static string CountryFlagUrl => DeploymentSettings.Address(Deployment.Hosts.Flags, "/flags/x/##cc#.gif");

    /// <summary>A page of the game's web site.</summary>
    public static string WebPage(string path) => DeploymentSettings.Address(Deployment.Links.WebHost, path);
}
