/*
 * Tests scene loading on a TestEngine: a requested scene opens when the frame is stepped, ordinary
 * objects go with their scene, and objects claimed as app-wide stay. Each test registers scenes as
 * builder callbacks, asks for a load and then calls Step, without which the active scene does not
 * change.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class SceneTests
{
    private sealed class Service : Component
    {
        public static readonly EngineLocal<Service?> Instance = new();
        public bool IsDuplicate;

        /// <summary>
        /// Claim answers false when another copy already holds Instance, and the test reads that
        /// answer from IsDuplicate.
        /// </summary>
        protected override void Awake() => IsDuplicate = !AppWide.Claim(Instance, this);
    }

    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_app_wide_objects_survive_and_a_second_copy_removes_itself()
    {
        var t = new TestEngine();
        var made = new List<Service>();
        t.Engine.Scenes.Register("home", e =>
        {
            e.CreateObject("scenery");
            // The builder runs on every load of home, so made collects one Service per visit: the
            // survivor first, the duplicate second.
            made.Add(e.CreateObject("service").AddComponent<Service>());
        });
        t.Engine.Scenes.Register("play", e => e.CreateObject("board"));

        t.Engine.Scenes.Load("home");
        Assert.Equal("", t.Engine.Scenes.ActiveSceneName);
        t.Step();
        Assert.Equal("home", t.Engine.Scenes.ActiveSceneName);
        var first = made[0];
        Assert.Same(first, Service.Instance.Value);

        t.Engine.Scenes.Load("play");
        t.Step();
        Assert.Null(t.Engine.Find("scenery"));
        Assert.NotNull(t.Engine.Find("board"));
        Assert.True(first.Exists());

        t.Engine.Scenes.Load("home");
        t.Step();
        Assert.True(made[1].IsDuplicate);
        // The same step that built the second copy has also removed it, leaving the first as
        // holder.
        Assert.False(made[1].GameObject.Exists());
        Assert.Same(first, Service.Instance.Value);
        Assert.Single(t.Engine.FindAll<Service>());
        t.Engine.Shutdown();
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_current_scene_stays()
    {
        var t = new TestEngine();
        t.Engine.Scenes.Register("home", e => e.CreateObject("scenery"));
        t.Engine.Scenes.Load("home");
        t.Step();
        t.Engine.Scenes.Load("nowhere");
        t.Step();
        Assert.Equal("home", t.Engine.Scenes.ActiveSceneName);
        Assert.NotNull(t.Engine.Find("scenery"));
        Assert.True(t.Log.Contains("nowhere"));
    }
}
