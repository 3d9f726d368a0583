using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class JewelObj
{
    /// <summary>Shows the hint arrow pointing from this piece toward the neighbouring cell of its partner.
    /// The arrow turns about the piece's centre; its picture sits on the edge between the two pieces. A
    /// piece makes its arrow from the template the first time it is hinted: most pieces never are.</summary>
    public void ShowArrowTo(Vector2 partner, GameObject template)
    {
        if (m_arrObjArrow.Length == 0)
            m_arrObjArrow = [Engine.Instantiate(template, GameObject)];
        var toward = partner - jewel.JewelPosition;
        var arrow = m_arrObjArrow[0];
        arrow.LocalRotation = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI;
        arrow.SetActive(true);
    }
}
