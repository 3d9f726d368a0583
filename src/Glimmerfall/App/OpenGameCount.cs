using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.App;

/// <summary>The count of app runs in which a level was finished: the first win or loss of a run raises it
/// once; every later one in the run reads the same value.</summary>
public static class OpenGameCount
{
    /// <summary>Counts this run if it has not been counted yet; returns the stored count.</summary>
    public static int Step(IPreferences preferences)
    {
        var configure = Configure.instance;
        int n = PrefKeys.OpenGameCount.Get(preferences);
        if (!configure.bIsCheckOpenGameCount)
        {
            configure.bIsCheckOpenGameCount = true;
            n++;
            PrefKeys.OpenGameCount.Set(preferences, n);
        }
        return n;
    }
}
