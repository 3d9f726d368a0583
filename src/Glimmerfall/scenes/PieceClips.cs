using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The clips of a piece's picture and of a cell, built once per play scene.</summary>
public static class PieceClips
{
    /// <summary>The piece grows out of nothing with a small overshoot.</summary>
    public static AnimationClip Enable()
    {
        var clip = new AnimationClip(JewelObj.EnableClip, 0.3f);
        clip.Track(TrackProperty.Scale).Key(0, JewelObj.Hidden).Key(0.2f, new Vector3(1.12f, 1.12f, 1)).Key(0.3f, Vector3.One);
        return clip;
    }

    /// <summary>A disabled piece shrinks a little and fades to a ghost of itself.</summary>
    public static AnimationClip Disable()
    {
        var clip = new AnimationClip(JewelObj.DisableClip, 0.3f);
        clip.Track(TrackProperty.Scale).Key(0, Vector3.One).Key(0.3f, new Vector3(0.85f, 0.85f, 1));
        clip.Track(TrackProperty.Alpha).Key(0, 1f).Key(0.3f, 0.4f);
        return clip;
    }

    /// <summary>A landing squash: wide and flat, then a little tall, then at rest.</summary>
    public static AnimationClip Bounce()
    {
        var clip = new AnimationClip(JewelObj.BounceClip, 0.26f);
        clip.Track(TrackProperty.Scale).Key(0, Vector3.One).Key(0.08f, new Vector3(1.1f, 0.88f, 1))
            .Key(0.18f, new Vector3(0.96f, 1.05f, 1)).Key(0.26f, Vector3.One);
        return clip;
    }

    /// <summary>The hint: the piece rocks and swells until the hint is stopped.</summary>
    public static AnimationClip Suggestion()
    {
        var clip = new AnimationClip(JewelObj.SuggestionClip, 0.8f, loop: true);
        clip.Track(TrackProperty.Rotation).Key(0, 0f).Key(0.2f, 12f).Key(0.4f, 0f).Key(0.6f, -12f).Key(0.8f, 0f);
        clip.Track(TrackProperty.Scale).Key(0, Vector3.One).Key(0.4f, new Vector3(1.08f, 1.08f, 1)).Key(0.8f, Vector3.One);
        return clip;
    }

    /// <summary>A cell losing a layer pulses, and its picture changes at the top of the pulse.</summary>
    public static AnimationClip CellChange()
    {
        var clip = new AnimationClip(CellObj.ChangeClip, 0.3f);
        clip.Track(TrackProperty.Scale).Key(0, Vector3.One).Key(0.15f, new Vector3(1.15f, 1.15f, 1)).Key(0.3f, Vector3.One);
        clip.Event(0.15f, nameof(CellObj.SetSpriteEvent));
        return clip;
    }
}
