/*
 * Runs two headless hosts one after the other over the same preferences file in a temporary
 * folder. The first changes switches through the play and pause screens, loses a classic game and
 * is disposed; the second reads the stored values and shows them on the home screen.
 */
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Tests.Shell;

/// <summary>The settings and counters a play session writes are on disk for the next run of the program.</summary>
public sealed class RestartTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the fresh GUID keeps runs from meeting in one
    /// folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "glimmerfall-restart-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Each call builds a new store over the same path, so the second host can know only what
    /// reached the disk.
    /// </summary>
    private JsonFilePreferences Store() => new(Path.Combine(_folder, "prefs.json"), new MemoryLog());

    [Fact]
    public void The_switches_the_counters_and_the_classic_best_survive_a_restart()
    {
        Directory.CreateDirectory(_folder);
        var first = new HeadlessHost(preferences: Store());
        using (first)
        {
            // Mode 0 is the classic mode; it has to be chosen before the play scene loads.
            PLayerInfo.Choose(0, new Player { Level = 3 });
            first.LoadScene(SceneNames.Play);
            first.RunFor(PlayBoard.ReadySeconds);
            first.TapOverlay(first.Engine.Find("HintSwitch")!);
            Timer.timer.Pause();
            first.Step();
            first.TapOverlay(Timer.timer.PauseUI.FindDeep("Sound")!);
            first.TapOverlay(Timer.timer.PauseUI.FindDeep("Music")!);
            first.TapOverlay(Timer.timer.PauseUI.FindDeep("Resume")!);
            first.SetScore(4200);
            Timer.timer.Lost();
            first.RunFor(0.6);
            PrefKeys.RateCount.Set(first.Preferences, 2);
        }

        using var second = new HeadlessHost(preferences: Store());
        var prefs = second.Preferences;
        // The default of -1 tells a missing key from a stored 0, which matters for UseHint. For
        // SOUND and MUSIC, 1 means switched off, as the icons and the muted output below confirm.
        Assert.Equal(
            (0, 1, 1, 2, 1, 14200),
            (prefs.GetInt("UseHint", -1), prefs.GetInt("SOUND", -1), prefs.GetInt("MUSIC", -1), prefs.GetInt("RATE_COUNT", -1),
                prefs.GetInt("OPEN_GAME_COUNT", -1), prefs.GetInt("classichightscore", -1)));
        second.LoadScene(SceneNames.Home);
        second.Step();
        var home = second.Engine.Find("HomeUI")!;
        Assert.Equal(Sprites.MusicOff, home.FindDeep("Music")!.GetComponent<Image>()!.Sprite);
        Assert.Equal(Sprites.SoundOff, home.FindDeep("Sound")!.GetComponent<Image>()!.ShownSprite);
        Assert.True(second.Audio.Outputs.Single(o => o.Name == "music").Muted);
    }
}
