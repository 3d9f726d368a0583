using System.Numerics;
using System.Runtime.InteropServices;
using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Draws the scene into the picture (480 x 800 design units, or the window's proportions in a scene that
/// follows the window), at as many pixels a unit as the window shows it with, so text and edges stay
/// sharp: the camera's background, the world through the main camera (still parts from cached layers),
/// then every canvas in its order.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly DrawList _list = new();
    private readonly SpriteEffects _effects;
    private readonly RenderState _state;
    private readonly FontCache _fonts;
    private readonly TextPainter _text;
    private readonly MaskClip _masks = new();
    private readonly StillLayers _layers;
    private readonly ItemPainter _painter;

    public SceneRenderer(ISpriteSource sprites, ILog log, RaylibPictures? pictures = null)
    {
        _effects = new SpriteEffects(log);
        _state = new RenderState(_effects);
        _fonts = new FontCache(log);
        _text = new TextPainter(_fonts);
        _painter = new ItemPainter(new SpriteLookup(sprites, log, pictures), _effects, _state, _text, _masks);
        _layers = new StillLayers(sprites.Opaque);
    }

    /// <summary>The picture; its texture is stored upside down, as render textures are. Made by the first
    /// frame drawn into it, at the size that frame asks for.</summary>
    public RenderTexture2D Target { get; private set; }

    private float _scale = 1;
    private Vector2 _pixels;

    /// <summary>Draws the scene into the picture.</summary>
    /// <param name="pixelScale">Target pixels a design unit: 1 for the design picture itself.</param>
    public void Render(Engine engine, float pixelScale = 1)
    {
        Prepare(engine, pixelScale);
        DrawPicture();
    }

    /// <summary>
    /// Readies a frame: collects what to draw and draws the cached layers that changed (a layer cannot be
    /// drawn into while the picture is). Returns the picture's size in pixels, to be drawn next by
    /// <see cref="DrawPicture"/> or <see cref="DrawOnto"/>.
    /// </summary>
    /// <param name="pixelScale">Pixels a design unit: 1 for the design picture itself.</param>
    public Vector2 Prepare(Engine engine, float pixelScale)
    {
        var design = engine.Screen.Size;
        _pixels = new Vector2(MathF.Round(design.X * pixelScale), MathF.Round(design.Y * pixelScale));
        _scale = _pixels.X / design.X;
        _state.PixelScale = _scale;
        _text.PixelScale = _scale;
        _list.Collect(engine);
        _masks.Collect(_list.Masks, _scale);
        _layers.Prepare(_list.Items, _list.World.Count, _masks.Signature, _scale, _pixels);

        var plan = _layers.Plan;
        for (int i = 0; i < plan.Count; i++)
        {
            if (plan[i].Slot < 0 || !_layers.Stale(plan[i].Slot))
                continue;
            _layers.BeginLayer(plan[i].Slot, _pixels);
            _state.Begin(null);
            Begin(_scale, Vector2.Zero);
            DrawItems(plan[i]);
            _state.End();
            Rlgl.PopMatrix();
            Raylib.EndTextureMode();
        }
        return _pixels;
    }

    /// <summary>Draws the readied frame into the picture.</summary>
    public void DrawPicture()
    {
        Resize(_pixels);
        Raylib.BeginTextureMode(Target);
        Draw(null);
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Draws the readied frame straight into the framebuffer being drawn (the window), its picture on
    /// these pixels of it, one pixel for one: the same pixels as the picture holds, without filling a
    /// picture and then the window with it. Nothing is drawn outside them.
    /// </summary>
    public void DrawOnto(ClipRect frame) => Draw(frame);

    private void Draw(ClipRect? frame)
    {
        _state.Begin(frame);
        // Clearing keeps to the scissor: only the picture's own pixels.
        Raylib.ClearBackground((_list.Camera?.Background ?? Platform.Color.Black).ToRaylib());
        Begin(_scale, frame is { } f ? new Vector2(f.X, f.Y) : Vector2.Zero);
        var plan = _layers.Plan;
        for (int i = 0; i < plan.Count; i++)
        {
            if (plan[i].Slot < 0)
            {
                DrawItems(plan[i]);
                continue;
            }
            _state.Use(Effect.None, BlendMode.CustomSeparate, null);
            _layers.Draw(plan[i].Slot, _scale);
        }
        _state.End();
        Rlgl.PopMatrix();
    }

    private void DrawItems(Segment segment)
    {
        foreach (var item in CollectionsMarshal.AsSpan(_list.Items).Slice(segment.Start, segment.End - segment.Start))
            _painter.Draw(item);
    }

    // Items are placed in design units; the matrix turns them into the framebuffer's pixels.
    private static void Begin(float scale, Vector2 origin)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(origin.X, origin.Y, 0);
        Rlgl.Scalef(scale, scale, 1);
        // Mirrored and fanned shapes need not wind one way.
        Rlgl.DisableBackfaceCulling();
    }

    // The picture's size follows the scene and the window; the target follows it.
    private void Resize(Vector2 pixels)
    {
        if (Target.Id != 0 && Target.Texture.Width == (int)pixels.X && Target.Texture.Height == (int)pixels.Y)
            return;
        if (Target.Id != 0)
            Raylib.UnloadRenderTexture(Target);
        Target = NewTarget(pixels);
    }

    private static RenderTexture2D NewTarget(Vector2 pixels)
    {
        var target = ColourTarget.Load((int)pixels.X, (int)pixels.Y);
        // A picture smaller than the window is scaled to it: smooth, not blocky.
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    public void Dispose()
    {
        if (Target.Id != 0)
            Raylib.UnloadRenderTexture(Target);
        _layers.Dispose();
        _fonts.Dispose();
        _effects.Dispose();
    }
}
