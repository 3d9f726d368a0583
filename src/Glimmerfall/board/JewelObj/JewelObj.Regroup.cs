using System.Collections;
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class JewelObj
{
    // The pieces of a shape wait this long, then slide into the new special piece's cell in this time.
    private const float RegroupWait = 0.185f;
    private const float RegroupSlide = 0.2f;

    /// <summary>This piece joins a new special piece at pos: it leaves the board now and slides there as it
    /// is removed.</summary>
    public void ReGroup(Vector3 pos) => StartRoutine(_ReGroup(pos));

    /// <summary>Off the board at once; after the wait the slide and the removal start together, so the piece
    /// vanishes as it arrives.</summary>
    public IEnumerator _ReGroup(Vector3 pos)
    {
        RemoveFromList((int)jewel.JewelPosition.X, (int)jewel.JewelPosition.Y);
        // Rounded to the nearest frame: the removals that follow must have re-armed the refill timer before
        // the special piece and the refill are due, 0.4 s after the match.
        yield return Wait.Seconds(RegroupWait - Time.DeltaTime / 2);
        Ulti.MoveTo(GameObject, pos, RegroupSlide);
        StartRoutine(_Destroy());
    }
}
