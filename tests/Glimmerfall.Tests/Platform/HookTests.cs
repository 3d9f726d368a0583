/*
 * Checks that lifecycle hooks overridden by a base class also run for a derived component that
 * overrides nothing itself, on an object built directly and on one instantiated from a template.
 * Counting tallies its hooks in fields that the test reads after stepping the engine.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class HookTests
{
    private class Counting : Component
    {
        public int Starts, Updates, Destroys;
        protected override void Start() => Starts++;
        protected override void OnDestroy() => Destroys++;
    }

    // Overrides nothing itself: what its base overrides must still run, on copies too.
    private sealed class Inherited : Counting;

    private sealed class Ticking : Counting
    {
        protected override void Update() => Updates++;
    }

    [Fact]
    public void Hooks_overridden_by_a_base_class_run_on_originals_and_copies()
    {
        var t = new TestEngine();
        var live = t.Engine.CreateObject("live");
        var inherited = live.AddComponent<Inherited>();
        var ticking = live.AddComponent<Ticking>();
        var template = t.Engine.CreateTemplate("template");
        template.AddComponent<Inherited>();
        var copy = t.Engine.Instantiate(template).GetComponent<Inherited>()!;
        t.Step(3);

        // Both components lived through the same three steps: Updates stays 0 here because only
        // Ticking has an Update that counts.
        Assert.Equal((1, 0), (inherited.Starts, inherited.Updates));
        Assert.Equal((1, 3), (ticking.Starts, ticking.Updates));
        Assert.Equal(1, copy.Starts);

        t.Engine.Destroy(copy.GameObject);
        Assert.Equal(1, copy.Destroys);
    }
}
