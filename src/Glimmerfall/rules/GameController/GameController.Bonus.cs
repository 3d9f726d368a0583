using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class GameController
{
    // Draws of a random cell before the bonus lightning gives up.
    private const int BonusPowerTries = 62;

    // The highest colour of the classic mode: every colour piece can take the bonus.
    private const int LastColour = 6;

    /// <summary>A request for one bonus lightning; the scene sets it.</summary>
    public bool isAddPower;

    /// <summary>Turns the first plain colour piece found on a cell without effect, by random draws, into a
    /// row or column lightning; after a run of misses nothing changes.</summary>
    public void AddBonusPower()
    {
        var spawner = JewelSpawner.spawn;
        for (int i = 0; i < BonusPowerTries; i++)
        {
            int x = Random.Range(0, BoardCodes.Width), y = Random.Range(0, BoardCodes.Height);
            var piece = spawner.JewelGribScript[x, y];
            if (!piece.Exists() || piece.jewel.JewelType is < 0 or > LastColour || piece.jewel.JewelPower != 0 ||
                GribManager.cell.EffectAt(x, y) != 0)
                continue;
            int power = Random.Range(0, 2) == 0 ? (int)Power.ROW_LIGHTING : (int)Power.COLLUMN_LIGHTING;
            piece.jewel.JewelPower = power;
            piece.render.Sprite = spawner.SpecialPicture(piece.jewel.JewelType, power)!;
            EffectSpawner.effect.SpecialJewelEffect(piece.render.GameObject, false);
            return;
        }
    }
}
