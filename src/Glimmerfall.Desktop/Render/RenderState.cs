using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// The drawing state the items ask for: shader effect, blend mode and scissor clip. Each change costs a
/// flush of the draw batch, so it changes only when the next draw needs something else. Clips are in the
/// target's pixels.
/// </summary>
public sealed class RenderState(SpriteEffects effects)
{
    private Effect _effect;
    private BlendMode _blend = BlendMode.Alpha;
    private ClipRect? _clip;

    /// <summary>Target pixels per design unit this frame.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>A clip of the design picture (a scroll view's viewport) in the target's pixels.</summary>
    public ClipRect? ToPixels(ClipRect? design) => design?.Scaled(PixelScale);

    public void Use(Effect effect, BlendMode blend, ClipRect? clip)
    {
        if (clip != _clip)
        {
            if (clip is { } c)
                Raylib.BeginScissorMode(c.X, c.Y, c.Width, c.Height);
            else
                Raylib.EndScissorMode();
            _clip = clip;
        }
        if (blend != _blend)
        {
            // Custom blending is how a cached layer is laid on (see LayerBlend).
            if (blend == BlendMode.CustomSeparate)
                LayerBlend.BeginCopy();
            else
                Raylib.BeginBlendMode(blend);
            _blend = blend;
        }
        if (effect != _effect)
        {
            if (_effect != Effect.None)
                Raylib.EndShaderMode();
            _effect = effect;
            effects.Begin(effect);
        }
    }

    /// <summary>Back to plain drawing, as the frame ends.</summary>
    public void Reset() => Use(Effect.None, BlendMode.Alpha, null);
}
