namespace Glimmerfall.Platform;

/// <summary>What the host plugs into the engine. The window and the headless host differ only here.</summary>
public sealed class Services
{
    public required ILog Log { get; init; }
    public required IPreferences Preferences { get; init; }
    public required ITextResources Text { get; init; }
    public required IAudio Audio { get; init; }
    public IWebRequests Web { get; init; } = new OfflineWeb();
    public IDeviceInfo Device { get; init; } = new LocalDevice();
    public IAnalytics Analytics { get; init; } = new RecordingAnalytics();
    public IGameAnalytics GameAnalytics { get; init; } = new RecordingGameAnalytics();
}
