using System.Collections;
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class GameController
{
    // The flying clock takes this long to reach the time bar; the seconds are added after it lands.
    private const float ClockFlight = 1.2f;

    // A time jewel adds this many seconds, one a frame, never past the full bar.
    private const int BonusSeconds = 22;
    private const float FullTime = 270;

    /// <summary>The bomb blast around [x, y]; for now it arms the refill.</summary>
    public void PBoom(int x, int y) => dropjewel();

    /// <summary>The row blast along row y from column _x; for now it arms the refill.</summary>
    public void PDestroyRow(int _x, int y) => dropjewel();

    /// <summary>The column blast along column x from row _y; for now it arms the refill.</summary>
    public void PDestroyCollumn(int x, int _y) => dropjewel();

    /// <summary>The colour clear of one colour, beamed from pos; for now it arms the refill.</summary>
    public void PDestroyType(int type, Vector3 pos) => dropjewel();

    /// <summary>The energy strike; for now it arms the refill.</summary>
    public void DestroyRandom() => dropjewel();

    /// <summary>The colour clear routine of one colour, beamed from pos; for now it arms the refill.</summary>
    public IEnumerator DestroyType(int type, Vector3 pos)
    {
        dropjewel();
        yield break;
    }

    /// <summary>Bomb + lightning centred on the bomb's cell [x, y]; for now it arms the refill.</summary>
    public void PBoomThunder(int x, int y) => dropjewel();

    /// <summary>Magic + bomb: every piece of the colour turns into a bomb; for now nothing.</summary>
    public void PType8Boom(int type, Vector3 pos) { }

    /// <summary>Magic + lightning: every piece of the colour turns into a lightning; for now nothing.</summary>
    public void PType8Thunder(int type, Vector3 pos) { }

    /// <summary>Magic + magic: every row and column blasted; for now nothing.</summary>
    public IEnumerator IEPType8Type8()
    {
        yield break;
    }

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
