namespace Glimmerfall.Platform;

/// <summary>Analytics that send nothing and remember every event and user property: for tests, the
/// headless host and machines without the service.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<(string Name, IReadOnlyDictionary<string, object>? Parameters)> Events { get; } = new();
    public Dictionary<string, string> UserProperties { get; } = new();

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Events.Add((name, parameters));

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;
}
