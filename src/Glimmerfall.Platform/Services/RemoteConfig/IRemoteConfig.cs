namespace Glimmerfall.Platform;

/// <summary>The result of the service's dependency check.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailableOther,
}

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    /// <summary>No failure yet.</summary>
    Invalid,
    Throttled,
    Error,
}

/// <summary>What the service knows about its last fetch. Times are local.</summary>
public sealed record FetchInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTime FetchTime, DateTime ThrottledEndTime);

/// <summary>The remote-configuration service. The dependency check and the fetch finish later; a fetch that
/// fails ends in a faulted task and says why in <see cref="Info"/>.</summary>
public interface IRemoteConfig
{
    Task<DependencyStatus> CheckDependencies();

    /// <summary>The values read for keys the fetched document does not have.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task Fetch(TimeSpan cacheExpiration);
    FetchInfo Info { get; }

    /// <summary>Makes the last fetched values the ones read; false when there was nothing new.</summary>
    bool ActivateFetched();

    bool GetBool(string key);
    long GetLong(string key);
}
