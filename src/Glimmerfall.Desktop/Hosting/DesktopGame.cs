/*
 * Plays one desktop session from parsed options and returns its exit code. `Run` settles the
 * replay, log, seed, preferences and start scene first, since the services and the engine are
 * built from them, then hands the engine, window and renderer to `GameLoop`. Once the loop
 * returns, the screenshot is saved, the engine shut down, the timings written and the recording
 * closed, all while the log is still open. The private helpers do the recording and the two output
 * files, reporting failure as a null recorder or an exit code of 1 instead of stopping the close.
 */
using Glimmerfall.App;
using Glimmerfall.Desktop.Art;
using Glimmerfall.Desktop.Audio;
using Glimmerfall.Desktop.Cli;
using Glimmerfall.Desktop.Loop;
using Glimmerfall.Desktop.Render;
using Glimmerfall.Desktop.Window;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Replay;
using Glimmerfall.Rules;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>The desktop run: services on disk, the window, the renderer and the loop, torn down in reverse.</summary>
public static class DesktopGame
{
    // Every run is recorded here, and the run before it kept beside, so a bug report can carry them.
    private const string LastReplay = "last-session.replay";
    private const string PreviousReplay = "previous-session.replay";

    /// <summary>
    /// Returns 2 for an unreadable replay, 1 when the screenshot or the timings could not be
    /// written, otherwise 0. The `using` locals are disposed in reverse order of declaration, so a
    /// new one belongs after whatever it still needs while closing; the log comes first and so
    /// outlives the rest.
    /// </summary>
    public static int Run(DesktopOptions options)
    {
        ReplayFile? replay = null;
        // Loaded before the log exists: a bad replay is reported on standard error and ends the
        // run before `FileLog` moves the previous log aside.
        if (options.ReplayPath is { } replayPath)
        {
            try
            {
                replay = ReplayFile.Load(replayPath, GameApp.SceneList());
            }
            catch (ReplayFormatException ex)
            {
                Console.Error.WriteLine($"glimmerfall: {ex.Message}");
                return 2;
            }
        }
        // Kept as text because there is no log yet to report it to. `FileLog` falls back to
        // standard error when the folder is unusable, so the message still gets out.
        string? folderProblem = null;
        try
        {
            Directory.CreateDirectory(options.DataDir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            folderProblem = ex.Message;
        }
        using var log = new FileLog(Path.Combine(options.DataDir, "glimmerfall.log"), options.Verbose);
        // The window library talks from its first call on.
        RaylibLog.Route(log);
        AlsaLog.Route(log);
        // The replay's seed wins over the option: 7 in the replay and 9 in the options gives 7.
        // With neither, a random one is drawn, and it goes into the log and the recording's header
        // so the run can be repeated.
        int seed = replay?.Seed ?? options.Seed ?? Random.Shared.Next();
        log.Info($"Glimmerfall starting; data in {Path.GetFullPath(options.DataDir)}; seed {seed}");
        // Aside, while the window opens and the first scene builds: nothing in it touches the game.
        _ = Task.Run(() => WarmUp.Run(log));
        // The game still runs: the preferences hold this run in memory and the player is told.
        if (folderProblem is not null)
            log.Error($"Cannot use the data folder {Path.GetFullPath(options.DataDir)}: {folderProblem}");
        // A replay plays on the progress it was recorded with, in memory: it never touches the player's saves.
        var preferences = replay is null
            ? new JsonFilePreferences(Path.Combine(options.DataDir, "prefs.json"), log)
            : MemoryPreferences.FromSnapshot(replay.Preferences, log);
        var start = replay?.Start ?? StartScene.For(options);
        // A recorded false also wins: the option counts only when there is no replay at all.
        bool debug = replay?.Debug ?? options.Debug;
        if (replay is not null)
            log.Info($"Replaying {Path.GetFullPath(options.ReplayPath!)} ({replay.LastFrame} frames, started by '{start}'); the saves on disk are left alone");
        if (replay is { Complete: false })
            log.Warn($"The replay stops at frame {replay.LastFrame} without its end line: the run it recorded did not close normally");

        var settings = ServiceSettings.Load(Path.Combine(options.DataDir, ServiceSettings.FileName), log);
        // The address from the options overrides the one in the settings file; null is a valid
        // result and means running without a host.
        var host = options.Services ?? settings.Host;
        log.Info(host is null ? "No service host: remote values keep their defaults and analytics stay in the data folder" : $"Service host {host}");
        using var web = new HttpWebRequests();
        var analytics = new QueuedAnalytics(Path.Combine(options.DataDir, QueuedAnalytics.FileName), web, host, log);

        // The pictures are painted while the window and the sound device open: they decide the first frame.
        var painting = SpriteSources.Paint(AtlasCache.For(options.CacheDir, Sprites.All), log);
        var effects = ClipCatalog.RenderOneShotsAside();
        // From here the first Ctrl+C or termination request only sets a flag, which the loop is
        // given to read; a second one ends the process.
        using var stop = new StopSignal();
        // Declared ahead of the pictures, atlas and renderer, so those are released while the
        // window is still open.
        using var window = new GameWindow(options.WindowSize);
        using var sound = new SoundSystem(log, painting, effects);
        using var pictures = new RaylibPictures();
        var services = new Services
        {
            Log = log,
            Preferences = preferences,
            Text = GameApp.Content(),
            Audio = sound.Audio,
            // A scripted picture run must not open a browser on the machine that makes it.
            Device = new LocalDevice { LaunchBrowser = options.ScreenshotPath is null, Reachable = () => web.Answering },
            Web = web,
            ServiceHost = host,
            Pictures = pictures,
            Analytics = analytics,
            GameAnalytics = analytics,
            RemoteConfig = new ServiceHostRemoteConfig(web, host),
            Ads = new HouseAdNetwork("admob", settings.Ads),
            PartnerAds = new HouseAdNetwork("partner", settings.PartnerAds),
            Review = new HouseReview(log),
            Notifications = new LocalNotificationScheduler(Path.Combine(options.DataDir, LocalNotificationScheduler.FileName), log),
            // A scripted picture run must not pop up notices on the machine that makes it.
            DesktopNotifications = options.ScreenshotPath is null ? NotifySend.Find(log) : new NoDesktopNotifications(),
        };
        var engine = new Engine(services, seed);
        DebugKeys.DeveloperMode = debug;
        GameApp.Register(engine);
        var player = replay is null ? null : new ReplayPlayer(replay);
        // A replayed run is not recorded, so watching one leaves the last session's file alone.
        // The snapshot is taken before the start scene is applied, so the header holds the
        // progress the session began with.
        using var recorder = replay is null ? Record(options, new ReplayFile { Seed = seed, Start = start, Debug = debug, Preferences = preferences.Snapshot() }, log) : null;
        engine.InputTap = (IInputTap?)player ?? recorder;

        var (sprites, spritesOwner) = SpriteSources.Create(painting, log);
        using var atlas = spritesOwner;
        using var renderer = new SceneRenderer(sprites, log, pictures);
        var collection = new StartupCollection(engine, sound.TracksReady);
        start.Apply(engine);

        var stats = options.StatsPath is null ? null : new FrameStats(options.Frames);
        // `AfterFrame` keeps being called while the player stays finished; this flag holds the
        // message to one.
        bool toldEnd = false;
        void AfterFrame()
        {
            collection.AfterFrame();
            if (player is { Finished: true } && !toldEnd)
            {
                toldEnd = true;
                log.Info(player.Mismatch is { } frame
                    ? $"Replay finished at frame {engine.Clock.FrameCount}; it left the recorded run at frame {frame}"
                    : $"Replay finished at frame {engine.Clock.FrameCount}; all {player.Checks} checks agreed with the recording");
            }
        }
        // A replay's window size is the recorded one, so a map that follows the window lays out as it did.
        var loop = new GameLoop(engine, window, renderer, stop, AfterFrame, debug, followWindow: replay is null)
        {
            Bot = options.Bot ? new WindowBot(seed) : null,
            CaptureLast = options.ScreenshotPath is not null,
        };
        loop.Run(options.Frames, fixedSteps: options.ScreenshotPath is not null, stats);

        int exit = 0;
        if (options.ScreenshotPath is { } shot)
            exit = SaveScreenshot(loop, shot, options.Frames ?? 0, log);
        engine.Shutdown();
        // The larger code is kept, so timings written without trouble (0) cannot hide a failed
        // screenshot (1).
        if (stats is not null && options.StatsPath is { } statsPath)
            exit = Math.Max(exit, WriteStats(stats, statsPath, log));
        // Closed here so the file is complete before the log names it. The `using` disposes it
        // again on the way out, so its `Dispose` must bear a second call.
        recorder?.Dispose();
        if (recorder is not null)
            log.Info($"Replay of this session: {recorder.Name} ({engine.Clock.FrameCount} frames)");
        // A collection of an older generation also counts for the younger ones: gen0 12, gen1 5,
        // gen2 2 means twelve collections, two of them full.
        log.Info($"Glimmerfall closing after {loop.Frames} frames; collections gen0 {GC.CollectionCount(0)} gen1 {GC.CollectionCount(1)} gen2 {GC.CollectionCount(2)}");
        return exit;
    }

    private static ReplayRecorder? Record(DesktopOptions options, ReplayFile header, ILog log)
    {
        string path = Path.GetFullPath(options.RecordPath ?? Path.Combine(options.DataDir, LastReplay));
        // Only the default recording keeps its predecessor; with a path from the options, null is
        // passed and no earlier file is named.
        string? previous = options.RecordPath is null ? Path.Combine(options.DataDir, PreviousReplay) : null;
        var recorder = ReplayRecorder.Open(path, header, log, previous);
        if (recorder is not null)
            log.Info($"Recording the replay of this session to {path}");
        return recorder;
    }

    private static int SaveScreenshot(GameLoop loop, string path, long asked, ILog log)
    {
        long drawn = loop.Frames;
        // Closing the window at frame 45 of 120 fails here. With no frame count asked is 0, so
        // only a missing picture can fail.
        if (drawn < asked || loop.LastPicture is not { } picture)
        {
            log.Warn($"The window closed after {drawn} of {asked} frames; no screenshot");
            return 1;
        }
        if (Screenshot.Save(picture, path) is { } error)
        {
            log.Error($"Screenshot failed: {error}");
            return 1;
        }
        log.Info($"Screenshot of frame {drawn} saved to {Path.GetFullPath(path)}");
        return 0;
    }

    /// <summary>
    /// A disk or permission error costs the exit code, not the rest of the close; other exceptions
    /// pass through.
    /// </summary>
    private static int WriteStats(FrameStats stats, string path, ILog log)
    {
        try
        {
            stats.Write(path);
            log.Info($"Timings of {stats.Count} frames written to {Path.GetFullPath(path)}");
            return 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not write the timings to {path}: {ex.Message}");
            return 1;
        }
    }
}
