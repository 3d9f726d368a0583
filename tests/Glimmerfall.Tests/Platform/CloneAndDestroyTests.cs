/*
 * Covers how objects are copied and how they go away. Instantiate must give each copy its own
 * children, components and field values, with references inside the tree pointing into the copy.
 * Destroy is tested with a delay counted in game time, and in bulk, where the remaining components
 * must still update in the order they were made. The Probe component records its callbacks in a
 * journal, which the tests read to see what ran.
 */
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class CloneAndDestroyTests
{
    [Fact]
    public void A_template_is_cloned_with_children_components_and_field_values_and_inner_references_remapped()
    {
        var t = new TestEngine();
        var template = t.Engine.CreateTemplate("piece");
        template.LocalPosition = new Vector3(1, 2, 0);
        var sprite = t.Engine.CreateTemplate("sprite", template);
        sprite.AddComponent<SpriteRenderer>().Sprite = "jewel/3";
        var outside = t.Engine.CreateObject("outside");
        var probe = template.AddComponent<Probe>();
        probe.Tag = "t";
        // The partner lies inside the template's own tree, so each copy must refer to its own
        // sprite child instead of this one.
        probe.Partner = sprite;
        probe.Record.Value = 7;
        t.Step(3);
        // Three frames pass, yet a template gets no callbacks: it only serves as a pattern.
        Assert.Empty(probe.Journal);

        var parent = t.Engine.CreateObject("layer");
        var first = t.Engine.Instantiate(template, parent);
        var second = t.Engine.Instantiate(template, parent);
        var p1 = first.GetComponent<Probe>()!;
        var p2 = second.GetComponent<Probe>()!;

        Assert.Equal(new Vector3(1, 2, 0), first.LocalPosition);
        Assert.Same(parent, first.Parent);
        Assert.Equal("jewel/3", first.GetChild(0).GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Same(first.GetChild(0), p1.Partner);
        // The record is an object, so sharing it would let a change in one copy reach the others;
        // the writes below test that.
        Assert.NotSame(p1.Record, p2.Record);
        Assert.Equal(7, p2.Record.Value);
        Assert.NotSame(p1.Journal, probe.Journal);
        // Awake and enable run inside Instantiate, before any step. Start is missing because it
        // waits for a frame.
        Assert.Equal(["t:awake", "t:enable"], p1.Journal);
        p1.Record.Value = 1;
        Assert.Equal(7, probe.Record.Value);
        Assert.False(template.Exists() && template.ActiveInHierarchy && probe.Stage != ComponentStage.Created);

        var copyOfLive = t.Engine.Instantiate(first);
        var p3 = copyOfLive.GetComponent<Probe>()!;
        // Copying a live object remaps in the same way: the partner is the new copy's child, not
        // the child of first.
        Assert.Same(copyOfLive.GetChild(0), p3.Partner);
        Assert.NotSame(outside, p3.Partner);
    }

    [Fact]
    public void Copies_share_their_clips_until_one_of_them_adds_its_own()
    {
        var t = new TestEngine();
        var template = t.Engine.CreateTemplate("piece");
        template.AddComponent<Animation>().AddClip(new AnimationClip("Enable", 0.2f));
        var first = t.Engine.Instantiate(template).GetComponent<Animation>()!;
        var second = t.Engine.Instantiate(first.GameObject).GetComponent<Animation>()!;

        // The move adds a clip to first, and the template gains one after the copies were made.
        // Neither may appear in second, although all three began with the same set.
        first.MoveTo(new Vector3(1, 0, 0), 0.1f);
        template.GetComponent<Animation>()!.AddClip(new AnimationClip("bounce", 0.1f));

        Assert.Equal(["Enable", Animation.MoveClip], first.ClipNames.OrderBy(n => n, StringComparer.Ordinal));
        Assert.Equal(["Enable"], second.ClipNames);
        Assert.True(second.Play("Enable"));
        Assert.False(second.Play("bounce"));
    }

    [Fact]
    public void A_delayed_destroy_falls_due_in_game_seconds()
    {
        var t = new TestEngine();
        var obj = t.Engine.CreateObject("fx");
        t.Engine.Destroy(obj, 0.5f);
        // 29 frames are 0.483 seconds; the thirtieth reaches 0.5 and the object goes.
        t.Step(29);
        Assert.True(obj.Exists());
        t.Step();
        Assert.False(obj.Exists());

        var paused = t.Engine.CreateObject("paused");
        t.Engine.Destroy(paused, 0.1f);
        t.Engine.Clock.TimeScale = 0;
        // A full second of frames passes, but at time scale 0 no game time does, so the delay of
        // 0.1 never runs out.
        t.Step(60);
        Assert.True(paused.Exists());
    }

    [Fact]
    public void A_burst_of_destroys_old_and_new_leaves_exactly_the_living_running()
    {
        var t = new TestEngine();
        var journal = new List<string>();
        Probe.Sink = journal;
        var objects = new List<GameObject>();
        try
        {
            for (int i = 0; i < 1200; i++)
            {
                var obj = t.Engine.CreateObject($"o{i}");
                var probe = obj.AddComponent<Probe>();
                probe.Tag = $"{i}";
                probe.TrackUpdates = true;
                objects.Add(obj);
            }
        }
        finally
        {
            // Sink is static, so it is cleared even on failure; otherwise probes made in later
            // tests would write to this list.
            Probe.Sink = null;
        }
        t.Step();

        // The newest first, past the early sweep, then the oldest ones after it.
        var doomed = Enumerable.Range(600, 600).Reverse().Concat([3, 0, 599]).ToList();
        // That is 603 of the 1200 objects: 1199 down to 600, then 3, 0 and 599. The mix leaves
        // gaps at the start, in the middle and at the end of the update order.
        foreach (int i in doomed)
            t.Engine.Destroy(objects[i]);
        // Cleared after the destroys, so the journal holds only what the next frame does.
        journal.Clear();
        t.Step();

        // Except keeps the ascending order, so this also demands that the survivors update in the
        // order they were made, without one skipped or run twice.
        var living = Enumerable.Range(0, 1200).Except(doomed).Select(i => $"{i}:update");
        Assert.Equal(living, journal);
        Assert.Equal(1200 - doomed.Count, t.Engine.ComponentCount);
    }
}
