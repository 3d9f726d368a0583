using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Settings;
using static Glimmerfall.Kit.FxParts;

namespace Glimmerfall.Session.Looks;

/// <summary>The effect templates of the board, by the index the effect spawner asks for them.</summary>
public static class EffectTemplates
{
    // Score pop-ups float just in front of the pieces.
    private const float PopupDepth = -0.5f;

    private static readonly Color Fire = new(1f, 0.55f, 0.15f);
    private static readonly Color Sun = new(1f, 0.88f, 0.5f);
    private static readonly Color Electric = new(0.7f, 0.85f, 1f);
    private static readonly Color Arcane = new(0.85f, 0.55f, 1f);

    public static GameObject?[] All(Engine engine)
    {
        var all = new GameObject?[EffectSpawner.BombGlowFx + 1];
        all[EffectSpawner.BombBlastFx] = BombBlast(engine);
        all[EffectSpawner.ScorePopupFx] = ScorePopup(engine);
        all[EffectSpawner.ArrowFx] = Arrow(engine);
        all[EffectSpawner.ClockMarkFx] = FlightTemplates.ClockMark(engine);
        all[EffectSpawner.IceCrashFx] = CrashTemplates.Ice(engine);
        all[EffectSpawner.LockCrashFx] = CrashTemplates.Lock(engine);
        all[EffectSpawner.MagicRayFx] = MagicRay(engine);
        all[EffectSpawner.StarSparkleFx] = StarSparkle(engine);
        all[EffectSpawner.SpecialGlowFx] = SpecialGlow(engine);
        all[EffectSpawner.BombGlowFx] = BombGlow(engine);
        return all;
    }

    /// <summary>A fireball over the bomb's 3 x 3 square: an orange glow, a bright ring and flying sparks.</summary>
    private static GameObject BombBlast(Engine engine)
    {
        var root = engine.CreateTemplate("BombBlast");
        var clip = new AnimationClip("Blast", EffectSpawner.BOOM_TIME);
        Flare(Sprite(engine, root, "Glow", Sprites.Glow, BackOrder, Fire));
        Burst(clip, "Glow", 0.4f, 2.5f, 0.5f, 0.95f);
        Sprite(engine, root, "Ring", Sprites.RingFlash, MidOrder, Sun);
        Burst(clip, "Ring", 0.2f, 1.7f, 0.45f);
        Flare(Sprite(engine, root, "Core", Sprites.Glow, FrontOrder));
        clip.Track(TrackProperty.Scale, "Core").Key(0, S(0.3f)).Key(0.1f, S(1.2f)).Key(0.3f, S(0));
        Sparks(engine, root, clip, 8, 1.5f, 0.45f, Sun, 22.5f);
        Look(root, clip);
        return root;
    }

    /// <summary>The points of one jewel: they pop up, rise and fade. Child 0 holds the text.</summary>
    private static GameObject ScorePopup(Engine engine)
    {
        var root = engine.CreateTemplate("ScorePopup");
        root.LocalPosition = new Vector3(0, 0, PopupDepth);
        var label = engine.CreateTemplate("Text", root);
        var text = label.AddComponent<Text>();
        text.FontSize = 24;
        text.Bold = true;
        text.Color = UiKit.Gold;
        text.Size = new Vector2(120, 32);
        text.SortOrder = TopOrder;
        var clip = new AnimationClip("Rise", EffectSpawner.SCORESHOW_TIME);
        clip.Track(TrackProperty.Position, "Text").Key(0, Vector3.Zero).Key(0.5f, new Vector3(0, 0.7f, 0));
        clip.Track(TrackProperty.Scale, "Text").Key(0, S(0.5f)).Key(0.1f, S(1.25f)).Key(0.2f, S(1));
        clip.Track(TrackProperty.Alpha, "Text").Key(0, 1f).Key(0.3f, 1f).Key(0.5f, 0f);
        Look(root, clip);
        return root;
    }

    /// <summary>A lightning blast along the row (the spawner turns it for a column): a beam that flares
    /// across the board and two arrows that race to its ends.</summary>
    private static GameObject Arrow(Engine engine)
    {
        var root = engine.CreateTemplate("Arrow");
        var clip = new AnimationClip("Fire", EffectSpawner.FILEARROW_TIME);
        // The blast stays on the board: everything of it is drawn only over the cells.
        Flare(Sprite(engine, root, "Core", Sprites.Glow, BackOrder, Electric)).MaskInteraction = MaskInteraction.VisibleInsideMask;
        Burst(clip, "Core", 0.5f, 1.8f, 0.3f);
        Sprite(engine, root, "Beam", Sprites.Ray, MidOrder, Electric).MaskInteraction = MaskInteraction.VisibleInsideMask;
        clip.Track(TrackProperty.Scale, "Beam").Key(0, new Vector3(0.3f, 1, 1)).Key(0.12f, new Vector3(15, 2.4f, 1))
            .Key(0.4f, new Vector3(15, 0.3f, 1));
        clip.Track(TrackProperty.Alpha, "Beam").Key(0, 1f).Key(0.2f, 1f).Key(0.4f, 0f);
        foreach (var (name, side) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            var arrow = Sprite(engine, root, name, Sprites.Arrow, FrontOrder);
            arrow.FlipX = side < 0;
            arrow.MaskInteraction = MaskInteraction.VisibleInsideMask;
            clip.Track(TrackProperty.Position, name).Key(0, Vector3.Zero).Key(0.4f, new Vector3(7 * side, 0, 0));
            clip.Track(TrackProperty.Alpha, name).Key(0, 1f).Key(0.3f, 1f).Key(0.4f, 0f);
        }
        Look(root, clip);
        return root;
    }

