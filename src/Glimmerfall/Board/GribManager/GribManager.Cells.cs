/*
 * Turns the level grid into scene objects, one position at a time, and tallies the mission
 * counters on the way. GribCreate drives it: each value goes to CountMission, then values of 1 or
 * more get a cell through CellInstantiate, and every position goes through CellCaroInstantiate.
 * GribMapCreate allocates GribCell and the mask grid beforehand, and BorderCreate must run
 * afterwards because it reads GribCell.
 */
using System.Numerics;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Board;

public sealed partial class GribManager
{
    /// <summary>The cell build: mission totals, then a cell, backing tile and mask tile per position.</summary>
    public void GribCreate(int[,] map)
    {
        var action = GameController.action;
        action.CellNotEmpty = 0;
        action.m_iCellCount_Type1 = action.m_iCellCount_Type2 = action.m_iCellCount_Type3 = 0;
        action.m_iCellCountCur_Type1 = action.m_iCellCountCur_Type2 = action.m_iCellCountCur_Type3 = 0;
        // Holes stay null in this grid, which is how CellAt reports no cell there.
        GribCellObj = new CellObj?[BoardCodes.Width, BoardCodes.Height];
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                int v = map[x, y];
                // A value above 9 counts by its tens: 31 gives 31 / 10 = 3, which raises
                // CellNotEmpty and the Type1 and Type2 totals, but not Type3.
                CountMission(action, v > 9 ? v / 10 : v);
                bool bIsOdd = (x + y) % 2 == 1;
                if (v >= 1)
                {
                    CellInstantiate(x, y, v);
                    CellCaroInstantiate(bIsOdd, x, y, true);
                }
                else
                    CellCaroInstantiate(bIsOdd, x, y, false);
            }
        }
        // Runs after the loops, once the totals are complete.
        action.EnableShowMission();
    }

    // The three totals count the cells with at least one, two and three layers.
    private static void CountMission(GameController action, int t)
    {
        if (t >= 2)
            action.CellNotEmpty++;
        if (t is >= 2 and <= 4)
            action.m_iCellCount_Type1++;
        if (t is 3 or 4)
            action.m_iCellCount_Type2++;
        if (t == 4)
            action.m_iCellCount_Type3++;
    }

    public void CellInstantiate(int x, int y, int type)
    {
        ObjTmp = Engine.Instantiate(CellPrefab, GribParent);
        ObjTmp.LocalPosition = new Vector3(x, y, 0);
        cellscript = ObjTmp.GetComponent<CellObj>()!;
        cellscript.CellCode = type;
        // Set before SetSprite, whose index comes from the decoded CellType, one lower.
        cellscript.cell = SetCell(type, x, y);
        cellscript.SetSprite(cellscript.cell.CellType - 1);
        GribCell[x, y] = ObjTmp;
        GribCellObj[x, y] = cellscript;
    }

    public Cell SetCell(int type, int x, int y)
    {
        var (cellType, effect) = LevelFile.Decode(type);
        return new Cell { CellType = cellType, CellEffect = effect, CellPosition = new Vector2(x, y) };
    }

    /// <summary>A mask tile on every position, switched on only under a cell; a backing tile under each cell.</summary>
    public void CellCaroInstantiate(bool bIsOdd, int x, int y, bool bIsVisiable)
    {
        var mask = Engine.Instantiate(prefabsMaskCell, GirbMaskParent);
        mask.LocalPosition = new Vector3(x, y, 0);
        // Stored for holes too, so the mask grid has an entry at every position, unlike GribCell.
        arrObjMaskCell[x, y] = mask;
        if (bIsVisiable)
        {
            var caro = Engine.Instantiate(prefabsCaroCell, GirbCaroParent);
            caro.LocalPosition = new Vector3(x, y, 0);
            caro.GetComponent<SpriteRenderer>()!.Sprite = arrSpriteCaro[bIsOdd ? 0 : 1];
        }
        else
            mask.GetComponent<SpriteMask>()!.Enabled = false;
    }
}
