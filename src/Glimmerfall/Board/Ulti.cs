using System.Collections;
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Board;

/// <summary>Helpers shared by the board's rules: how pieces fall and move.</summary>
public static class Ulti
{
    // A fall ends once the piece is this close above its cell.
    private const float LandingGap = 0.1f;

    // A landed piece takes no touches and counts as moving while it settles.
    private const float SettleTime = 0.2f;

    /// <summary>The fall of a piece to NewPos, straight down at speed cells a second, then the landing: it
    /// snaps onto its cell, bounces, checks for runs, and takes touches again once it has settled. A newer
    /// fall of the same piece takes over from this one.</summary>
    public static IEnumerator IEDrop(GameObject obj, Vector3 NewPos, float speed)
    {
        if (!obj.Exists())
            yield break;
        var piece = obj.GetComponent<JewelObj>()!;
        var touch = obj.GetComponent<Collider2D>();
        if (touch is not null)
            touch.Enabled = false;
        piece.isMove = true;
        int fall = ++piece.FallCount;
        var clock = obj.Engine.Clock;
        while (obj.Exists() && obj.LocalPosition.Y - NewPos.Y > LandingGap)
        {
            if (piece.FallCount != fall)
                yield break;
            var at = obj.LocalPosition;
            obj.LocalPosition = at with { Y = at.Y - speed * clock.SmoothDeltaTime };
            yield return null;
        }
        if (!obj.Exists() || piece.FallCount != fall)
            yield break;
        obj.LocalPosition = new Vector3(NewPos.X, NewPos.Y, 0);
        piece.Bounce();
        piece.RuleChecker();
        yield return Wait.Seconds(SettleTime);
        if (touch.Exists() && piece.FallCount == fall)
        {
            touch.Enabled = true;
            piece.isMove = false;
        }
    }

    /// <summary>Moves obj in a straight line from where it stands to NewPos over duration seconds, keeping
    /// its depth; the object is shown for the move.</summary>
    public static void MoveTo(GameObject obj, Vector3 NewPos, float duration)
    {
        obj.SetActive(true);
        var at = obj.LocalPosition;
        Move(obj, at, NewPos with { Z = at.Z }, duration);
    }

    /// <summary>Moves obj from where it stands to NewPos at depth z over duration seconds.</summary>
    public static void MoveTo(GameObject obj, Vector3 NewPos, float duration, float z)
    {
        var at = obj.LocalPosition;
        Move(obj, at with { Z = z }, NewPos with { Z = z }, duration);
    }

    /// <summary>Moves obj from startpos to NewPos at depth z over duration seconds.</summary>
    public static void MoveTo(GameObject obj, Vector3 startpos, Vector3 NewPos, float duration, float z) =>
        Move(obj, startpos with { Z = z }, NewPos with { Z = z }, duration);

    // The object's animation player runs the move as its "Moveto" clip, switched on for the move only;
    // a new move replaces the clip of a running one.
    private static void Move(GameObject obj, Vector3 from, Vector3 to, float duration)
    {
        var player = obj.GetComponent<Animation>() ?? obj.AddComponent<Animation>();
        player.Enabled = true;
        obj.LocalPosition = from;
        player.MoveTo(to, duration);
        player.StartRoutine(SwitchOff(player, player.GetClip(Animation.MoveClip)!, duration));
    }

    private static IEnumerator SwitchOff(Animation player, AnimationClip clip, float duration)
    {
        yield return Wait.Seconds(duration);
        // A move asked for between frames ends on the frame after its wait does.
        while (player.Enabled && player.GetClip(Animation.MoveClip) == clip && player.IsPlaying(Animation.MoveClip))
            yield return null;
        if (player.GetClip(Animation.MoveClip) == clip)
            player.Enabled = false;
    }
}
