using System.Numerics;
using Glimmerfall.Rules;

namespace Glimmerfall.Board;

/// <summary>One piece on the board: its colour (8 magic, 99 star), its place and its power.</summary>
[Serializable]
public sealed class Jewel
{
    public int JewelType;

    public Vector2 JewelPosition;

    /// <summary>The cell the piece stands on, as column and row.</summary>
    public (int X, int Y) At => BoardCodes.CellOf(JewelPosition);

    /// <summary>0 plain, else a <see cref="GameController.Power"/> value.</summary>
    public int JewelPower;
}
