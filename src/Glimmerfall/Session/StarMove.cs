using System.Collections;
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Session;

/// <summary>The star's glow, decoration only: it comes in with the star and chases the star piece until
/// the appearance clip ends, and flies to the board's centre when the star is delivered.</summary>
public sealed class StarMove : Component
{
    /// <summary>The appearance clip; it calls <see cref="OnFinished"/> at its end.</summary>
    public const string AppearClip = "StarEffect";

    /// <summary>The delivery clip.</summary>
    public const string DeliverClip = "StarEffect_end";

    /// <summary>No target on an axis.</summary>
    public const float None = -1;

    // Cells a second across and up or down; within this distance the glow snaps onto its target.
    private const float SpeedX = 6;
    private const float SpeedY = 8;
    private const float Near = 0.15f;

    // The glow heads for the world origin this long before it starts following the star.
    private const float FollowAfter = 1f;

    // The board's centre cell, in the mask grid.
    private const int CentreX = 3, CentreY = 4;

    /// <summary>The target, in world units; <see cref="None"/> when there is none on that axis.</summary>
    public float X = None, Y = None;

    /// <summary>0 no target, 1 follow the star piece, 2 go to the board's centre.</summary>
    public int activedModel;

    protected override void Start() => StartRoutine(ComeIn());

    private IEnumerator ComeIn()
    {
        X = 0;
        Y = 0;
        yield return Wait.Seconds(FollowAfter);
        activedModel = 1;
    }

    protected override void Update()
    {
        if (Target() is { } target)
        {
            X = target.X;
            Y = target.Y;
        }
        var at = GameObject.WorldPosition;
        float step = Time.SmoothDeltaTime;
        float x = Approach(at.X, ref X, SpeedX * step);
        float y = Approach(at.Y, ref Y, SpeedY * step);
        GameObject.WorldPosition = new Vector3(x, y, at.Z);
    }

    public void SetActivedModel(int iModel) => activedModel = iModel;

    /// <summary>The appearance is over: the star piece shows its own look and the glow goes away.</summary>
    public void OnFinished()
    {
        Engine.Find("JewelStar")?.GetChild(0).SetActive(true);
        GameObject.SetActive(false);
        activedModel = 0;
    }

    private Vector3? Target()
    {
        switch (activedModel)
        {
            case 2:
                return GribManager.cell.arrObjMaskCell[CentreX, CentreY]?.WorldPosition;
            case 1:
                var star = GameController.action.JewelStar;
                if (!star.Exists())
                    return null;
                var (x, y) = star.jewel.At;
                var obj = JewelSpawner.spawn.JewelGrib[x, y];
                return obj.Exists() ? obj.WorldPosition : null;
            default:
                return null;
        }
    }

    // One step from value towards target; on arriving the target is used up.
    private static float Approach(float value, ref float target, float step)
    {
        if (target == None)
            return value;
        if (MathF.Abs(target - value) < Near)
        {
            value = target;
            target = None;
            return value;
        }
        return value + MathF.Sign(target - value) * step;
    }
}
