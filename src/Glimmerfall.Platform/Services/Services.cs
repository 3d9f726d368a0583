namespace Glimmerfall.Platform;

/// <summary>What the host plugs into the engine. The window and the headless host differ only here.
/// Without a service host every outside service is the game's own, offline.</summary>
public sealed class Services
{
    private IRemoteConfig? _remoteConfig;
    private IReviewService? _review;
    private INotificationScheduler? _notifications;

    public required ILog Log { get; init; }
    public required IPreferences Preferences { get; init; }
    public required ITextResources Text { get; init; }
    public required IAudio Audio { get; init; }
    public IWebRequests Web { get; init; } = new OfflineWeb();

    /// <summary>The service host's base address (ending in a slash), or none: then every service is offline.</summary>
    public Uri? ServiceHost { get; init; }

    /// <summary>How long a request to the service host may take.</summary>
    public TimeSpan ServiceTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Pictures made from downloaded image bytes.</summary>
    public IPictures Pictures { get; init; } = new SizedPictures();
    public IDeviceInfo Device { get; init; } = new LocalDevice();
    public IAnalytics Analytics { get; init; } = new RecordingAnalytics();
    public IGameAnalytics GameAnalytics { get; init; } = new RecordingGameAnalytics();

    /// <summary>The first advert network: banner, interstitial, rewarded video.</summary>
    public IAdNetwork Ads { get; init; } = new HouseAdNetwork("admob", new HouseAdSettings());

    /// <summary>The second rewarded-video network.</summary>
    public IRewardedVideoNetwork PartnerAds { get; init; } = new HouseAdNetwork("partner", new HouseAdSettings());

    public IRemoteConfig RemoteConfig
    {
        get => _remoteConfig ??= new ServiceHostRemoteConfig(Web, null);
        init => _remoteConfig = value;
    }

    public IReviewService Review
    {
        get => _review ??= new HouseReview(Log);
        init => _review = value;
    }

    public INotificationScheduler Notifications
    {
        get => _notifications ??= new LocalNotificationScheduler(null, Log);
        init => _notifications = value;
    }

    public IDesktopNotifications DesktopNotifications { get; init; } = new NoDesktopNotifications();
}
