using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// The drawing state the items ask for: shader effect, blend mode and scissor clip. Each change costs a
/// flush of the draw batch, so it changes only when the next draw needs something else. Clips are in the
/// picture's pixels. Drawn straight into the window, the picture is a rectangle of it: every clip is moved
/// there and kept inside it, and with no clip the scissor is that rectangle.
/// </summary>
public sealed class RenderState(SpriteEffects effects)
{
    private Effect _effect;
    private BlendMode _blend = BlendMode.Alpha;
    private ClipRect? _clip;
    private ClipRect? _frame;

    /// <summary>Target pixels per design unit this frame.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>A clip of the design picture (a scroll view's viewport) in the target's pixels.</summary>
    public ClipRect? ToPixels(ClipRect? design) => design?.Scaled(PixelScale);

    /// <summary>Starts drawing the picture into this rectangle of the framebuffer (the window's pixels), or
    /// into a framebuffer of its own (none).</summary>
    public void Begin(ClipRect? frame)
    {
        _frame = frame;
        _clip = null;
        Scissor(null);
    }

    public void Use(Effect effect, BlendMode blend, ClipRect? clip)
    {
        if (clip != _clip)
        {
            Scissor(clip);
            _clip = clip;
        }
        if (blend != _blend)
        {
            // "Custom" is how a cached layer is laid on: a copy (see LayerBlend).
            if (_blend == BlendMode.CustomSeparate)
                LayerBlend.EndCopy();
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

    /// <summary>The picture is drawn: no scissor is left on.</summary>
    public void End()
    {
        Reset();
        if (_frame is not null)
            Raylib.EndScissorMode();
        _frame = null;
    }

    private void Scissor(ClipRect? clip)
    {
        var pixels = _frame is { } frame
            ? ClipRect.Intersect(clip is { } c ? c with { X = c.X + frame.X, Y = c.Y + frame.Y } : null, frame)
            : clip;
        if (pixels is { } p)
            Raylib.BeginScissorMode(p.X, p.Y, p.Width, p.Height);
        else
            Raylib.EndScissorMode();
    }
}
