using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using static Glimmerfall.Kit.FxParts;

namespace Glimmerfall.Session.Looks;

/// <summary>The star's glow on the board: a golden halo with the star in it, its appearance and delivery
/// clips and its follower. Hidden until the star comes.</summary>
public static class StarEffectLook
{
    // The appearance lasts as long as the glow's run in and its chase of the star.
    private const float AppearTime = 1.75f;
    private const float DeliverTime = 1.2f;

    // In front of the pieces and their crash effects.
    private const float Depth = -0.3f;

    private static readonly Color Gold = new(1f, 0.84f, 0.35f);

    public static GameObject Build(Engine engine, GameObject board)
    {
        // It waits at the board's origin, where its follower starts from, and flies up to the star from there.
        var root = engine.CreateObject("StarEffect", board);
        root.LocalPosition = new Vector3(0, 0, Depth);
        Part(engine, root, "Glow", Sprites.Glow, MidOrder, Gold);
        Part(engine, root, "Ring", Sprites.RingFlash, MidOrder, Gold);
        Part(engine, root, "Star", Sprites.Star, FrontOrder, Color.White);
        var player = root.AddComponent<Animation>();
        player.AddClip(Appear());
        player.AddClip(Deliver());
        root.AddComponent<StarMove>();
        root.SetActive(false);
        return root;
    }

    // The star swells in, spinning, inside a pulsing halo.
    private static AnimationClip Appear()
    {
        var clip = new AnimationClip(StarMove.AppearClip, AppearTime);
        clip.Track(TrackProperty.Scale, "Glow").Key(0, S(0)).Key(0.3f, S(2f)).Key(AppearTime, S(1.1f));
        clip.Track(TrackProperty.Alpha, "Glow").Key(0, 0.9f);
        clip.Track(TrackProperty.Scale, "Ring").Key(0, S(0.2f)).Key(0.5f, S(1.8f)).Key(AppearTime, S(1.8f));
        clip.Track(TrackProperty.Alpha, "Ring").Key(0, 1f).Key(0.5f, 0f);
        clip.Track(TrackProperty.Scale, "Star").Key(0, S(0)).Key(0.3f, S(1.3f)).Key(AppearTime, S(1));
        clip.Track(TrackProperty.Rotation, "Star").Key(0, 0f).Key(AppearTime, 360f);
        clip.Track(TrackProperty.Alpha, "Star").Key(0, 1f);
        clip.Event(AppearTime, nameof(StarMove.OnFinished));
        return clip;
    }

    // The delivered star bursts and fades on its way to the board's centre.
    private static AnimationClip Deliver()
    {
        var clip = new AnimationClip(StarMove.DeliverClip, DeliverTime);
        clip.Track(TrackProperty.Rotation, "Star").Key(0, 0f).Key(DeliverTime, -360f);
        Burst(clip, "Star", 1, 2.2f, DeliverTime);
        Burst(clip, "Glow", 1.1f, 3.5f, DeliverTime, 0.9f);
        Burst(clip, "Ring", 0.3f, 3, DeliverTime * 0.6f);
        return clip;
    }

    private static void Part(Engine engine, GameObject root, string name, string sprite, int order, Color tint)
    {
        var part = engine.CreateObject(name, root);
        var renderer = part.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortOrder = order;
        renderer.Color = tint;
    }
}
