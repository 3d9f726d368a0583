namespace Glimmerfall.Platform;

/// <summary>The remote-configuration service. The dependency check completes on a service thread.</summary>
public interface IRemoteConfig
{
    Task<bool> CheckDependencies();
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);
    Task Fetch(TimeSpan cacheExpiration);
    bool Activate();
    string GetString(string key);
    long GetLong(string key);
    double GetDouble(string key);
    bool GetBool(string key);
}
