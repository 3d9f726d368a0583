using System.Collections;
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class GameController
{
    /// <summary>The magic jewel's power: the colour clear of one colour, its rays starting from pos.</summary>
    public void PDestroyType(int type, Vector3 pos) => StartRoutine(DestroyType(type, pos));

    /// <summary>The colour clear: every piece of the colour is removed, a ray reaching out to each, whatever
    /// its cell carries; special pieces among them fire. The board takes no touches meanwhile.</summary>
    public IEnumerator DestroyType(int type, Vector3 pos)
    {
        NoSelect.SetActive(true);
        dropjewel();
        var spawner = JewelSpawner.spawn;
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                var piece = spawner.JewelGribScript[x, y];
                if (!piece.Exists() || !spawner.JewelGrib[x, y].Exists() || piece.jewel.JewelType != type)
                    continue;
                EffectSpawner.effect.MGE(pos, piece.GameObject.WorldPosition);
                piece.Destroy();
            }
        }
        yield return Wait.Seconds(JewelObj.DELAY);
        NoSelect.SetActive(false);
    }
}
