/*
 * Pins down the order in which the engine does its work within a frame and through an object's
 * life. Stage and Doomed write to a shared journal from their callbacks and routines, and the
 * Probe component does the same for the other tests. Objects are arranged first, the engine is
 * stepped, and the whole journal is compared, so an extra or misplaced entry fails as surely as a
 * missing one. Some checks come before the next step on purpose, to show what takes effect
 * immediately.
 */
using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class FrameOrderTests
{
    /// <summary>
    /// Sets off each kind of work a frame can hold, timed so that a scene load and a delayed
    /// destroy meet in frame 3. Journal has to be assigned before the first step, as Update writes
    /// to it.
    /// </summary>
    private sealed class Stage : Component
    {
        public List<string> Journal = null!;

        protected override void Start()
        {
            // Start runs in frame 1, so a delay of two frames falls due in frame 3, the same frame
            // in which Update asks for the next scene.
            Engine.Destroy(Engine.Find("doomed"), 2 / 60f);
            StartRoutine(EveryFrame());
            StartRoutine(AtEndOfFrame());
        }

        protected override void Update()
        {
            Journal.Add("update");
            // Load only asks for the scene here. It is built after the end-of-frame routines,
            // which is why that entry still comes before "scene built".
            if (Time.FrameCount == 3)
                Engine.Scenes.Load("next");
        }

        private IEnumerator EveryFrame()
        {
            while (true)
            {
                // The first pass stops here, so frame 1 has no "routine" entry and the first one
                // appears in frame 2.
                yield return null;
                Journal.Add("routine");
            }
        }

        private IEnumerator AtEndOfFrame()
        {
            while (true)
            {
                // Resumes later in the same frame, so unlike the other routine this one already
                // writes in frame 1.
                yield return Wait.EndOfFrame;
                Journal.Add("end-of-frame");
            }
        }
    }

    private sealed class Doomed : Component
    {
        public List<string> Journal = null!;
        protected override void OnDestroy() => Journal.Add("destroyed");
    }

    [Fact]
    public void A_frame_runs_start_update_routines_end_of_frame_then_scene_load_then_due_destroys()
    {
        var t = new TestEngine();
        var journal = new List<string>();
        t.Engine.Scenes.Register("next", e => journal.Add("scene built"));
        var doomed = t.Engine.CreateObject("doomed");
        doomed.AddComponent<Doomed>().Journal = journal;
        // Lets the object outlive the change of scene, so that its end comes from the timed
        // destroy and not from the load.
        t.Engine.DontDestroyOnLoad(doomed);
        var stage = t.Engine.CreateObject("stage").AddComponent<Stage>();
        // Setting this after AddComponent is early enough, because Start and Update wait for the
        // first step.
        stage.Journal = journal;

        t.Step(3);

        Assert.Equal(
            ["update", "end-of-frame",
             "update", "routine", "end-of-frame",
             "update", "routine", "end-of-frame", "scene built", "destroyed"],
            journal);
    }

    [Fact]
    public void Components_made_in_a_scene_are_all_awake_before_any_first_frame()
    {
        var t = new TestEngine();
        var journal = new List<string>();
        t.Engine.Scenes.Register("s", e =>
        {
            // Awake runs within AddComponent, too early for a journal assigned afterwards. Sink
            // supplies the list at creation, and the probes keep it after Sink is cleared.
            Probe.Sink = journal;
            e.CreateObject("a").AddComponent<Probe>().TrackUpdates = true;
            e.CreateObject("b").AddComponent<Probe>().TrackUpdates = true;
            Probe.Sink = null;
        });
        t.Engine.Scenes.Load("s");
        // The first step builds the scene near its end; the second gives the new components their
        // start and update.
        t.Step(2);

        Assert.Equal(
            [":awake", ":enable", ":awake", ":enable", ":start", ":start", ":update", ":update"],
            journal);
    }

    [Fact]
    public void Hidden_objects_wake_when_first_shown_and_a_component_made_during_update_starts_next_frame()
    {
        var t = new TestEngine();
        var journal = new List<string>();
        var hidden = t.Engine.CreateObject("hidden");
        // Hidden before the probe is added, so Awake is held back and the journal and tag can
        // still be set in time to record it.
        hidden.SetActive(false);
        var probe = hidden.AddComponent<Probe>();
        probe.Journal = journal;
        probe.Tag = "h";
        probe.TrackUpdates = true;
        t.Step();
        Assert.Empty(journal);

        hidden.SetActive(true);
        // Showing the object wakes it at once, inside SetActive; start and update follow in the
        // next frame.
        Assert.Equal(["h:awake", "h:enable"], journal);
        t.Step();
        Assert.Equal(["h:awake", "h:enable", "h:start", "h:update"], journal);

        hidden.SetActive(false);
        t.Step();
        Assert.Equal("h:disable", journal[^1]);
    }

    [Fact]
    public void A_destroyed_object_reads_as_none_at_once_and_is_never_updated_again()
    {
        var t = new TestEngine();
        var journal = new List<string>();
        var obj = t.Engine.CreateObject("x");
        var child = t.Engine.CreateObject("child", obj);
        var probe = child.AddComponent<Probe>();
        probe.Journal = journal;
        t.Step();

        t.Engine.Destroy(obj);

        // Checked without a step in between: the object, its child and the child's component all
        // read as gone as soon as Destroy returns.
        Assert.False(obj.Exists());
        Assert.False(child.Exists());
        Assert.False(probe.Exists());
        Assert.Null(t.Engine.Find("x"));
        journal.Clear();
        t.Step(3);
        Assert.Empty(journal);
    }

    [Fact]
    public void An_object_set_aside_leaves_the_frame_until_taken_back_then_updates_after_those_made_meanwhile()
    {
        var t = new TestEngine();
        var journal = new List<string>();
        // Makes a probe that logs its updates under the given tag. The journal is attached after
        // AddComponent, so the first awake and enable are not in it.
        Probe Make(string tag, GameObject? parent = null)
        {
            var probe = t.Engine.CreateObject(tag, parent).AddComponent<Probe>();
            (probe.Journal, probe.Tag, probe.TrackUpdates) = (journal, tag, true);
            return probe;
        }
        var kept = t.Engine.CreateObject("kept");
        Make("a", kept);
        Make("b");
        t.Step();
        int all = t.Engine.ComponentCount;

        t.Engine.SetAside(kept);
        t.Step();
        // Only the probe under kept leaves the count; b stays in the frame.
        Assert.Equal(all - 1, t.Engine.ComponentCount);
        Make("c");
        t.Step();
        journal.Clear();
        // The journal was cleared just before, so the enable entry comes from this call and
        // precedes the frame's updates.
        t.Engine.TakeBack(kept);
        t.Step();

        // Back in the walks as the newest component, awake all along: no second Awake or Start.
        Assert.Equal(["a:enable", "b:update", "c:update", "a:update"], journal);
        // One more than at first: a is back and c was added meanwhile.
        Assert.Equal(all + 1, t.Engine.ComponentCount);
    }
}
