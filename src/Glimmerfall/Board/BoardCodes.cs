using System.Numerics;

namespace Glimmerfall.Board;

/// <summary>The fixed numbers of the board: its size and the codes stored in cells and pieces.</summary>
public static class BoardCodes
{
    public const int Width = 7;
    public const int Height = 9;

    public const int MagicType = 8;
    public const int StarType = 99;

    public const int Lock = 4;
    public const int Ice = 5;

    /// <summary>Whether [x, y] lies on the board.</summary>
    public static bool OnBoard(int x, int y) => x is >= 0 and < Width && y is >= 0 and < Height;

    /// <summary>The column and row of a board position; positions of cells and pieces are whole numbers.</summary>
    public static (int X, int Y) CellOf(Vector2 position) => ((int)position.X, (int)position.Y);

    /// <summary>The column and row of a board position given with a depth.</summary>
    public static (int X, int Y) CellOf(Vector3 position) => ((int)position.X, (int)position.Y);
}
