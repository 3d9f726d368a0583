namespace Glimmerfall.Desktop.Cli;

/// <summary>What the command line asked of this run.</summary>
public sealed record DesktopOptions
{
    /// <summary>Where preferences and the log live.</summary>
    public required string DataDir { get; init; }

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

    /// <summary>Developer mode: engine chatter on, debug keys.</summary>
    public bool Debug { get; init; }

    public bool Help { get; init; }

    /// <summary>The default data folder: the user's local application data plus "glimmerfall".</summary>
    public static string DefaultDataDir() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "glimmerfall");
}
