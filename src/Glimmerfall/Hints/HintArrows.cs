using System.Numerics;
using Glimmerfall.Board.Looks;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Hints;

/// <summary>The hint arrow of a piece: a pivot at the piece's centre, turned toward the partner when the
/// hint is shown, with the glowing arrow on the edge between the two pieces and a little to the left of
/// the way it points, so the arrows of a pair pass each other like a swap sign. It nudges toward the
/// partner for as long as it is shown.</summary>
public static class HintArrows
{
    public const string NudgeClip = "Nudge";
    private const string Picture = "Picture";

    // Along the way to the partner: the shared edge, give or take the nudge; and a quarter cell aside.
    private const float Edge = 0.42f;
    private const float Nudge = 0.14f;
    private const float Aside = 0.25f;

    /// <summary>The arrow template; a piece makes its own copy the first time it is hinted.</summary>
    public static GameObject Build(Engine engine)
    {
        var arrow = engine.CreateTemplate("HintArrow");
        var picture = engine.CreateTemplate(Picture, arrow);
        picture.LocalPosition = new Vector3(Edge, Aside, 0);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.HintArrow;
        renderer.SortOrder = BoardTemplates.EffectOrder;
        var clips = arrow.AddComponent<Animation>();
        clips.AddClip(Clip());
        arrow.AddComponent<PlayOnShow>().Clip = NudgeClip;
        arrow.AddComponent<HintArrow>();
        arrow.SetActive(false);
        return arrow;
    }

    // Out toward the partner and back, swelling a little as it goes.
    private static AnimationClip Clip()
    {
        var clip = new AnimationClip(NudgeClip, 0.55f, loop: true);
        clip.Track(TrackProperty.Position, Picture).Key(0, new Vector3(Edge, Aside, 0))
            .Key(0.25f, new Vector3(Edge + Nudge, Aside, 0)).Key(0.55f, new Vector3(Edge, Aside, 0));
        clip.Track(TrackProperty.Scale, Picture).Key(0, Vector3.One).Key(0.25f, new Vector3(1.12f, 1.12f, 1)).Key(0.55f, Vector3.One);
        return clip;
    }
}
