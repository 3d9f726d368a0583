using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Board;

/// <summary>A cell on the board: its level value, its record, its layer picture and the effect overlay
/// on its child 0.</summary>
public sealed class CellObj : Component
{
    /// <summary>The clip that steps the layer picture down; its event calls <see cref="SetSpriteEvent"/>.</summary>
    public const string ChangeClip = "CellChangeSprite";

    /// <summary>The level value exactly as the level file gave it.</summary>
    public int CellCode;

    public Cell cell = new();

    /// <summary>Shows the layer picture of index type (the cell type less one) and the effect overlay.</summary>
    public void SetSprite(int type)
    {
        var renderer = GetComponent<SpriteRenderer>()!;
        if (type >= 1)
        {
            renderer.Sprite = GribManager.cell.CellSprite[type];
            renderer.Enabled = true;
        }
        else
            renderer.Enabled = false;
        setChilEffectSprite(cell.CellEffect);
    }

    /// <summary>Called by the change clip at the moment the picture changes.</summary>
    public void SetSpriteEvent() => SetSprite(cell.CellType - 1);

    /// <summary>A piece on this cell was destroyed: one layer peels off, and the mission it counts towards
    /// gets its flying piece. The last layer of the board's last layered cell calls for the star.</summary>
    public void CelltypeProcess()
    {
        if (cell.CellType < 2)
            return;
        cell.CellType -= 1;
        runAnim();
        var action = GameController.action;
        switch (cell.CellType)
        {
            case 1:
                action.CellNotEmpty -= 1;
                action.m_iCellCountCur_Type1 += 1;
                Fly(1, action.m_iCellCountCur_Type1);
                if (action.CellNotEmpty == 0)
                    action.isShowStar = true;
                break;
            case 2:
                action.m_iCellCountCur_Type2 += 1;
                Fly(2, action.m_iCellCountCur_Type2);
                break;
            case 3:
                action.m_iCellCountCur_Type3 += 1;
                Fly(3, action.m_iCellCountCur_Type3);
                break;
        }
    }

    // The flight belongs to this cell, so it runs on after the removal that started it.
    private void Fly(int iType, int iValue) =>
        StartRoutine(EffectSpawner.effect.StartAnimateIngredient(GameObject, iType, iValue));

    /// <summary>One hit to the lock or ice on this cell: it breaks with its crash and sound, and the freed
    /// piece is checked for a run at once.</summary>
    public void RemoveEffect()
    {
        if (cell.CellEffect < 1)
            return;
        GameObject.GetChild(0).SetActive(false);
        float x = cell.CellPosition.X, y = cell.CellPosition.Y;
        if (cell.CellEffect == BoardCodes.Ice)
        {
            EffectSpawner.effect.IceCrash(x, y);
            SoundController.Sound?.IceCrash();
        }
        else if (cell.CellEffect == BoardCodes.Lock)
        {
            EffectSpawner.effect.LockCrash(x, y);
            SoundController.Sound?.LockCrash();
        }
        cell.CellEffect = 0;
        var freed = JewelSpawner.spawn.JewelGribScript[(int)x, (int)y];
        if (freed.Exists())
            freed.RuleChecker();
    }

    /// <summary>Plays the layer change; its event swaps the picture.</summary>
    public void runAnim()
    {
        var animation = GetComponent<Animation>()!;
        animation.Enabled = true;
        animation.Play(ChangeClip);
    }

    public void setChilEffectSprite(int celleffect)
    {
        var overlay = GameObject.GetChild(0);
        if (celleffect >= 1)
        {
            overlay.GetComponent<SpriteRenderer>()!.Sprite = GribManager.cell.CellSprite[celleffect];
            overlay.SetActive(true);
        }
        else
            overlay.SetActive(false);
    }
}
