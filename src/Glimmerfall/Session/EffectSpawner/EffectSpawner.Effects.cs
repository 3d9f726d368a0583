using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Board;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Session;

public sealed partial class EffectSpawner
{
    /// <summary>Where each effect template sits in <see cref="EffectPrefabs"/>.</summary>
    public const int BombBlastFx = 1, ScorePopupFx = 4, ArrowFx = 6, ClockMarkFx = 7, IceCrashFx = 9,
        LockCrashFx = 10, MagicRayFx = 11, StarSparkleFx = 13, SpecialGlowFx = 14, BombGlowFx = 15;

    /// <summary>The clip of the red flash over the board.</summary>
    public const string GlassClip = "RedGlass";

    /// <summary>Lifetimes of the effects, in seconds.</summary>
    public const float BOOM_TIME = 0.5f, ICECRASH_TIME = 0.5f, SCORESHOW_TIME = 0.5f, THUNDER_TIME = 0.4f,
        FILEARROW_TIME = 0.4f;

    private const float SparkleTime = 1.5f;

    // The glow of a new special jewel has faded by then.
    private const float SpecialGlowTime = 0.6f;

    // The arrow flies in front of everything on the board; rays just in front of the pieces.
    private const float ArrowDepth = -2.2f;
    private const float RayDepth = -0.22f;
    private const float ThunderDepth = -0.4f;

    // The flying clock lands this far below its target, over 1.2 s, and is gone a little after.
    private const float ClockDepth = -2.2f;
    private const float ClockDrop = 0.83f;
    private const float ClockFlight = 1.2f;
    private const float ClockTime = 1.3f;

    /// <summary>The points scored by one jewel, rising from where it stood.</summary>
    public void ScoreEff(int score, Vector3 pos)
    {
        var template = EffectPrefabs[ScorePopupFx]!;
        var popup = Spawn(template, parent, new Vector3(pos.X, pos.Y, template.LocalPosition.Z), SCORESHOW_TIME);
        popup.GetChild(0).GetComponent<Text>()!.Value = NumberText.Of(score);
    }

    public void ShowParticleStar(Vector3 pos) => Spawn(EffectPrefabs[StarSparkleFx]!, parent, pos, SparkleTime);

    public void boom(Vector3 pos)
    {
        Spawn(EffectPrefabs[BombBlastFx]!, parent, pos, BOOM_TIME);
        SoundController.Sound?.Boom();
    }

    /// <summary>The lightning's arrows along the row, or along the column when c is true.</summary>
    public void FireArrow(Vector3 pos, bool c)
    {
        var arrow = Spawn(EffectPrefabs[ArrowFx]!, parent, new Vector3(pos.X, pos.Y, ArrowDepth), FILEARROW_TIME);
        if (c)
            arrow.LocalRotation = 90;
    }

    /// <summary>A magic ray from pos to target.</summary>
    public void MGE(Vector3 pos, Vector3 target) => MGE(pos, target, RayDepth);

    /// <summary>A magic ray from pos to target at depth z.</summary>
    public void MGE(Vector3 pos, Vector3 target, float z)
    {
        var ray = Spawn(EffectPrefabs[MagicRayFx]!, parent, new Vector3(pos.X, pos.Y, z), THUNDER_TIME);
        ray.LocalRotation = MathF.Atan2(target.Y - pos.Y, target.X - pos.X) * 180 / MathF.PI;
        Ulti.MoveTo(ray, new Vector3(target.X, target.Y, z), THUNDER_TIME);
        SoundController.Sound?.Gun();
    }

    /// <summary>The energy strike's ray, from the energy bar to pos.</summary>
    public void Thunder(Vector3 pos) => MGE(OnBoard(Energy.GameObject), pos, ThunderDepth);

    /// <summary>The flash of a special jewel just made, with the bomb's ring when bIsSetBoom.</summary>
    public void SpecialJewelEffect(GameObject obj, bool bIsSetBoom)
    {
        Spawn(EffectPrefabs[SpecialGlowFx]!, obj, Vector3.Zero, SpecialGlowTime);
        if (bIsSetBoom)
            Spawn(EffectPrefabs[BombGlowFx]!, obj, Vector3.Zero, SpecialGlowTime);
    }

    /// <summary>The time jewel's clock badge, carried by the piece's picture.</summary>
    public void Clock(GameObject obj) => Spawn(EffectPrefabs[ClockMarkFx]!, obj.GetChild(0), Vector3.Zero, 0);

    /// <summary>A clock flies from pos to the time bar; the seconds it brings are added on its arrival.</summary>
    public void clockMove(Vector3 pos)
    {
        var clock = Spawn(prefClock, objScreen, Vector3.Zero, ClockTime);
        var target = OnBoard(ClockTargetPos);
        Ulti.MoveTo(clock, new Vector3(pos.X, pos.Y, ClockDepth), new Vector3(target.X, target.Y - ClockDrop, ClockDepth),
            ClockFlight, ClockDepth);
    }

    /// <summary>The red flash over the board, in the level mode; none with reduced flashing, as it comes
    /// with every run removed.</summary>
    public void glass()
    {
        if (PLayerInfo.MODE != 1 || GameSettings.ReducedFlashing(Engine.Services.Preferences))
            return;
        redglass.Enabled = true;
        redglass.Play(GlassClip);
    }

    public void IceCrash(float x, float y) => CrashAt(IceCrashFx, x, y);

    public void LockCrash(float x, float y) => CrashAt(LockCrashFx, x, y);

    private void CrashAt(int fx, float x, float y)
    {
        var cell = GribManager.cell.GribCell[(int)x, (int)y];
        if (!cell.Exists())
            return;
        Spawn(EffectPrefabs[fx]!, parent, parent.InverseTransformPoint(cell.WorldPosition), ICECRASH_TIME);
    }

    /// <summary>Where an object of the overlay stands, in board units.</summary>
    private Vector3 OnBoard(GameObject overlay) => objScreen.InverseTransformPoint(overlay.WorldPosition);

    // An effect with its clips started at once, put away after lifetime; with none it stays, a copy of its own.
    private GameObject Spawn(GameObject template, GameObject under, Vector3 at, float lifetime)
    {
        GameObject fx;
        if (lifetime > 0)
            fx = Pool.Show(template, under, lifetime, clipsNow: true);
        else
        {
            fx = Engine.Instantiate(template, under);
            foreach (var player in fx.GetComponentsInChildren<Animation>())
                if (player.PlayOnStart is { } clip)
                    player.Play(clip);
        }
        fx.LocalPosition = at;
        return fx;
    }
}
