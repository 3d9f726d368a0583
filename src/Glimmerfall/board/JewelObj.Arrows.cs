using System.Numerics;

namespace Glimmerfall;

public sealed partial class JewelObj
{
    /// <summary>Shows the hint arrow pointing from this piece toward the neighbouring cell of its partner.
    /// The arrow turns about the piece's centre; its picture sits on the edge between the two pieces.</summary>
    public void ShowArrowTo(Vector2 partner)
    {
        if (m_arrObjArrow.Length == 0)
            return;
        var toward = partner - jewel.JewelPosition;
        var arrow = m_arrObjArrow[0];
        arrow.LocalRotation = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI;
        arrow.SetActive(true);
    }
}
