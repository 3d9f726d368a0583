using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>An orthographic camera looking at the world from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize = 5f;
    public bool IsMain = true;
    public Color Background = new(0.05f, 0.05f, 0.15f);

    /// <summary>World units per design unit of the screen.</summary>
    public float UnitsPerScreenUnit => 2 * OrthographicSize / Engine.Screen.Size.Y;

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var centre = GameObject.WorldPosition;
        float k = UnitsPerScreenUnit;
        var size = Engine.Screen.Size;
        return new Vector2(centre.X + (screen.X - size.X / 2) * k, centre.Y - (screen.Y - size.Y / 2) * k);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var centre = GameObject.WorldPosition;
        float k = UnitsPerScreenUnit;
        var size = Engine.Screen.Size;
        return new Vector2((world.X - centre.X) / k + size.X / 2, size.Y / 2 - (world.Y - centre.Y) / k);
    }
}
