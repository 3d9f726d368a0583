using System.Collections;
using System.Numerics;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Board;

public sealed partial class JewelSpawner
{
    // The star placed in a one-cell column has already arrived; it is tested this long after it appears.
    private const float StarWinCheckDelay = 2f;

    /// <summary>Puts the star piece on [pos], taking the place of whatever piece stood there.</summary>
    public void SpawnStar(Vector2 pos)
    {
        var (x, y) = BoardCodes.CellOf(pos);
        Engine.Destroy(JewelGrib[x, y]);
        var obj = Engine.Instantiate(Star, JewelParent);
        obj.LocalPosition = new Vector3(x, y, 0);
        obj.Name = "JewelStar";
        // The piece's own look waits for the glow's appearance to end.
        obj.GetChild(0).SetActive(false);
        var star = obj.GetComponent<JewelObj>()!;
        star.jewel.JewelPosition = new Vector2(x, y);
        Place(x, y, star);
        GameController.action.JewelStar = star;
        StarEffect.SetActive(true);
        StarEffect.GetComponent<Animation>()!.Play(StarMove.AppearClip);
        StartRoutine(IEStarWinCheck());
    }

    private static IEnumerator IEStarWinCheck()
    {
        yield return Wait.Seconds(StarWinCheckDelay);
        GameController.action.WinChecker();
    }
}