    /// <summary>A magic ray: a violet streak with a bright head, turned and moved by the spawner. The moving
    /// root keeps its own player free for the move; the look plays on its child.</summary>
    private static GameObject MagicRay(Engine engine)
    {
        var root = engine.CreateTemplate("MagicRay");
        root.AddComponent<Animation>();
        var look = engine.CreateTemplate("Ray", root);
        var clip = new AnimationClip("Shine", EffectSpawner.THUNDER_TIME);
        var trail = Sprite(engine, look, "Trail", Sprites.Ray, MidOrder, Arcane, new Vector2(-0.8f, 0));
        trail.GameObject.LocalScale = new Vector3(2.4f, 2.2f, 1);
        clip.Track(TrackProperty.Alpha, "Trail").Key(0, 0f).Key(0.05f, 1f).Key(0.3f, 1f).Key(0.4f, 0f);
        Sprite(engine, look, "Head", Sprites.Glow, FrontOrder, new Color(0.95f, 0.85f, 1f));
        clip.Track(TrackProperty.Scale, "Head").Key(0, S(0.4f)).Key(0.2f, S(0.8f)).Key(0.4f, S(0.5f));
        Sprite(engine, look, "Spark", Sprites.Sparkle, TopOrder);
        clip.Track(TrackProperty.Rotation, "Spark").Key(0, 0f).Key(0.4f, 360f);
        clip.Track(TrackProperty.Alpha, "Spark").Key(0, 1f).Key(0.3f, 1f).Key(0.4f, 0f);
        Look(look, clip);
        return root;
    }

    /// <summary>Sparkles that burst from a removed jewel and twinkle out.</summary>
    private static GameObject StarSparkle(Engine engine)
    {
        var root = engine.CreateTemplate("StarSparkle");
        var clip = new AnimationClip("Twinkle", 0.8f);
        Flare(Sprite(engine, root, "Flash", Sprites.Glow, BackOrder));
        clip.Track(TrackProperty.Scale, "Flash").Key(0, S(0.3f)).Key(0.12f, S(0.8f)).Key(0.3f, S(0));
        Sparks(engine, root, clip, 5, 0.8f, 0.75f, Sun, 18);
        Look(root, clip);
        return root;
    }

    /// <summary>The flash of a special jewel just made.</summary>
    private static GameObject SpecialGlow(Engine engine)
    {
        var root = engine.CreateTemplate("SpecialGlow");
        var clip = new AnimationClip("Glow", 0.6f);
        Flare(Sprite(engine, root, "Glow", Sprites.Glow, BackOrder, new Color(1, 1, 0.85f)));
        Burst(clip, "Glow", 0.5f, 1.9f, 0.6f, 0.9f);
        Sprite(engine, root, "Ring", Sprites.RingFlash, MidOrder);
        Burst(clip, "Ring", 0.3f, 0.9f, 0.45f);
        Look(root, clip);
        return root;
    }

    /// <summary>Two orange rings pulsing out of a new bomb.</summary>
    private static GameObject BombGlow(Engine engine)
    {
        var root = engine.CreateTemplate("BombGlow");
        var clip = new AnimationClip("Pulse", 0.6f);
        Sprite(engine, root, "Ring", Sprites.RingFlash, MidOrder, Fire);
        Burst(clip, "Ring", 0.35f, 1.05f, 0.35f);
        Sprite(engine, root, "Ring2", Sprites.RingFlash, MidOrder, Fire);
        clip.Track(TrackProperty.Scale, "Ring2").Key(0, S(0.35f)).Key(0.2f, S(0.35f)).Key(0.6f, S(1.05f));
        clip.Track(TrackProperty.Alpha, "Ring2").Key(0, 0f).Key(0.19f, 0f).Key(0.2f, 1f).Key(0.6f, 0f);
        Look(root, clip);
        return root;
    }

    // A bright flare, left out of the effect with reduced flashing.
    private static SpriteRenderer Flare(SpriteRenderer part)
    {
        part.GameObject.AddComponent<FlashPart>();
        return part;
    }
}
