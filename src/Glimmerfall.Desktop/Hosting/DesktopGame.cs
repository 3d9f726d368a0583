using Glimmerfall.Desktop.Cli;
using Glimmerfall.Desktop.Loop;
using Glimmerfall.Desktop.Render;
using Glimmerfall.Desktop.Window;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>The desktop run: services on disk, the window, the renderer and the loop, torn down in reverse.</summary>
public static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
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
        int seed = options.Seed ?? Random.Shared.Next();
        log.Info($"Glimmerfall starting; data in {Path.GetFullPath(options.DataDir)}; seed {seed}");
        // The game still runs: the preferences hold this run in memory and the player is told.
        if (folderProblem is not null)
            log.Error($"Cannot use the data folder {Path.GetFullPath(options.DataDir)}: {folderProblem}");
        var preferences = new JsonFilePreferences(Path.Combine(options.DataDir, "prefs.json"), log);

        var settings = ServiceSettings.Load(Path.Combine(options.DataDir, ServiceSettings.FileName), log);
        var host = options.Services ?? settings.Host;
        log.Info(host is null ? "No service host: remote values keep their defaults and analytics stay in the data folder" : $"Service host {host}");
        using var web = new HttpWebRequests();
        var analytics = new QueuedAnalytics(Path.Combine(options.DataDir, QueuedAnalytics.FileName), web, host, log);

        using var stop = new StopSignal();
        using var window = new GameWindow(options.WindowSize);
        using var sound = new SoundSystem(log);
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
        GameApp.Debug = options.Debug;
        GameApp.Register(engine);

        var (sprites, spritesOwner) = SpriteSources.Create(log);
        using var atlas = spritesOwner;
        using var renderer = new SceneRenderer(sprites, log, pictures);
        StartupCollection.Arm(engine, sound.WaitForTracks);
        StartScene.Open(options, engine);

        var stats = options.StatsPath is null ? null : new FrameStats(options.Frames);
        var loop = new GameLoop(engine, window, renderer, stop, sound.Update, options.Debug)
        {
            Bot = options.Bot ? new WindowBot(seed) : null,
        };
        loop.Run(options.Frames, fixedSteps: options.ScreenshotPath is not null, stats);

        int exit = 0;
        if (options.ScreenshotPath is { } shot)
            exit = SaveScreenshot(renderer, shot, loop.Frames, options.Frames ?? 0, log);
        engine.Shutdown();
        if (stats is not null && options.StatsPath is { } statsPath)
            exit = Math.Max(exit, WriteStats(stats, statsPath, log));
        log.Info($"Glimmerfall closing after {loop.Frames} frames; collections gen0 {GC.CollectionCount(0)} gen1 {GC.CollectionCount(1)} gen2 {GC.CollectionCount(2)}");
        return exit;
    }

    private static int SaveScreenshot(SceneRenderer renderer, string path, long drawn, long asked, ILog log)
    {
        if (drawn < asked)
        {
            log.Warn($"The window closed after {drawn} of {asked} frames; no screenshot");
            return 1;
        }
        if (Screenshot.Save(renderer.Target, path) is { } error)
        {
            log.Error($"Screenshot failed: {error}");
            return 1;
        }
        log.Info($"Screenshot of frame {drawn} saved to {Path.GetFullPath(path)}");
        return 0;
    }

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
