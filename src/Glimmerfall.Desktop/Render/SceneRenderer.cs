using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Draws the scene into the design picture (480 x 800, or the window's proportions in a scene that
/// follows the window): the camera's background, the world through the main camera, then every canvas
/// in its order.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly DrawList _list = new();
    private readonly SpriteEffects _effects;
    private readonly RenderState _state;
    private readonly FontCache _fonts;
    private readonly MaskLayer _mask = new();
    private readonly ItemPainter _painter;

    public SceneRenderer(ISpriteSource sprites, ILog log)
    {
        _effects = new SpriteEffects(log);
        _state = new RenderState(_effects);
        _fonts = new FontCache(log);
        _painter = new ItemPainter(new SpriteLookup(sprites, log), _effects, _state, new TextPainter(_fonts));
        Target = NewTarget(Engine.ScreenSize);
    }

    /// <summary>The design picture; its texture is stored upside down, as render textures are.</summary>
    public RenderTexture2D Target { get; private set; }

    public void Render(Engine engine)
    {
        Resize(engine.Screen.Size);
        _list.Collect(engine);
        if (_list.HasMaskedItems)
            _painter.MaskBounds = _mask.Paint(_list.Masks);
        _state.Mask = _mask.Texture;

        Raylib.BeginTextureMode(Target);
        Raylib.ClearBackground((_list.Camera?.Background ?? Platform.Color.Black).ToRaylib());
        // Mirrored and fanned shapes need not wind one way.
        Rlgl.DisableBackfaceCulling();
        foreach (var item in _list.World)
            _painter.Draw(item);
        foreach (var item in _list.Overlay)
            _painter.Draw(item);
        _state.Reset();
        Raylib.EndTextureMode();
    }

    // A scene that follows the window changes the picture's size; the textures follow it.
    private void Resize(System.Numerics.Vector2 size)
    {
        if (Target.Texture.Width == (int)size.X && Target.Texture.Height == (int)size.Y)
            return;
        Raylib.UnloadRenderTexture(Target);
        Target = NewTarget(size);
        _mask.Resize(size);
    }

    private static RenderTexture2D NewTarget(System.Numerics.Vector2 size)
    {
        var target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        // The picture is scaled to the window: smooth, not blocky.
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(Target);
        _mask.Dispose();
        _fonts.Dispose();
        _effects.Dispose();
    }
}
