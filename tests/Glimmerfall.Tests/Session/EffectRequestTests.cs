/*
 * Checks the visual effects a session can be asked for: where they stand, how long they show, how
 * they are reused and what they leave behind. Request starts one effect by name at a shared
 * position and returns the object it put on view, which the tests then follow through simulated
 * time. An effect that is over leaves its parent and can be handed out again, so tests find a new
 * one as the parent's last child. The later tests cover the clock badge, the red flash and the
 * flight of a peeled layer to its mission counter.
 */
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using Glimmerfall.Tests.Rules;

namespace Glimmerfall.Tests.Session;

public class EffectRequestTests
{
    /// <summary>
    /// Serves both as a local position and, through its X and Y, as board cell [2, 3] for the two
    /// crash effects.
    /// </summary>
    private static readonly Vector3 At = new(2, 3, 0);

    /// <summary>
    /// Seconds each effect stays on view. The names are the cases of Request, so a new row needs a
    /// case there too; without one nothing is started and the child count check fails.
    /// </summary>
    public static TheoryData<string, float> Lifetimes => new()
    {
        { "ScoreEff", 0.5f },
        { "ShowParticleStar", 1.5f },
        { "boom", 0.5f },
        { "FireArrow", 0.4f },
        { "MGE", 0.4f },
        { "Thunder", 0.4f },
        { "IceCrash", 0.5f },
        { "LockCrash", 0.5f },
        { "clockMove", 1.3f },
    };

    /// <summary>
    /// Starts the named effect and returns it. The requests are not used for a return value, so the
    /// object is found by its place: the child count is taken first, and the new child then sits at
    /// that index.
    /// </summary>
    private static GameObject Request(string name)
    {
        var fx = SessionHost.Effects;
        // The flying clock is placed under the screen object, unlike the others, so its children
        // are the ones to count.
        var under = name == "clockMove" ? fx.objScreen : fx.parent;
        int before = under.ChildCount;
        switch (name)
        {
            case "ScoreEff": fx.ScoreEff(40, At); break;
            case "ShowParticleStar": fx.ShowParticleStar(At); break;
            case "boom": fx.boom(At); break;
            case "FireArrow": fx.FireArrow(At, true); break;
            case "MGE": fx.MGE(At, new Vector3(5, 7, 0)); break;
            case "Thunder": fx.Thunder(At); break;
            case "IceCrash": fx.IceCrash(At.X, At.Y); break;
            case "LockCrash": fx.LockCrash(At.X, At.Y); break;
            case "clockMove": fx.clockMove(At); break;
        }
        Assert.Equal(before + 1, under.ChildCount);
        return under.GetChild(before);
    }

    [Theory]
    [MemberData(nameof(Lifetimes))]
    public void Each_effect_is_shown_as_long_as_it_should_then_put_away(string request, float lifetime)
    {
        using var session = new SessionHost();
        var effect = Request(request);
        var under = effect.Parent;
        // The two waits close in on the lifetime from both sides: ScoreEff, at 0.5 s, must still
        // show at 0.45 s and be gone at 0.55 s.
        session.Host.RunFor(lifetime - 0.05);
        Assert.True(effect.ActiveInHierarchy);
        session.Host.RunFor(0.1);
        Assert.False(effect.ActiveInHierarchy);
        // Leaving the parent matters as well as being hidden, since Request counts children to
        // find the next effect.
        Assert.NotSame(under, effect.Parent);
    }

    [Fact]
    public void An_effect_put_away_is_shown_again_for_the_next_of_its_kind_as_a_fresh_copy_stands()
    {
        using var session = new SessionHost();
        var fx = SessionHost.Effects;
        var column = Request("FireArrow");
        // Outlasts the arrow's 0.4 s, so it has been put away before the next request.
        session.Host.RunFor(0.5);

        // The first arrow was asked for with true, which turns it by 90 degrees. Asking with false
        // now shows whether the reused object is turned back to 0.
        fx.FireArrow(At, false);
        var row = fx.parent.GetChild(fx.parent.ChildCount - 1);
        Assert.Same(column, row);
        Assert.True(row.ActiveInHierarchy);
        Assert.Equal(0, row.LocalRotation);
        Assert.Equal(new Vector3(At.X, At.Y, -2.2f), row.LocalPosition);
        // Clips that play on start must run again on reuse, although the object is not new.
        Assert.All(row.GetComponentsInChildren<Animation>().Where(p => p.PlayOnStart is not null),
            p => Assert.True(p.IsPlaying(p.PlayOnStart!)));
        // One still on view is never handed out twice.
        Assert.NotSame(row, Request("FireArrow"));
        Assert.Equal(fx.EffectPrefabs[EffectSpawner.ArrowFx]!.Name, row.Name);
    }

