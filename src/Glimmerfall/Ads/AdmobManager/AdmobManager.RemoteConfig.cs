/*
 * Brings the remote configuration into the running game as a chain of coroutines that Start sets
 * off. The dependency check must report Available before the defaults are registered and a fetch
 * begins; otherwise the chain ends with an error in the log. When the fetch task completes, the
 * service's own status decides what follows, and only Success activates the data and copies it
 * into Configure and this manager's advert limits. Until then both keep their field values, which
 * differ from RemoteDefaults in places: the home limit is 1, not 999.
 */
using System.Collections;
using System.Globalization;
using Glimmerfall.App;
using Glimmerfall.Platform;

namespace Glimmerfall.Ads;

public sealed partial class AdmobManager
{
    /// <summary>The remote keys with the defaults registered for them: once a fetch has succeeded, a key
    /// the server lacks reads its default here.</summary>
    public static readonly IReadOnlyDictionary<string, object> RemoteDefaults = new Dictionary<string, object>
    {
        ["mapscene_show_menurate"] = true,
        ["mapscene_show_model"] = 1,
        ["mapscene_showrate_timenumber"] = 9,
        ["min_level_show_rate"] = 15,
        ["min_level_show_ads"] = 4,
        ["max_rate_count"] = 5,
        ["MaxCountMenuHome"] = 999,
        ["MaxCountMenuWin"] = 1,
        ["MaxCountMenuLose"] = 1,
        ["MaxCountPause"] = 999,
    };

    private IRemoteConfig Remote => Engine.Services.RemoteConfig;

    // The check finishes on a service thread; the defaults and the fetch are handled here, on the game's.
    private IEnumerator IECheckDependencies()
    {
        var check = Remote.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);
        // Result is read only after success, because reading it on a faulted or cancelled task
        // would throw; both those cases count as UnavailableOther.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            Log.Error("Could not resolve all remote configuration dependencies: " + status);
            yield break;
        }
        InitializeRemoteConfig();
        yield return IEFetch();
    }

    private void InitializeRemoteConfig()
    {
        Remote.SetDefaults(RemoteDefaults);
        Log.Info("RemoteConfig configured and ready!");
    }

    private IEnumerator IEFetch()
    {
        Log.Info("Fetching data...");
        var fetch = Remote.Fetch(TimeSpan.Zero);
        // Published before the wait, so others can await the fetch while it runs. Its completion
        // comes before FetchComplete has copied the values.
        RemoteFetch = fetch;
        yield return Wait.Until(() => fetch.IsCompleted);
        FetchComplete(fetch);
    }

    /// <summary>
    /// The task's outcome picks only the first log line; LastFetchStatus picks the action.
    /// </summary>
    private void FetchComplete(Task fetch)
    {
        if (fetch.IsCanceled)
            Log.Info("Fetch canceled.");
        else if (fetch.IsFaulted)
            Log.Info("Fetch encountered an error.");
        else
            Log.Info("Fetch completed successfully!");

        var info = Remote.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                Log.Info("Fetch throttled until " + info.ThrottledEndTime.ToString(CultureInfo.InvariantCulture));
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Success:
                // Activation precedes the reads, which are there to pick up the newly fetched
                // values.
                Remote.ActivateFetched();
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", info.FetchTime));
                ReadRemoteValues();
                break;
        }
    }

    /// <summary>
    /// Replaces limits but leaves the counters alone. With a win limit of 1, a counter at 1 already
    /// meets it, so each counted win asks for an advert. The map, gameplay and level-up limits have
    /// no remote key.
    /// </summary>
    private void ReadRemoteValues()
    {
        var configure = Configure.instance;
        configure.bMapScene_Show_MenuRate = Remote.GetBool("mapscene_show_menurate");
        configure.iMapScene_Show_Model = RemoteInt("mapscene_show_model");
        configure.iMapScene_ShowRate_TimeNumber = RemoteInt("mapscene_showrate_timenumber");
        configure.iMinLevel_ShowRate = RemoteInt("min_level_show_rate");
        configure.iMinLevel_ShowAdsFull = RemoteInt("min_level_show_ads");
        configure.iMax_RateCount = RemoteInt("max_rate_count");
        m_nMaxCountMenuHome = RemoteInt("MaxCountMenuHome");
        m_nMaxCountMenuWin = RemoteInt("MaxCountMenuWin");
        m_nMaxCountMenuLose = RemoteInt("MaxCountMenuLose");
        m_nMaxCountPause = RemoteInt("MaxCountPause");
    }

    // A number past an int's range is not a value anyone meant: the registered default stands.
    private int RemoteInt(string key)
    {
        long value = Remote.GetLong(key);
        // For example, 3000000000 under min_level_show_ads gives 4. The cast unboxes, so a key
        // read here needs an entry in RemoteDefaults stored as an int; a long there would throw.
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : (int)RemoteDefaults[key];
    }
}
