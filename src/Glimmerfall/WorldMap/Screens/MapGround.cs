using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.WorldMap.Screens;

/// <summary>The world map's ground: square tiles stacked from below level 1 to above level 500, and the
/// path drawn as one stretched piece between each two neighbouring buttons.</summary>
public static class MapGround
{
    // The ground reaches a little past the lowest and the highest view.
    private const float Bottom = -6f;
    private const float Top = 182f;

    public static void Build(Engine engine, Vector2[] positions)
    {
        var ground = engine.CreateObject("Ground");
        var tile = Sprites.Find(Sprites.MapGround)!;
        for (float y = Bottom; y < Top; y += tile.Height)
        {
            var piece = engine.CreateObject("Tile", ground);
            piece.LocalPosition = new Vector3(0, y + tile.Height / 2, 1);
            piece.AddComponent<ViewCull>().Size = new Vector2(tile.Width, tile.Height);
            var renderer = piece.AddComponent<SpriteRenderer>();
            renderer.Sprite = Sprites.MapGround;
            renderer.SortOrder = MapTemplates.GroundOrder;
        }

        var path = engine.CreateObject("Path");
        for (int i = 0; i + 1 < positions.Length; i++)
        {
            var from = positions[i];
            var step = positions[i + 1] - from;
            var piece = engine.CreateObject("Step", path);
            var middle = from + step / 2;
            piece.LocalPosition = new Vector3(middle, 0.5f);
            float length = step.Length();
            piece.LocalScale = new Vector3(length, 1, 1);
            piece.LocalRotation = MathF.Atan2(step.Y, step.X) * 180 / MathF.PI;
            // Turned any way, the piece stays inside a square as wide as it is long.
            piece.AddComponent<ViewCull>().Size = new Vector2(1, length);
            var renderer = piece.AddComponent<SpriteRenderer>();
            renderer.Sprite = Sprites.MapPath;
            renderer.SortOrder = MapTemplates.PathOrder;
        }
    }
}
