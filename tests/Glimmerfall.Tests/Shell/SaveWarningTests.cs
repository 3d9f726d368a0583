/*
 * Checks when the notice about unsaved progress appears, how long it stays and that a working
 * store never brings it up. The failing case places the preferences under a path that cannot
 * become a folder, then loads the play scene and follows the SaveWarning component over time.
 */
using Glimmerfall.App;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Tests.Shell;

public sealed class SaveWarningTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "glimmerfall-warning-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_player_is_told_once_an_app_run_for_a_few_seconds_when_progress_cannot_be_saved()
    {
        // The data folder's name is taken by a file: no save can succeed.
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, "data"), "");
        var log = new MemoryLog();
        var preferences = new JsonFilePreferences(Path.Combine(_folder, "data", "prefs.json"), log);
        using var host = new HeadlessHost(preferences: preferences);
        PLayerInfo.Choose(1, new Player { Level = 5, Name = "0" });

        host.LoadScene(SceneNames.Play);
        var warning = host.Engine.Find("SaveWarning")!.GetComponent<SaveWarning>()!;
        Assert.True(host.RunUntil(() => warning.Showing, 1));
        // RunUntil stops on the first frame that shows the notice, so 5.9 s later it is still up
        // and 6.1 s later it is gone: it lasts about six seconds.
        host.RunFor(5.9);
        Assert.True(warning.Showing);
        host.RunFor(0.2);
        Assert.False(warning.Showing);

        host.LoadScene(SceneNames.Play);
        host.RunFor(7);
        // Loading play again in the same run must not add a second notice object.
        Assert.Single(host.Engine.FindAll<SaveWarning>());
        Assert.False(warning.Showing);
        Assert.Empty(host.Engine.Errors);
    }

    [Fact]
    public void A_store_that_saves_never_shows_the_notice()
    {
        using var host = new HeadlessHost();
        PLayerInfo.Choose(1, new Player { Level = 5, Name = "0" });
        host.LoadScene(SceneNames.Play);
        var warning = host.Engine.FindAll<SaveWarning>().Single();
        // False means the condition did not hold on a checked frame within 3 s, well beyond the 1
        // s in which the failing store brings the notice up.
        Assert.False(host.RunUntil(() => warning.Showing, 3));
    }
}
