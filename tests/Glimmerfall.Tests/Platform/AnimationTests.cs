/*
 * Tests the ways of moving things over time: keyed clips and moves on Animation, and the two-way
 * Tween. Each test builds a small object tree on a TestEngine, starts a motion and steps a counted
 * number of frames. A step is 1/60 of a second, so frame counts translate directly into clip
 * times, and values are checked on both sides of the moment that matters.
 */
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class AnimationTests
{
    [Fact]
    public void A_clip_drives_its_tracks_calls_its_events_at_their_time_and_ends()
    {
        var t = new TestEngine();
        var obj = t.Engine.CreateObject("piece");
        var child = t.Engine.CreateObject("sprite", obj);
        var probe = obj.AddComponent<Probe>();
        var animation = obj.AddComponent<Animation>();
        var clip = new AnimationClip("Enable", 0.5f);
        clip.Track(TrackProperty.Scale, "sprite").Key(0, 0f).Key(0.5f, 1f);
        clip.Event(0.25f, nameof(Probe.Ping));
        animation.AddClip(clip);
        t.Step();
        // Drops the entries from waking and starting, so what follows comes from the clip.
        probe.Journal.Clear();

        Assert.True(animation.Play("Enable"));
        // Play applies the first key at once, before any frame has run.
        Assert.Equal(Vector3.Zero, child.LocalScale);
        // 14 frames are 0.233 seconds, just short of the event at 0.25. The fifteenth reaches it,
        // and the scale is then halfway from 0 to 1.
        t.Step(14);
        Assert.DoesNotContain(":ping", probe.Journal);
        t.Step();
        Assert.Contains(":ping", probe.Journal);
        Assert.Equal(0.5f, child.LocalScale.X, 3);
        t.Step(20);
        Assert.False(animation.IsPlaying("Enable"));
        Assert.Equal(Vector3.One, child.LocalScale);
        // The event fires once, even though the clip ran on past its time and ended.
        Assert.Single(probe.Journal, ":ping");
        Assert.False(animation.Play("missing"));
    }

    [Fact]
    public void A_new_move_replaces_the_running_one_and_ends_exactly_on_its_target()
    {
        var t = new TestEngine();
        var obj = t.Engine.CreateObject("piece");
        var animation = obj.AddComponent<Animation>();
        animation.MoveTo(new Vector3(0, -4, 0), 1f);
        t.Step(30);
        Assert.Equal(-2, obj.LocalPosition.Y, 3);

        // The new move starts from where the old one had got to, (0, -2, 0). Its target has the
        // same Y, so any further change in Y would mean the old move was still running.
        animation.MoveTo(new Vector3(3, -2, 0), 0.5f);
        t.Step(15);
        Assert.Equal(1.5f, obj.LocalPosition.X, 3);
        Assert.Equal(-2, obj.LocalPosition.Y, 3);
        t.Step(15);
        Assert.Equal(new Vector3(3, -2, 0), obj.LocalPosition);
        Assert.False(animation.IsPlaying(Animation.MoveClip));
        // These frames go past the time the first move would have ended, to show that it does not
        // come back and pull the object to its own target.
        t.Step(30);
        Assert.Equal(new Vector3(3, -2, 0), obj.LocalPosition);
    }

    [Fact]
    public void A_tween_plays_forward_and_backward_and_can_ignore_the_time_scale()
    {
        var t = new TestEngine();
        var panel = t.Engine.CreateObject("panel");
        var tween = panel.AddComponent<Tween>();
        tween.From = new Vector3(0, 800, 0);
        tween.To = Vector3.Zero;
        tween.Duration = 0.5f;
        tween.IgnoreTimeScale = true;
        var ends = new List<bool>();
        tween.Finished = forward => ends.Add(forward);
        // With game time stopped, the tween can advance only because IgnoreTimeScale is set.
        t.Engine.Clock.TimeScale = 0;

        tween.PlayForward();
        t.Step(30);
        Assert.Equal(Vector3.Zero, panel.LocalPosition);
        tween.PlayReverse();
        t.Step(30);
        Assert.Equal(new Vector3(0, 800, 0), panel.LocalPosition);
        Assert.Equal([true, false], ends);
    }

    [Fact]
    public void An_alpha_track_fades_the_first_live_renderer_image_and_text_of_the_child_its_path_names()
    {
        var t = new TestEngine();
        var obj = t.Engine.CreateObject("effect");
        var gone = t.Engine.CreateObject("glow", obj);
        var glow = t.Engine.CreateObject("glow", obj);
        var inner = t.Engine.CreateObject("label", glow);
        var dropped = glow.AddComponent<SpriteRenderer>();
        var first = glow.AddComponent<SpriteRenderer>();
        var second = glow.AddComponent<SpriteRenderer>();
        var image = glow.AddComponent<Image>();
        var text = inner.AddComponent<Text>();
        var animation = obj.AddComponent<Animation>();
        var clip = new AnimationClip("Fade", 1f);
        // Both keys of each track hold the same value, so the alpha is known at any time and can
        // be checked right after Play, without a step.
        clip.Track(TrackProperty.Alpha, "glow").Key(0, 0.25f).Key(1, 0.25f);
        clip.Track(TrackProperty.Alpha, "glow/label").Key(0, 0.5f).Key(1, 0.5f);
        animation.AddClip(clip);
        // The destroyed child has the same name and comes first, and the dropped renderer precedes
        // the live one. Path and component lookup must pass over both.
        t.Engine.Destroy(gone);
        t.Engine.Destroy(dropped);

        Assert.True(animation.Play("Fade"));
        Assert.Equal(0.25f, first.Color.A);
        // Only the first live renderer is faded; the second keeps its full alpha.
        Assert.Equal(1f, second.Color.A);
        Assert.Equal(0.25f, image.Color.A);
        Assert.Equal(0.5f, text.Color.A);
    }
}
