using Plinkora.Services.Accounts;
using Plinkora.Services.Ads;
using Plinkora.Services.Cloud;
using Plinkora.Services.Device;
using Plinkora.Services.Store;
using Plinkora.Services.Telemetry;
using Plinkora.Services.Web;

namespace Plinkora.Services;

/// <summary>
/// Everything outside the game that one run talks to. Calls are made on the main thread and are answered there, on a
/// later frame. To make a service misbehave: <c>Outside[ServiceKind.Cloud] = ServiceCondition.Silent</c>.
/// </summary>
public sealed class OutsideServices : IDisposable
{
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1);

    readonly Dictionary<ServiceKind, ServiceChannel> channels;

    public OutsideServices(
        DeploymentSettings settings,
        DataFolder folder,
        IDispatcher dispatcher,
        TimeProvider clock,
        DeviceFacts device,
        IAccountChooser accountChooser,
        IAdPresenter adPresenter,
        Action<Action> showReviewSheet
    )
    {
        channels = Enum.GetValues<ServiceKind>()
            .ToDictionary(kind => kind, kind => new ServiceChannel(kind, dispatcher));

        Device = device;
        Network = new DesktopNetwork(Channel(ServiceKind.Network));
        Push = new LocalPushMessaging(device, Channel(ServiceKind.Push));

        Cloud = new CloudDocuments(DocumentStore.For(settings.Cloud, folder), Channel(ServiceKind.Cloud));
        Web = new HttpWebClient(Channel(ServiceKind.Web));
        Country = new CountryLookup(settings.Geolocation, device.Country, Channel(ServiceKind.Country));
        RemoteConfig = new RemoteConfigSource(
            settings.RemoteConfig,
            folder.RemoteConfig,
            Channel(ServiceKind.RemoteConfig)
        );

        Analytics = new AnalyticsLog(Log(folder.AnalyticsLog, ServiceKind.Analytics));
        CrashReports = new CrashLog(Log(folder.CrashLog, ServiceKind.CrashReports));
        Attribution = new AttributionLog(
            Log(folder.AttributionLog, ServiceKind.Attribution),
            device.IdFor("attribution"),
            Channel(ServiceKind.Attribution)
        );

        var accounts = new AccountBook(folder.Accounts);
        Social = new LocalSignIn(AccountProvider.Social, accounts, accountChooser, Channel(ServiceKind.SocialSignIn));
        Google = new LocalSignIn(AccountProvider.Google, accounts, accountChooser, Channel(ServiceKind.GoogleSignIn));
        Apple = new UnsupportedAppleSignIn(dispatcher);

        Mediation = new LocalMediation(settings.Ads, adPresenter, Channel(ServiceKind.Ads));
        HeaderBidding = new LocalHeaderBidding(Channel(ServiceKind.HeaderBidding));
        StoreReview = new LocalStoreReview(showReviewSheet, Channel(ServiceKind.StoreReview));

        JsonLog Log(string file, ServiceKind kind) => new(file, clock, Channel(kind));
    }

    public DeviceFacts Device { get; set; }
    public INetwork Network { get; }
    public IHaptics Haptics { get; set; } = new NoHaptics();
    public IPushMessaging Push { get; }
    public ICloudDocuments Cloud { get; }
    public IWebClient Web { get; set; }
    public ICountryLookup Country { get; set; }
    public IRemoteConfig RemoteConfig { get; }
    public IAnalytics Analytics { get; }
    public IAttribution Attribution { get; }
    public ICrashReports CrashReports { get; }
    public ISocialSignIn Social { get; }
    public IGoogleSignIn Google { get; }
    public IAppleSignIn Apple { get; set; }
    public IAdMediation Mediation { get; }
    public IHeaderBidding HeaderBidding { get; set; }
    public IStoreReview StoreReview { get; }

    /// <summary>How a service treats the requests made from now on.</summary>
    public ServiceCondition this[ServiceKind kind]
    {
        get => Channel(kind).Condition;
        set => Channel(kind).Condition = value;
    }

    /// <summary>The road for a service's requests, for services that the game itself provides.</summary>
    public ServiceChannel Channel(ServiceKind kind) => channels[kind];

    /// <summary>
    /// Checks that the cloud backend can start. The document store is not asked: telemetry and remote configuration
    /// work without it, and it may come back.
    /// </summary>
    public void CheckBackend(Action<Outcome> done) => Channel(ServiceKind.Backend).Queue(() => { }, done);

    /// <summary>Lets pending writes finish, without waiting long for a service that has stalled.</summary>
    public void Dispose()
    {
        foreach (var channel in channels.Values)
            channel.Drain(QuitPatience);
    }
}
