using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// The drawing state the items ask for: shader effect, blend mode and scissor clip. Each change costs a
/// flush of the draw batch, so it changes only when the next draw needs something else.
/// </summary>
public sealed class RenderState(SpriteEffects effects)
{
    private Effect _effect;
    private BlendMode _blend = BlendMode.Alpha;
    private ClipRect? _clip;

    /// <summary>The mask picture masked effects read this frame.</summary>
    public Texture2D Mask { get; set; }

    public void Use(Effect effect, BlendMode blend, ClipRect? clip)
    {
        bool flushed = false;
        if (clip != _clip)
        {
            if (clip is { } c)
                Raylib.BeginScissorMode(c.X, c.Y, c.Width, c.Height);
            else
                Raylib.EndScissorMode();
            _clip = clip;
            flushed = true;
        }
        if (blend != _blend)
        {
            Raylib.BeginBlendMode(blend);
            _blend = blend;
            flushed = true;
        }
        if (effect != _effect)
        {
            if (_effect != Effect.None)
                Raylib.EndShaderMode();
            _effect = effect;
            effects.Begin(effect, Mask);
        }
        // A flush forgets the extra texture a masked shader reads: bind the mask again.
        else if (flushed && effect is Effect.Masked or Effect.MaskedGrey)
            effects.Begin(effect, Mask);
    }

    /// <summary>Back to plain drawing, as the frame ends.</summary>
    public void Reset() => Use(Effect.None, BlendMode.Alpha, null);
}
