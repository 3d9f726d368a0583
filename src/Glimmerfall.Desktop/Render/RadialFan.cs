using System.Numerics;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// The outline of a radially filled picture: starting at the bottom centre and sweeping clockwise
/// around the centre, as a wedge of the unit square (coordinates -0.5 to 0.5, y up).
/// </summary>
public static class RadialFan
{
    /// <summary>Most points an outline can have: the start, four corners and the end.</summary>
    public const int MaxPoints = 6;

    // The square's corners, as sweep angles in degrees from the bottom: bottom-left, top-left, top-right, bottom-right.
    private static readonly float[] Corners = [45, 135, 225, 315];

    /// <summary>Writes the boundary points of the shown wedge, in sweep order; the wedge is the fan of
    /// triangles from the centre through consecutive points. Returns how many were written.</summary>
    public static int Outline(float amount, Span<Vector2> points)
    {
        float sweep = Math.Clamp(amount, 0, 1) * 360;
        if (sweep <= 0)
            return 0;
        int count = 0;
        points[count++] = OnSquare(0);
        foreach (float corner in Corners)
            if (corner < sweep)
                points[count++] = OnSquare(corner);
        points[count++] = OnSquare(sweep);
        return count;
    }

    /// <summary>Where the ray at this sweep angle leaves the square.</summary>
    public static Vector2 OnSquare(float degrees)
    {
        float radians = degrees * MathF.PI / 180;
        // Clockwise from straight down, seen with y up: down, then left, up, right.
        var direction = new Vector2(-MathF.Sin(radians), -MathF.Cos(radians));
        float reach = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return direction * (0.5f / reach);
    }
}
