using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class GameController
{
    /// <summary>The match resolver: a group of more than two pieces leaves the board.</summary>
    public void JewelProcess(List<JewelObj> list, GameObject obj)
    {
        if (list.Count <= 2)
            return;
        foreach (var piece in list)
        {
            if (!piece.Exists())
                continue;
            piece.RemoveFromList((int)piece.jewel.JewelPosition.X, (int)piece.jewel.JewelPosition.Y);
            Engine.Destroy(piece.GameObject);
        }
    }
}
