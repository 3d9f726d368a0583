using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class GameController
{
    // The flying clock takes this long to reach the time bar; the seconds are added after it lands.
    private const float ClockFlight = 1.2f;

    // A time jewel adds this many seconds, one a frame, never past the full bar.
    private const int BonusSeconds = 22;
    private const float FullTime = 270;

    /// <summary>A time jewel fired: the bonus seconds follow the flying clock.</summary>
    public void PBonusTime() => StartRoutine(TimeInc());

    /// <summary>Waits for the clock's flight, then grows the time bar a second a frame.</summary>
    public IEnumerator TimeInc()
    {
        yield return Wait.Seconds(ClockFlight);
        for (int i = 0; i < BonusSeconds; i++)
        {
            Timer.timer.GameTime += 1;
            if (Timer.timer.GameTime >= FullTime)
            {
                Timer.timer.GameTime = FullTime;
                yield break;
            }
            yield return null;
        }
    }
}
