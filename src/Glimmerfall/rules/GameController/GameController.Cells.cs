namespace Glimmerfall;

public sealed partial class GameController
{
    /// <summary>One hit to the effects of the four cells beside [x, y]: left, right, below, above. The cell at
    /// [x, y] itself keeps its effect.</summary>
    public void CellRemoveEffect(int x, int y)
    {
        var cells = GribManager.cell;
        cells.CellAt(x - 1, y)?.RemoveEffect();
        cells.CellAt(x + 1, y)?.RemoveEffect();
        cells.CellAt(x, y - 1)?.RemoveEffect();
        cells.CellAt(x, y + 1)?.RemoveEffect();
    }
}
