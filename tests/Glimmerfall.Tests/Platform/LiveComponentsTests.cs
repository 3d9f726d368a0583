/*
 * Compares two ways to find components of one type: Engine.Live, which keeps a list by type, and
 * FindAll, used as the reference. The main test creates, copies, hides and destroys probes, and
 * calls AssertSameSet after the changes.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class LiveComponentsTests
{
    [Fact]
    public void The_live_list_of_a_type_finds_what_the_scene_walk_finds_through_copies_hiding_and_destroys()
    {
        var t = new TestEngine();
        var early = t.Engine.CreateObject("early").AddComponent<Probe>();
        Assert.Equal([early], Listed(t.Engine));

        var template = t.Engine.CreateTemplate("piece");
        template.AddComponent<Probe>();
        t.Engine.CreateTemplate("inner", template).AddComponent<Probe>();
        var layer = t.Engine.CreateObject("layer");
        var copy = t.Engine.Instantiate(template, layer);
        var hidden = t.Engine.CreateObject("hidden");
        hidden.SetActive(false);
        hidden.AddComponent<Probe>();
        var removed = t.Engine.CreateObject("removed").AddComponent<Probe>();
        AssertSameSet(t.Engine);
        // The five are early, the copy's root and its inner child, hidden and removed. The two
        // probes on the templates themselves do not count.
        Assert.Equal(5, Listed(t.Engine).Count);

        // Destroyed during a frame: gone at once, before the end of the frame sweeps the lists.
        t.Engine.Destroy(copy.GetChild(0));
        t.Engine.Destroy(removed);
        AssertSameSet(t.Engine);
        t.Step();
        t.Engine.Destroy(hidden);
        t.Step();
        AssertSameSet(t.Engine);
        // Left are early and the probe on the copy's root; its child went with the first Destroy.
        Assert.Equal(2, Listed(t.Engine).Count);

        t.Engine.Shutdown();
        Assert.Empty(Listed(t.Engine));
    }

    [Fact]
    public void Only_a_sealed_type_is_kept_by_its_type()
    {
        var t = new TestEngine();
        Assert.Throws<ArgumentException>(() => t.Engine.Live<AnimatedComponent>());
    }

    private static List<Probe> Listed(Engine engine)
    {
        var list = new List<Probe>();
        foreach (var probe in engine.Live<Probe>())
            list.Add(probe);
        return list;
    }

    private static void AssertSameSet(Engine engine)
    {
        var found = engine.FindAll<Probe>();
        var listed = Listed(engine);
        // Counts are compared first because turning the results into a set would hide a probe
        // listed twice.
        Assert.Equal(found.Count, listed.Count);
        Assert.True(found.ToHashSet().SetEquals(listed));
    }
}
