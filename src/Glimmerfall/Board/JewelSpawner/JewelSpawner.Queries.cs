using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Board;

public sealed partial class JewelSpawner
{
    /// <summary>True while any piece on the board is falling or settling.</summary>
    public bool CheckIsJewelsMoving()
    {
        foreach (var piece in JewelGribScript)
            if (piece.Exists() && piece.isMove)
                return true;
        return false;
    }

    /// <summary>The special pieces on the board, column by column from the left, each bottom up; time jewels
    /// and the star are left out.</summary>
    public List<JewelObj> GetListSpecialJewels()
    {
        var list = new List<JewelObj>();
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                var piece = JewelGribScript[x, y];
                if (piece.Exists() && piece.jewel.JewelType != BoardCodes.StarType && piece.jewel.JewelPower > 0 &&
                    piece.jewel.JewelPower != (int)GameController.Power.TIME)
                    list.Add(piece);
            }
        }
        return list;
    }

    /// <summary>The pieces of one colour on the board, column by column from the left, each bottom up. The
    /// board is read as the walk goes, so what a step does to the pieces still ahead is seen.</summary>
    public IEnumerable<JewelObj> PiecesOfType(int type)
    {
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                var piece = JewelGribScript[x, y];
                if (piece.Exists() && JewelGrib[x, y].Exists() && piece.jewel.JewelType == type)
                    yield return piece;
            }
        }
    }

    /// <summary>Whether the piece still holds a slot of the board; a piece whose removal has begun does not.</summary>
    public bool CheckJewelBelongList(JewelObj jewelObj)
    {
        foreach (var piece in JewelGribScript)
            if (piece == jewelObj && piece.Exists())
                return true;
        return false;
    }
}
