using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Board.Looks;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using static Glimmerfall.Kit.FxParts;

namespace Glimmerfall.Session.Looks;

/// <summary>The things that fly over the board and the pieces that carry a mark: the time jewel's clock
/// badge, the clock that flies to the time bar, the layer piece that flies to its mission, the red flash.</summary>
public static class FlightTemplates
{
    /// <summary>The clock badge of a time jewel; it stays hidden above the board like the piece it is on.</summary>
    public static GameObject ClockMark(Engine engine)
    {
        var root = engine.CreateTemplate("ClockMark");
        var badge = root.AddComponent<SpriteRenderer>();
        badge.Sprite = Sprites.TimeMark;
        badge.SortOrder = BoardTemplates.JewelOrder;
        badge.MaskInteraction = MaskInteraction.VisibleInsideMask;
        return root;
    }

    /// <summary>The flying clock: it ticks from side to side in a blue glow. The root is left to the move.</summary>
    public static GameObject Clock(Engine engine)
    {
        var root = engine.CreateTemplate("FlyingClock");
        root.AddComponent<Animation>();
        var look = engine.CreateTemplate("Look", root);
        var clip = new AnimationClip("Tick", 0.5f, loop: true);
        Sprite(engine, look, "Glow", Sprites.Glow, BackOrder, new Color(0.6f, 0.9f, 1f));
        clip.Track(TrackProperty.Alpha, "Glow").Key(0, 0.5f).Key(0.25f, 1f).Key(0.5f, 0.5f);
        Sprite(engine, look, "Clock", Sprites.Clock, MidOrder);
        clip.Track(TrackProperty.Rotation, "Clock").Key(0, -12f).Key(0.25f, 12f).Key(0.5f, -12f);
        clip.Track(TrackProperty.Scale, "Clock").Key(0, S(1)).Key(0.25f, S(1.12f)).Key(0.5f, S(1));
        Look(look, clip);
        return root;
    }

    /// <summary>A peeled layer on its way to the mission display; its picture is the layer's.</summary>
    public static GameObject CellMission(Engine engine)
    {
        var root = engine.CreateTemplate("CellMission");
        root.AddComponent<SpriteRenderer>().SortOrder = TopOrder;
        Sprite(engine, root, "Glow", Sprites.Glow, FrontOrder, new Color(1, 1, 1, 0.55f));
        return root;
    }

    /// <summary>A red wash over the whole board that flares and fades; its player is off until it is asked for.</summary>
    public static Animation RedGlass(Engine engine, GameObject board)
    {
        var flash = engine.CreateObject("RedGlass", board);
        flash.LocalPosition = new Vector3((BoardCodes.Width - 1) / 2f, (BoardCodes.Height - 1) / 2f, -1);
        flash.LocalScale = new Vector3(BoardCodes.Width + 0.5f, BoardCodes.Height + 0.5f, 1);
        var wash = flash.AddComponent<SpriteRenderer>();
        wash.Sprite = Sprites.Flash;
        wash.Color = new Color(1f, 0.15f, 0.22f, 0);
        wash.SortOrder = BoardTemplates.FrameOrder - 1;
        var player = flash.AddComponent<Animation>();
        var clip = new AnimationClip(EffectSpawner.GlassClip, 0.45f);
        clip.Track(TrackProperty.Alpha).Key(0, 0f).Key(0.08f, 0.22f).Key(0.45f, 0f);
        clip.Event(clip.Length, nameof(glass.DisableAnimator));
        player.AddClip(clip);
        player.Enabled = false;
        flash.AddComponent<glass>().amin = player;
        return player;
    }
}
