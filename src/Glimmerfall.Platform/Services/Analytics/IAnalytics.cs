namespace Glimmerfall.Platform;

/// <summary>The analytics service: named events with parameters, and user properties.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
    void SetUserProperty(string name, string value);
}
