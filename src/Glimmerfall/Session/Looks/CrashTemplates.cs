using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Settings;
using static Glimmerfall.Kit.FxParts;

namespace Glimmerfall.Session.Looks;

/// <summary>What a removal and a broken cell obstacle leave behind for a moment: the ring flash of every
/// removal, the crash of each colour, the ice and the lock breaking.</summary>
public static class CrashTemplates
{
    // The base colours have a crash each; the classic mode's seventh colour shows only the ring.
    private const int CrashColours = 6;

    private static readonly Color Frost = new(0.75f, 0.92f, 1f);
    private static readonly Color Brass = new(1f, 0.85f, 0.4f);

    /// <summary>A white ring that opens and fades where a piece was removed; one in every removal of a
    /// cascade, so it is left out with reduced flashing.</summary>
    public static GameObject Ring(Engine engine)
    {
        var root = engine.CreateTemplate("RingFlash");
        var ring = root.AddComponent<SpriteRenderer>();
        ring.Sprite = Sprites.RingFlash;
        ring.SortOrder = BackOrder;
        root.AddComponent<FlashPart>();
        var clip = new AnimationClip("Ring", 0.35f);
        Burst(clip, "", 0.2f, 0.75f, 0.35f, 0.9f);
        Look(root, clip);
        return root;
    }

    /// <summary>The shards of a removed piece, in its own colour, spinning apart.</summary>
    public static GameObject[] Colours(Engine engine)
    {
        var all = new GameObject[CrashColours];
        for (int c = 0; c < CrashColours; c++)
        {
            var root = engine.CreateTemplate("Crash" + c);
            var crash = root.AddComponent<SpriteRenderer>();
            crash.Sprite = Sprites.Crash(c);
            crash.SortOrder = MidOrder;
            var clip = new AnimationClip("Crash", 0.45f);
            clip.Track(TrackProperty.Scale).Key(0, S(0.45f)).Key(0.45f, S(1.1f));
            clip.Track(TrackProperty.Rotation).Key(0, 0f).Key(0.45f, c % 2 == 0 ? 35f : -35f);
            clip.Track(TrackProperty.Alpha).Key(0, 1f).Key(0.1f, 1f).Key(0.45f, 0f);
            Look(root, clip);
            all[c] = root;
        }
        return all;
    }

    /// <summary>The ice block bursts: it swells and clears, a pale ring opens and shards fly to the corners.</summary>
    public static GameObject Ice(Engine engine)
    {
        var root = engine.CreateTemplate("IceCrash");
        var clip = new AnimationClip("Break", EffectSpawner.ICECRASH_TIME);
        Sprite(engine, root, "Block", Sprites.Ice, BackOrder);
        Burst(clip, "Block", 1f, 1.35f, 0.35f, 0.9f);
        Sprite(engine, root, "Ring", Sprites.RingFlash, MidOrder, Frost);
        Burst(clip, "Ring", 0.25f, 0.85f, 0.4f);
        Sparks(engine, root, clip, 4, 0.8f, 0.5f, Frost, 45);
        Look(root, clip);
        return root;
    }

    /// <summary>The lock snaps open: it drops away turning, with a brass flash.</summary>
    public static GameObject Lock(Engine engine)
    {
        var root = engine.CreateTemplate("LockCrash");
        var clip = new AnimationClip("Break", EffectSpawner.ICECRASH_TIME);
        Sprite(engine, root, "Lock", Sprites.Lock, BackOrder);
        clip.Track(TrackProperty.Position, "Lock").Key(0, Vector3.Zero).Key(0.5f, new Vector3(0.2f, -0.6f, 0));
        clip.Track(TrackProperty.Rotation, "Lock").Key(0, 0f).Key(0.5f, -30f);
        clip.Track(TrackProperty.Scale, "Lock").Key(0, S(1)).Key(0.12f, S(1.15f)).Key(0.5f, S(0.85f));
        clip.Track(TrackProperty.Alpha, "Lock").Key(0, 1f).Key(0.2f, 1f).Key(0.5f, 0f);
        Sprite(engine, root, "Ring", Sprites.RingFlash, MidOrder, Brass);
        Burst(clip, "Ring", 0.25f, 0.85f, 0.4f);
        Sparks(engine, root, clip, 3, 0.7f, 0.45f, Brass, 90);
        Look(root, clip);
        return root;
    }
}
