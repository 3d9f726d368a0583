/*
 * Turns draw items into textured rectangles or text. Draw picks a path by component type; sprites,
 * images and sliders look up a texture region, place their object in the design picture and meet
 * in the first Paint, which converts the clip to target pixels and splits masked sprites. The
 * second Paint sets the shared render state and draws. The frame's masks must be collected at the
 * same pixel scale before a masked sprite is drawn.
 */
using System.Numerics;
using Glimmerfall.Platform;
using Raylib_cs;
using Image = Glimmerfall.Platform.Image;
using RlColor = Raylib_cs.Color;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Draws one item of the draw list: sprites, images and sliders as texture rectangles, text through the
/// text painter. Materials: pressed draws the picture again, added on top, to light it up; grey draws it
/// desaturated.
/// </summary>
public sealed class ItemPainter(SpriteLookup sprites, SpriteEffects effects, RenderState state, TextPainter text, MaskClip masks)
{
    // How much of its own colour a pressed picture gains.
    private const float PressedGlow = 0.35f;

    // Without the grey shader, a greyed picture is at least dimmed.
    private static readonly RlColor GreyTint = new(150, 150, 150, 255);

    // Without sliders' pictures, their bars are plain rectangles.
    private static readonly Platform.Color SliderBack = new(0.1f, 0.1f, 0.15f, 0.8f);

    public void Draw(in DrawItem item)
    {
        switch (item.Drawable)
        {
            case SpriteRenderer sprite:
                DrawSprite(sprite, item);
                break;
            case Image image:
                DrawImage(image, item);
                break;
            case Slider slider:
                DrawSlider(slider, item);
                break;
            case Text label:
                // Text goes around Paint, so the blending and clip must be set here first; masks
                // do not apply to it.
                state.Use(Effect.None, BlendMode.Alpha, state.ToPixels(item.Clip));
                text.Draw(label, item.Space);
                break;
        }
    }

    /// <summary>
    /// The drawn size comes from the sprite lookup, whereas images and sliders bring their own. A
    /// missing sprite or a fully clear colour draws nothing.
    /// </summary>
    private void DrawSprite(SpriteRenderer sprite, in DrawItem item)
    {
        if (sprite.Sprite is null || sprite.Color.A <= 0 || !sprites.TryFind(sprite.Sprite, out var region, out var size))
            return;
        var at = item.Space.Place(sprite.GameObject);
        Paint(region, at, size, sprite.Color, sprite.Material, item.Masked, item.Clip, sprite.FlipX, sprite.FlipY, FillMethod.None, 1);
    }

    private void DrawImage(Image image, in DrawItem item)
    {
        if (image.Color.A <= 0)
            return;
        // An image that names no sprite keeps the white region and shows as a plain rectangle of
        // its colour; one that names an unknown sprite is not drawn.
        var region = TextureRegion.White;
        if (image.ShownSprite is { } id && !sprites.TryFind(id, out region, out _))
            return;
        var at = item.Space.Place(image.GameObject);
        Paint(region, at, image.Size, image.Color, image.Material, false, item.Clip, false, false, image.FillMethod, image.FillAmount);
    }

    private void DrawSlider(Slider slider, in DrawItem item)
    {
        var at = item.Space.Place(slider.GameObject);
        var back = TextureRegion.White;
        var backColour = SliderBack;
        // An unknown background drops the whole slider, fill included, while an unknown fill
        // leaves the background standing. A found background is drawn in white so that its own
        // colours show unchanged.
        if (slider.BackgroundSprite is { } backId)
        {
            if (!sprites.TryFind(backId, out back, out _))
                return;
            backColour = Platform.Color.White;
        }
        Paint(back, at, slider.Size, backColour, SpriteMaterial.Default, false, item.Clip, false, false, FillMethod.None, 1);
        var fill = TextureRegion.White;
        if (slider.FillSprite is { } fillId && !sprites.TryFind(fillId, out fill, out _))
            return;
        // The fill gets the slider's full size; the normalized value goes along as the fill
        // amount, and drawing it second puts it over the background.
        Paint(fill, at, slider.Size, slider.FillColor, SpriteMaterial.Default, false, item.Clip, false, false,
            FillMethod.Horizontal, slider.Normalized);
    }

    private void Paint(TextureRegion region, Placement at, Vector2 size, Platform.Color colour, SpriteMaterial material,
        bool masked, ClipRect? designClip, bool flipX, bool flipY, FillMethod fill, float amount)
    {
        var clip = state.ToPixels(designClip);
        if (!masked)
        {
            Paint(region, at, size, colour, material, clip, flipX, flipY, fill, amount);
            return;
        }
        // The test uses the upright box around the turned sprite, in target pixels. Coverage.None
        // has no case, so a sprite outside the masks is not drawn.
        switch (masks.Cover(ItemBox.Of(at, size, state.PixelScale)))
        {
            case Coverage.All:
                Paint(region, at, size, colour, material, clip, flipX, flipY, fill, amount);
                break;
            case Coverage.Part:
                // Only the pieces under a mask show: each through the scissor of its own mask.
                var box = ItemBox.Of(at, size, state.PixelScale);
                // The joined mask rectangles share no pixels as long as the cells do not overlap,
                // so a translucent sprite is not blended twice anywhere. The item's own clip still
                // applies to each piece.
                for (int i = 0; i < masks.Count; i++)
                    if (masks[i].OverlapArea(box) > 0)
                        Paint(region, at, size, colour, material, ClipRect.Intersect(clip, masks[i]), flipX, flipY, fill, amount);
                break;
        }
    }

    /// <summary>
    /// Expects the clip in target pixels, already narrowed to a mask where one applies.
    /// </summary>
    private void Paint(TextureRegion region, Placement at, Vector2 size, Platform.Color colour, SpriteMaterial material,
        ClipRect? clip, bool flipX, bool flipY, FillMethod fill, float amount)
    {
        var tint = colour.ToRaylib();
        bool grey = material == SpriteMaterial.Grey;
        if (grey && !effects.CanGrey)
        {
            // Clearing the flag selects the plain effect, and the tint does the dimming instead: a
            // channel of 200 becomes 200 * 150 / 255 = 117, with alpha kept.
            grey = false;
            tint = new RlColor(tint.R * GreyTint.R / 255, tint.G * GreyTint.G / 255, tint.B * GreyTint.B / 255, tint.A);
        }
        var effect = grey ? Effect.Grey : Effect.None;
        state.Use(effect, BlendMode.Alpha, clip);
        QuadPainter.Draw(region, at, size, tint, flipX, flipY, fill, amount);
        if (material != SpriteMaterial.Pressed)
            return;
        // The second pass needs the same region, flips, fill and clip as the first so that the
        // glow lies exactly on the picture. The glow scales alpha: an opaque colour is added with
        // alpha 89 of 255.
        state.Use(effect, BlendMode.Additive, clip);
        QuadPainter.Draw(region, at, size, colour.ToRaylib(PressedGlow), flipX, flipY, fill, amount);
    }
}
