/*
 * Checks when routines resume, in what order, and what ends them. Most tests start Probe.Ticks,
 * which journals each tick and its end with the frame number, then step the engine and compare
 * those frames with the expected ones. Probes that share a journal are told apart by their Tag.
 * Where order matters more than frames, a test uses its own iterators as routine bodies.
 */
using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class RoutineTests
{
    /// <summary>
    /// The step lets the probe's first hooks run and the journal is then cleared, so tests see only
    /// what they cause themselves.
    /// </summary>
    private static (TestEngine, Probe) Setup()
    {
        var t = new TestEngine();
        var probe = t.Engine.CreateObject("p").AddComponent<Probe>();
        t.Step();
        probe.Journal.Clear();
        return (t, probe);
    }

    /// <summary>
    /// Finds the line of a probe whose Tag is empty, hence the leading colon, and returns the
    /// number after the "@". Single throws if the entry is missing or occurs twice, so a routine
    /// that ends twice also fails.
    /// </summary>
    private static long FrameOf(Probe probe, string entry)
    {
        var line = probe.Journal.Single(l => l.StartsWith(":" + entry + "@", StringComparison.Ordinal));
        return long.Parse(line[(line.IndexOf('@') + 1)..]);
    }

    /// <summary>
    /// The expected counts follow from 60 frames a second: 0.4 x 60 = 24. A wait of zero still
    /// costs one frame.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 24)]
    [InlineData(0.2f, 12)]
    [InlineData(1.5f, 90)]
    [InlineData(0f, 1)]
    public void A_wait_in_game_seconds_lasts_that_many_frames(float seconds, int frames)
    {
        var (t, probe) = Setup();
        probe.StartRoutine(probe.Ticks(Wait.Seconds(seconds), 1));
        long started = t.Frame;
        // The two spare frames let a late routine finish, so the comparison shows the wrong frame
        // instead of a missing entry.
        t.Step(frames + 2);
        Assert.Equal(started + frames, FrameOf(probe, "done"));
    }

    [Fact]
    public void Routines_share_a_wait_of_one_length_yet_each_waits_its_own_time_even_when_lengths_clash()
    {
        var (t, probe) = Setup();
        Assert.Same(Wait.Seconds(0.2f), Wait.Seconds(0.2f));
        probe.StartRoutine(probe.Ticks(Wait.Seconds(0.2f), 1));
        // The second routine starts six frames into the first one's wait, yet uses the same wait
        // object, so the time left cannot be kept in that object.
        t.Step(6);
        var later = t.Engine.CreateObject("q").AddComponent<Probe>();
        later.Tag = "q";
        later.Journal = probe.Journal;
        later.StartRoutine(later.Ticks(Wait.Seconds(0.2f), 1));
        // More lengths than there are shared waits: a clash must never hand back another length.
        for (int k = 1; k <= 600; k++)
            Wait.Seconds(k / 600f);
        var third = t.Engine.CreateObject("r").AddComponent<Probe>();
        third.Tag = "r";
        third.Journal = probe.Journal;
        // 360 / 600 is 0.6 s, or 36 frames, and is one of the lengths requested in the loop above.
        third.StartRoutine(third.Ticks(Wait.Seconds(360 / 600f), 1));

        t.Step(60);

        // The first routine waits 0.2 s, or 12 frames, so its end gives back the start. The second
        // ends 6 + 12 = 18 frames after that, the third 6 + 36 = 42.
        long start = FrameOf(probe, "done") - 12;
        Assert.Equal(start + 18, long.Parse(probe.Journal.Single(l => l.StartsWith("q:done")).Split('@')[1]));
        Assert.Equal(start + 6 + 36, long.Parse(probe.Journal.Single(l => l.StartsWith("r:done")).Split('@')[1]));
    }

    [Fact]
    public void Game_seconds_stand_still_at_time_scale_zero_while_frames_and_real_seconds_go_on()
    {
        var (t, probe) = Setup();
        var other = t.Engine.CreateObject("q").AddComponent<Probe>();
        other.Tag = "q";
        other.Journal = probe.Journal;
        probe.StartRoutine(probe.Ticks(Wait.Seconds(0.1f), 1));
        other.StartRoutine(other.Ticks(Wait.RealSeconds(0.1f), 1));
        var frames = t.Engine.CreateObject("f").AddComponent<Probe>();
        frames.Tag = "f";
        frames.Journal = probe.Journal;
        frames.StartRoutine(frames.Ticks(null, 2));
        // The scale changes after the routines have started, so it must also halt a game-time wait
        // already under way.
        t.Engine.Clock.TimeScale = 0;

        t.Step(60);

        Assert.DoesNotContain(probe.Journal, l => l.StartsWith(":done", StringComparison.Ordinal));
        Assert.Contains(probe.Journal, l => l.StartsWith("q:done", StringComparison.Ordinal));
        Assert.Contains(probe.Journal, l => l.StartsWith("f:done", StringComparison.Ordinal));
        Assert.Equal(0f, t.Engine.Clock.DeltaTime);

        t.Engine.Clock.TimeScale = 1;
        // None of the 0.1 s wait ran down while the scale was zero, so it needs its full six
        // frames now.
        t.Step(6);
        Assert.Contains(probe.Journal, l => l.StartsWith(":done", StringComparison.Ordinal));
    }

    [Fact]
    public void Frame_end_of_frame_and_until_waits_resume_when_they_should()
    {
        var (t, probe) = Setup();
        bool open = false;
        probe.StartRoutine(probe.Ticks(null, 2));
        long start = t.Frame;
        t.Step(3);
        // The body runs up to its first wait as soon as it is started, so two one-frame waits end
        // two frames later, not three.
        Assert.Equal(start + 2, FrameOf(probe, "done"));

        probe.Journal.Clear();
        probe.StartRoutine(probe.Ticks(Wait.Until(() => open), 1));
        t.Step(5);
        Assert.DoesNotContain(probe.Journal, l => l.Contains("done"));
        // The condition is tested again in each frame: the routine resumes in the first step after
        // it turns true.
        open = true;
        t.Step();
        Assert.Equal(t.Frame, FrameOf(probe, "done"));
    }

    [Fact]
    public void Many_routines_interleave_only_at_their_waits_in_start_order()
    {
        var (t, probe) = Setup();
        var journal = probe.Journal;
        IEnumerator Body(string name)
        {
            journal.Add(name + "1");
            journal.Add(name + "2");
            yield return null;
            journal.Add(name + "3");
        }
        probe.StartRoutine(Body("a"));
        probe.StartRoutine(Body("b"));
        t.Step();
        // Each body runs without interruption up to its yield, so "a2" comes before "b1"; the next
        // frame resumes them in the order they were started.
        Assert.Equal(["a1", "a2", "b1", "b2", "a3", "b3"], journal);
    }

    [Fact]
    public void A_routine_waits_for_a_nested_routine_and_for_another_routine()
    {
        var (t, probe) = Setup();
        var journal = probe.Journal;
        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.1f);
            journal.Add("inner");
        }
        IEnumerator Outer()
        {
            // Yielding a bare iterator and yielding a started routine must both hold Outer back
            // until Inner has finished.
            yield return Inner();
            journal.Add("after nested");
            yield return probe.StartRoutine(Inner());
            journal.Add("after awaited");
        }
        probe.StartRoutine(Outer());
        // The two inner waits take six frames each, so 30 steps leave ample room.
        t.Step(30);
        Assert.Equal(["inner", "after nested", "inner", "after awaited"], journal);
    }

    [Fact]
    public void A_routine_held_after_its_end_stays_done_and_stops_none_of_those_started_since()
    {
        var (t, probe) = Setup();
        var ended = probe.StartRoutine(probe.Ticks(null, 1));
        t.Step(2);
        Assert.True(ended.IsDone);
        probe.Journal.Clear();

        // The finished routine's place is taken by the next ones started; the old one stops none of them.
        var running = Enumerable.Range(0, 3).Select(_ => probe.StartRoutine(probe.Ticks(null, 5))).ToList();
        Assert.True(ended.IsDone);
        // Stopping through the old handle must do nothing, even if its place now belongs to a
        // running routine.
        ended.Stop();
        // Each new routine has five one-frame waits: still running after three steps, finished
        // after six.
        t.Step(3);
        Assert.All(running, r => Assert.False(r.IsDone));
        t.Step(3);
        Assert.All(running, r => Assert.True(r.IsDone));
        Assert.Equal(3, probe.Journal.Count(l => l.StartsWith(":done@", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_routine_of_a_destroyed_or_stopped_component_does_not_run_again()
    {
        var (t, probe) = Setup();
        var other = t.Engine.CreateObject("o").AddComponent<Probe>();
        other.Tag = "o";
        other.Journal = probe.Journal;
        var hidden = t.Engine.CreateObject("h").AddComponent<Probe>();
        hidden.Tag = "h";
        hidden.Journal = probe.Journal;
        probe.StartRoutine(probe.Ticks(null, 100));
        other.StartRoutine(other.Ticks(null, 100));
        hidden.StartRoutine(hidden.Ticks(null, 100));
        t.Step(2);

        // Three ways to end a routine: destroying its object, stopping the component's routines
        // and hiding the object. Each routine has nearly a hundred ticks left, so one that
        // survived would show up in the journal.
        t.Engine.Destroy(probe.GameObject);
        other.StopAllRoutines();
        hidden.GameObject.SetActive(false);
        // Cleared after the three calls, so any tick found below was written later.
        probe.Journal.Clear();
        t.Step(5);

        Assert.DoesNotContain(probe.Journal, l => l.Contains("tick"));
    }

    [Fact]
    public void A_failing_routine_ends_and_is_reported_without_stopping_the_others()
    {
        var (t, probe) = Setup();
        IEnumerator Faulty()
        {
            // The yield moves the exception to a later frame, so it is thrown while the engine is
            // resuming routines and not inside StartRoutine.
            yield return null;
            throw new InvalidOperationException("boom");
        }
        probe.StartRoutine(Faulty());
        // Started after the faulty routine and so resumed after it: it finishes only if the
        // exception does not cut the frame's remaining routines short.
        probe.StartRoutine(probe.Ticks(null, 3));
        t.Step(5);
        Assert.Single(t.Engine.Errors);
        Assert.Contains(probe.Journal, l => l.StartsWith(":done", StringComparison.Ordinal));
        Assert.True(t.Log.Contains("boom"));
    }
}
