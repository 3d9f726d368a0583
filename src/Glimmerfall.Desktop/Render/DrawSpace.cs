using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Maps one space of the scene onto the design picture (origin top left, y down): the world as the
/// main camera sees it, or a canvas (design units, origin at the centre, y up).
/// </summary>
public readonly record struct DrawSpace(Vector2 Origin, float PixelsPerUnit)
{
    public static DrawSpace Canvas(Screen screen) => new(screen.Size / 2, 1);

    public static DrawSpace World(Camera camera)
    {
        float ppu = 1 / camera.UnitsPerScreenUnit;
        var centre = camera.GameObject.WorldPosition;
        var size = camera.Engine.Screen.Size;
        return new DrawSpace(new Vector2(size.X / 2 - centre.X * ppu, size.Y / 2 + centre.Y * ppu), ppu);
    }

    public Vector2 ToDesign(Vector3 point) => new(Origin.X + point.X * PixelsPerUnit, Origin.Y - point.Y * PixelsPerUnit);

    /// <summary>Where an object sits in the picture and how many design units one of its local units spans.</summary>
    public Placement Place(GameObject obj)
    {
        var scale = obj.WorldScale;
        // Counter-clockwise in a y-up space is clockwise-negative on the y-down picture.
        return new Placement(ToDesign(obj.WorldPosition), new Vector2(scale.X, scale.Y) * PixelsPerUnit, -obj.WorldRotation);
    }
}

/// <summary>An object's centre in design units, its design units per local unit (signed: negative
/// mirrors) and its rotation in degrees, clockwise on the picture.</summary>
public readonly record struct Placement(Vector2 Centre, Vector2 Scale, float Rotation);
