using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Board.Looks;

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
        // A landing may cut a swing-back short: the picture goes back to the middle of its piece.
        clip.Track(TrackProperty.Position).Key(0, Vector3.Zero);
        // A landing may cut a hint short too: the picture stands upright again.
        clip.Track(TrackProperty.Rotation).Key(0, 0f);
        clip.Track(TrackProperty.Scale).Key(0, Vector3.One).Key(0.08f, new Vector3(1.1f, 0.88f, 1))
            .Key(0.18f, new Vector3(0.96f, 1.05f, 1)).Key(0.26f, Vector3.One);
        return clip;
    }

    /// <summary>The hint: a quick wiggle that dies down, a moment's rest, and again, until the hint is
    /// stopped. It only turns the picture, so a hint cut short anywhere leaves the piece at its size and
    /// place once its turn is undone.</summary>
    public static AnimationClip Suggestion()
    {
        var clip = new AnimationClip(JewelObj.SuggestionClip, 1.1f, loop: true);
        clip.Track(TrackProperty.Rotation).Key(0, 0f).Key(0.07f, 16f).Key(0.14f, -16f).Key(0.21f, 13f).Key(0.28f, -13f)
            .Key(0.35f, 8f).Key(0.42f, -5f).Key(0.5f, 0f).Key(1.1f, 0f);
        return clip;
    }

    /// <summary>A piece a magic combination has just charged: it leaps up with a twist, then throbs and
    /// trembles faster and faster, flickering, until it goes off swollen at the end.</summary>
    public static AnimationClip ApplySpecial()
    {
        var clip = new AnimationClip(JewelObj.ApplySpecialClip, 1f);
        clip.Track(TrackProperty.Position).Key(0, Vector3.Zero);
        clip.Track(TrackProperty.Scale).Key(0, Vector3.One).Key(0.12f, Size(1.32f)).Key(0.3f, Size(0.9f))
            .Key(0.46f, Size(1.2f)).Key(0.6f, Size(0.94f)).Key(0.72f, Size(1.18f)).Key(0.82f, Size(0.97f))
            .Key(0.9f, Size(1.2f)).Key(0.96f, Size(1.04f)).Key(1f, Size(1.25f));
        clip.Track(TrackProperty.Rotation).Key(0, 0f).Key(0.12f, 18f).Key(0.3f, -6f).Key(0.46f, 0f)
            .Key(0.6f, 5f).Key(0.66f, -5f).Key(0.72f, 6f).Key(0.78f, -6f).Key(0.84f, 8f).Key(0.88f, -8f)
            .Key(0.92f, 9f).Key(0.96f, -9f).Key(1f, 0f);
        clip.Track(TrackProperty.Alpha).Key(0, 1f).Key(0.6f, 1f).Key(0.68f, 0.7f).Key(0.76f, 1f).Key(0.82f, 0.65f)
            .Key(0.88f, 1f).Key(0.93f, 0.6f).Key(1f, 1f);
        return clip;
    }

    /// <summary>The four swing-back clips of a refused swap: up, right, down, left.</summary>
    public static AnimationClip[] MoveBack() =>
    [
        MoveBack(JewelObj.MoveBackUpClip, Vector3.UnitY),
        MoveBack(JewelObj.MoveBackRightClip, Vector3.UnitX),
        MoveBack(JewelObj.MoveBackDownClip, -Vector3.UnitY),
        MoveBack(JewelObj.MoveBackLeftClip, -Vector3.UnitX),
    ];

    // The picture leans a third of a cell toward the other piece, springs back a little past its place and
    // settles; it stands at full size and upright throughout, whatever clip it cut short.
    private static AnimationClip MoveBack(string name, Vector3 side)
    {
        var clip = new AnimationClip(name, 0.32f);
        clip.Track(TrackProperty.Position).Key(0, Vector3.Zero).Key(0.11f, side * 0.32f).Key(0.24f, side * -0.05f)
            .Key(0.32f, Vector3.Zero);
        clip.Track(TrackProperty.Scale).Key(0, Vector3.One);
        clip.Track(TrackProperty.Rotation).Key(0, 0f);
        return clip;
    }

    /// <summary>A cell losing a layer: the plate jolts, swells and shakes as it cracks, shrinks and fades
    /// almost away, and at its faintest the picture changes to the plate below (or to none); the new plate
    /// then settles into place.</summary>
    public static AnimationClip CellChange()
    {
        var clip = new AnimationClip(CellObj.ChangeClip, 0.42f);
        clip.Track(TrackProperty.Scale).Key(0, Vector3.One).Key(0.06f, new Vector3(1.14f, 1.14f, 1))
            .Key(0.2f, new Vector3(0.82f, 0.82f, 1)).Key(0.32f, new Vector3(1.05f, 1.05f, 1)).Key(0.42f, Vector3.One);
        clip.Track(TrackProperty.Rotation).Key(0, 0f).Key(0.04f, 6f).Key(0.08f, -6f).Key(0.12f, 4f)
            .Key(0.16f, -3f).Key(0.2f, 0f);
        clip.Track(TrackProperty.Alpha).Key(0, 1f).Key(0.08f, 1f).Key(0.2f, 0.15f).Key(0.34f, 1f);
        clip.Event(ChangePoint, nameof(CellObj.SetSpriteEvent));
        return clip;
    }

    /// <summary>When within the cell's change clip the picture changes: at its faintest.</summary>
    public const float ChangePoint = 0.2f;

    private static Vector3 Size(float s) => new(s, s, 1);
}
