using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Kit;

/// <summary>What effect templates are made of: sprites on child objects and one clip that plays when a
/// copy is made. A template is posed at its clip's first frame, so a copy looks right before it plays.</summary>
public static class FxParts
{
    // Effects draw in front of the pieces and the board's frame; score pop-ups in front of everything.
    public const int BackOrder = 9;
    public const int MidOrder = 10;
    public const int FrontOrder = 11;
    public const int TopOrder = 14;

    public static SpriteRenderer Sprite(Engine engine, GameObject parent, string name, string sprite, int order,
        Color? tint = null, Vector2? at = null)
    {
        var obj = engine.CreateTemplate(name, parent);
        obj.LocalPosition = new Vector3(at ?? Vector2.Zero, 0);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortOrder = order;
        renderer.Color = tint ?? Color.White;
        return renderer;
    }

    /// <summary>Gives obj the clip, played when a copy starts, and poses obj at its first frame.</summary>
    public static void Look(GameObject obj, AnimationClip clip)
    {
        var player = obj.AddComponent<Animation>();
        player.AddClip(clip);
        player.PlayOnStart = clip.Name;
        player.Play(clip.Name);
    }

    /// <summary>The scale key of a uniform scale.</summary>
    public static Vector3 S(float scale) => new(scale, scale, 1);

    /// <summary>Sparks that fly out from the centre in count even directions (the first at start degrees),
    /// spinning, shrinking and fading, over time seconds.</summary>
    public static void Sparks(Engine engine, GameObject root, AnimationClip clip, int count, float reach, float time,
        Color tint, float start = 0, string sprite = Sprites.Sparkle)
    {
        for (int i = 0; i < count; i++)
        {
            string name = "Spark" + i;
            Sprite(engine, root, name, sprite, FrontOrder, tint);
            float angle = (start + i * 360f / count) * MathF.PI / 180;
            var to = new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0);
            clip.Track(TrackProperty.Position, name).Key(0, Vector3.Zero).Key(time, to);
            clip.Track(TrackProperty.Rotation, name).Key(0, 0f).Key(time, i % 2 == 0 ? 200f : -200f);
            clip.Track(TrackProperty.Scale, name).Key(0, S(0.9f)).Key(time, S(0.2f));
            clip.Track(TrackProperty.Alpha, name).Key(0, 1f).Key(time * 0.5f, 1f).Key(time, 0f);
        }
    }

    /// <summary>A picture that grows from one scale to another and fades out on the way.</summary>
    public static void Burst(AnimationClip clip, string path, float from, float to, float time, float alpha = 1)
    {
        clip.Track(TrackProperty.Scale, path).Key(0, S(from)).Key(time, S(to));
        clip.Track(TrackProperty.Alpha, path).Key(0, alpha).Key(time * 0.35f, alpha).Key(time, 0f);
    }
}
