using System.Numerics;

namespace Glimmerfall.Board;

/// <summary>One board position's cell: its layers, where it stands and the effect sitting on it.</summary>
[Serializable]
public sealed class Cell
{
    /// <summary>1 plain; 2 to 4 still covered by 1 to 3 layers; 0 a plain cell shown without a picture.</summary>
    public int CellType;

    public Vector2 CellPosition;

    /// <summary>The cell's column and row.</summary>
    public (int X, int Y) At => BoardCodes.CellOf(CellPosition);

    /// <summary>0 none, 4 lock, 5 ice; any other value is an effect with no rule of its own.</summary>
    public int CellEffect;
}
