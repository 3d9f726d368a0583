namespace Glimmerfall.Desktop.Cli;

/// <summary>What the command line asked of this run.</summary>
public sealed record DesktopOptions
{
    /// <summary>Where preferences and the log live.</summary>
    public required string DataDir { get; init; }

    /// <summary>Where what can be made again is kept (the painted pictures): the platform's cache folder.</summary>
    public string CacheDir { get; init; } = DefaultCacheDir();

    /// <summary>The random seed; none means a fresh one for this run.</summary>
    public int? Seed { get; init; }

    /// <summary>Start straight in this level's play scene.</summary>
    public int? Level { get; init; }

    /// <summary>Start in this scene, by its registered name.</summary>
    public string? Scene { get; init; }

    /// <summary>Save the design-size picture here after the last frame.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Stop after this many drawn frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Write per-frame timings here at exit.</summary>
    public string? StatsPath { get; init; }

    /// <summary>The window's inside in pixels at start; none fits the design picture to the monitor.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>The greedy bot plays with the pointer, for measured runs.</summary>
    public bool Bot { get; init; }

    /// <summary>Developer mode: debug keys.</summary>
    public bool Debug { get; init; }

    /// <summary>Every log line on the terminal, not only warnings and errors.</summary>
    public bool Verbose { get; init; }

    /// <summary>The service host's address; it overrides the settings file's.</summary>
    public Uri? Services { get; init; }

    public bool Help { get; init; }

    /// <summary>Record this run's replay here instead of the data folder's last-session file.</summary>
    public string? RecordPath { get; init; }

    /// <summary>Paint the program's icon to this PNG file and exit, without a window.</summary>
    public string? IconPath { get; init; }

    /// <summary>Play this replay instead of the player's input.</summary>
    public string? ReplayPath { get; init; }

    /// <summary>The default data folder: the user's local application data plus "glimmerfall" ($XDG_DATA_HOME,
    /// else ~/.local/share, on Linux; Application Support on macOS; %LOCALAPPDATA% on Windows).</summary>
    public static string DefaultDataDir() =>
        // Without DoNotVerify a folder that does not exist yet (a fresh account) comes back as "", and the
        // saves would land in the current folder. The run makes the folder.
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "glimmerfall");

    /// <summary>The default cache folder: $XDG_CACHE_HOME (else ~/.cache) plus "glimmerfall" on Linux,
    /// ~/Library/Caches/glimmerfall on macOS, the local application data's glimmerfall\cache on Windows.</summary>
    public static string DefaultCacheDir()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(DefaultDataDir(), "cache");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", "glimmerfall");
        string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".cache") : xdg, "glimmerfall");
    }
}
