using System.Numerics;
using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// The union of this frame's sprite masks as a picture the size of the design picture: opaque inside a
/// mask, clear outside. Masked sprites read it to stay inside (jewels falling in above the board are
/// hidden until they reach the cells).
/// </summary>
public sealed class MaskLayer : IDisposable
{
    private RenderTexture2D _target =
        Raylib.LoadRenderTexture((int)Engine.ScreenSize.X, (int)Engine.ScreenSize.Y);

    public Texture2D Texture => _target.Texture;

    /// <summary>Paints the masks; returns the rectangle that holds them all, or none when there are none.</summary>
    public ClipRect? Paint(IReadOnlyList<MaskTile> masks)
    {
        ClipRect? bounds = null;
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        foreach (var (mask, space) in masks)
        {
            // A mask is its sprite's rectangle, or a unit square when it names none.
            var info = mask.Sprite is null ? null : Sprites.Find(mask.Sprite);
            var size = info is null ? Vector2.One : new Vector2(info.Width, info.Height);
            var at = space.Place(mask.GameObject);
            var design = new Vector2(MathF.Abs(size.X * at.Scale.X), MathF.Abs(size.Y * at.Scale.Y));
            Raylib.DrawRectanglePro(new Rectangle(at.Centre, design), design / 2, at.Rotation, Raylib_cs.Color.White);
            var box = ClipRect.Around(at.Centre, design * 1.5f);
            bounds = bounds is { } b ? b.Union(box) : box;
        }
        Raylib.EndTextureMode();
        return bounds;
    }

    public void Resize(Vector2 size)
    {
        Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}
