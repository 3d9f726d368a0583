using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class Timer
{
    // The prompt is not asked for again once the player has gone to rate this many times and more.
    private const int MaxRateCount = 5;

    // Levels that ask for a rating: the 20th, and every 50th above the 30th.
    private const int FirstRateLevel = 20;
    private const int RateFromLevel = 30;
    private const int RateEvery = 50;
    private const float RateDelay = 1.8f;

    /// <summary>Whether this level opens the rating prompt.</summary>
    public bool IsShowRateAtLevel()
    {
        if (PrefKeys.RateCount.Get(Engine.Services.Preferences) > MaxRateCount)
            return false;
        int level = PLayerInfo.MapPlayer.Level;
        return level == FirstRateLevel || (level > RateFromLevel && level % RateEvery == 0);
    }

    public IEnumerator IEShowMenuRate()
    {
        yield return Wait.Seconds(RateDelay);
        objRatePopup.SetActive(true);
    }
}
