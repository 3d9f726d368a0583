using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Draws the scene into the 480 x 800 design picture: the camera's background, the world through the
/// main camera, then every canvas in its order.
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
        Target = Raylib.LoadRenderTexture((int)Engine.ScreenSize.X, (int)Engine.ScreenSize.Y);
        // The picture is scaled to the window: smooth, not blocky.
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
    }

    /// <summary>The design picture; its texture is stored upside down, as render textures are.</summary>
    public RenderTexture2D Target { get; }

    public void Render(Engine engine)
    {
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

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(Target);
        _mask.Dispose();
        _fonts.Dispose();
        _effects.Dispose();
    }
}