    [Fact]
    public void Effects_stand_where_the_requests_put_them()
    {
        using var session = new SessionHost();
        var fx = SessionHost.Effects;

        var popup = Request("ScoreEff");
        Assert.Equal("40", popup.GetChild(0).GetComponent<Text>()!.Value);
        // X and Y come from the request, but the depth is the prefab's own.
        Assert.Equal(new Vector3(At.X, At.Y, fx.EffectPrefabs[EffectSpawner.ScorePopupFx]!.LocalPosition.Z), popup.LocalPosition);

        var arrow = Request("FireArrow");
        Assert.Equal(new Vector3(At.X, At.Y, -2.2f), arrow.LocalPosition);
        Assert.Equal(90, arrow.LocalRotation);
        fx.FireArrow(At, false);
        // The first arrow is still on view, so this is a second object, added as the last child.
        Assert.Equal(0, fx.parent.GetChild(fx.parent.ChildCount - 1).LocalRotation);

        var ice = Request("IceCrash");
        Assert.Equal(GribManager.cell.GribCell[2, 3]!.WorldPosition, ice.WorldPosition);

        // The ray turns to its target and is halfway there after half its life.
        var ray = Request("MGE");
        // From (2, 3) to (5, 7) is a step of (3, 4), so the ray stands at about 53.13 degrees.
        Assert.Equal(MathF.Atan2(4, 3) * 180 / MathF.PI, ray.LocalRotation, 3);
        session.Host.RunFor(0.2);
        // Half of 0.4 s has passed, and (3.5, 5) is the midpoint of the way.
        Assert.True(Vector2.Distance(new Vector2(3.5f, 5), new Vector2(ray.LocalPosition.X, ray.LocalPosition.Y)) < 0.1f);
        Assert.Equal(["sfx/gun"], session.Sounds);
    }

    [Fact]
    public void The_flying_clock_lands_below_its_target_near_the_time_bar()
    {
        using var session = new SessionHost();
        var fx = SessionHost.Effects;
        var clock = Request("clockMove");
        // The target is brought into the screen object's local space, the one the clock's position
        // is given in.
        var target = fx.objScreen.InverseTransformPoint(fx.ClockTargetPos.WorldPosition);

        Assert.Equal(new Vector3(At.X, At.Y, -2.2f), clock.LocalPosition);
        // Just short of the 1.3 s lifetime: the clock has landed but is not yet put away.
        session.Host.RunFor(1.25);
        Assert.Equal(new Vector3(target.X, target.Y - 0.83f, -2.2f), clock.LocalPosition);
        // It lands on the clock icon of the time bar.
        var icon = fx.ClockTargetPos.Parent!.Find("Icon")!.WorldPosition;
        var landed = fx.objScreen.TransformPoint(clock.LocalPosition);
        Assert.True(Vector2.Distance(new Vector2(icon.X, icon.Y), new Vector2(landed.X, landed.Y)) < 1);
    }

    [Fact]
    public void A_time_jewel_carries_its_clock_badge_on_its_picture()
    {
        using var session = new SessionHost();
        var piece = BoardHost.Piece(4, 4);
        SessionHost.Effects.Clock(piece.GameObject);
        session.Host.RunFor(3);

        var badge = piece.GameObject.GetChild(0).Find("ClockMark");
        Assert.Equal(Sprites.TimeMark, badge?.GetComponent<SpriteRenderer>()?.Sprite);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_red_flash_plays_only_in_the_level_mode(byte mode, bool flashes)
    {
        using var session = new SessionHost(mode: mode, level: 1);
        SessionHost.Effects.glass();

        Assert.Equal(flashes, SessionHost.Effects.redglass.IsPlaying(EffectSpawner.GlassClip));
    }

    [Fact]
    public void A_peeled_layer_flies_to_its_mission_which_then_counts_it()
    {
        // Two layered pieces set the mission's goal to two, so peeling one leaves it unfinished at
        // 1/2.
        using var session = new SessionHost(board: QuietBoard.With((1, 1, "*1"), (5, 5, "*1")));
        var count = SessionHost.Rules.m_arrObjCellMission[0].Find("TxCount")!.GetComponent<Text>()!;
        Assert.Equal("0/2", count.Value);
        int flying = SessionHost.Effects.JewelCrashParent.ChildCount;
        BoardHost.Piece(1, 1).Destroy();

        // Neither the count nor the sound may come while the layer is in flight. Both are there by
        // 1.95 s.
        session.Host.RunFor(0.95);
        Assert.Equal("0/2", count.Value);
        Assert.DoesNotContain("sfx/cell_throw", session.Sounds);
        session.Host.RunFor(1);
        Assert.Equal("1/2", count.Value);
        Assert.Contains("sfx/cell_throw", session.Sounds);
        session.Host.RunFor(0.1);
        // Back at the count taken before the peel: the flying piece has been taken off again.
        Assert.Equal(flying, SessionHost.Effects.JewelCrashParent.ChildCount);
    }
}
