using System.Collections;
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    // Converted pieces glow for a moment, then shake with their new power, then all go off together.
    private const float ConvertedShowDelay = 0.4f;
    private const float ConvertedShakeTime = 1.0f;

    // Magic + magic gives the two jewels a moment to meet before the board is swept.
    private const float SweepDelay = 0.5f;

    // The board centre, the one cell both sweeps of magic + magic spare.
    private const int CentreX = 3, CentreY = 4;

    /// <summary>Magic + bomb: every piece of the colour, the swapped bomb among them, becomes a bomb, and they
    /// all go off 1.4 s later. The magic jewel stays until a blast reaches it.</summary>
    public void PType8Boom(int type, Vector3 pos)
    {
        Charge(type, pos, lightning: false);
        StartRoutine(IEDestroyType8Boom());
    }

    /// <summary>Magic + lightning: the same with row and column lightnings, drawn half and half.</summary>
    public void PType8Thunder(int type, Vector3 pos)
    {
        Charge(type, pos, lightning: true);
        StartRoutine(IEDestroyType8Thunder());
    }

    public IEnumerator IEDestroyType8Boom() => GoOff();

    public IEnumerator IEDestroyType8Thunder() => GoOff();

    /// <summary>Starts magic + magic.</summary>
    public void PType8Type8() => StartRoutine(IEPType8Type8());

    /// <summary>Magic + magic: every column blasted from row 4, then every row from column 3, so only the board
    /// centre is spared and every cell off those two lines is struck twice. The board takes no touches meanwhile.</summary>
    public IEnumerator IEPType8Type8()
    {
        NoSelect.SetActive(true);
        yield return Wait.Seconds(SweepDelay);
        dropjewel();
        var tiles = GribManager.cell.arrObjMaskCell;
        var fx = EffectSpawner.effect;
        for (int i = 0; i < BoardCodes.Width; i++)
        {
            fx.FireArrow(tiles[i, CentreY]!.WorldPosition, true);
            PDestroyCollumn(i, CentreY);
        }
        for (int j = 0; j < BoardCodes.Height; j++)
        {
            fx.FireArrow(tiles[CentreX, j]!.WorldPosition, false);
            PDestroyRow(CentreX, j);
        }
        Timer.timer.OpenBoard();
    }

    // Every piece of the colour takes the new power and its picture, a ray reaching out to it from pos.
    private void Charge(int type, Vector3 pos, bool lightning)
    {
        listObjExpNow.Clear();
        var spawner = JewelSpawner.spawn;
        var fx = EffectSpawner.effect;
        foreach (var piece in spawner.PiecesOfType(type))
        {
            fx.MGE(pos, piece.GameObject.WorldPosition);
            int power = !lightning ? (int)Power.BOOM
                : Random.Range(0, 2) == 0 ? (int)Power.ROW_LIGHTING : (int)Power.COLLUMN_LIGHTING;
            piece.jewel.JewelPower = power;
            piece.render.Sprite = spawner.SpecialPicture(type, power)!;
            fx.SpecialJewelEffect(piece.render.GameObject, false);
            listObjExpNow.Add(piece);
        }
    }

    // The list is read afresh at each step: a newer magic combination replaces it, and then both routines
    // act on the newer one.
    private IEnumerator GoOff()
    {
        yield return Wait.Seconds(ConvertedShowDelay);
        foreach (var piece in listObjExpNow)
        {
            if (!piece.Exists())
                continue;
            piece.Anim.Enabled = true;
            piece.Anim.Play(JewelObj.ApplySpecialClip);
        }
        yield return Wait.Seconds(ConvertedShakeTime);
        foreach (var piece in listObjExpNow)
            if (piece.Exists() && !IsDisplaced(piece))
                piece.Destroy();
    }

    // A piece already on its way out whose cell another piece has taken meanwhile: removing it again would
    // take that other piece's cell out of the grids and leave it stranded on the board.
    private static bool IsDisplaced(JewelObj piece)
    {
        var there = JewelSpawner.spawn.JewelGribScript[piece.jewel.At.X, piece.jewel.At.Y];
        return there.Exists() && there != piece;
    }
}
