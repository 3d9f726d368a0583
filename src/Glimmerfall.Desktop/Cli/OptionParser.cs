/*
 * Turns an argument list into one immutable options record, or throws UsageException at the first
 * thing it cannot accept. Parse walks the arguments left to right, and each recognised flag
 * replaces the record with a changed copy, its value first passing through one of the private
 * checkers. Rules that involve several flags run only after the walk, so the order in which flags
 * were typed does not matter to them. The checkers share no state and get the flag's name only to
 * put it in the error message.
 */
using System.Globalization;
using Glimmerfall.Progress;

namespace Glimmerfall.Desktop.Cli;

/// <summary>Reads the command line into <see cref="DesktopOptions"/>; anything it does not know is an error.</summary>
public static class OptionParser
{
    // A screenshot without a frame count waits one second of play, long enough for a scene to settle.
    private const int DefaultScreenshotFrames = 60;

    /// <summary>
    /// The numbers here are typed by hand, so a change to DefaultScreenshotFrames, the level limit
    /// or the flags in Parse has to be repeated in this text.
    /// </summary>
    public const string HelpText =
        """
        Usage: glimmerfall [options]
          --data-dir DIR       where preferences and the log are kept
          --seed N             seed the random source, for a repeatable session
          --level N            start in level N (1 to 500)
          --scene NAME         start in the scene of this name (LoadingScene, HomeScene, InfoScene, PlayScene, Gallery, ...)
          --frames N           stop after N drawn frames
          --screenshot FILE    save the 480x800 picture as PNG after the last frame (60 frames unless --frames)
          --stats FILE         at exit, write one CSV line of timings per drawn frame
          --services URL       the service host (remote configuration, analytics); default: services.json in the data folder, else offline
          --window WxH         open the window W by H pixels inside (720x1000, ...)
          --bot                the greedy bot plays with the pointer (for measured runs)
          --record FILE        record this run's replay to FILE (every run is recorded to the data folder's last-session.replay)
          --replay FILE        play a recorded run back: its seed, start, saved progress and input; the saves on disk are left alone
          --write-icon FILE    paint the program's icon (256 x 256 PNG) to FILE and exit; needs no display
          --debug              developer mode: debug keys
          --verbose            every log line on the terminal, not only warnings and errors
          --help               show this text
        Keys: arrows, Tab and Enter (or a gamepad) move and press; Escape back, F11 full screen, M mute.
        """;

    /// <summary>Reads the arguments; scenes are the names --scene may give (every name when none).</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args, IReadOnlyCollection<string>? scenes = null)
    {
        // DataDir is a required member, so it gets its default here and --data-dir overwrites it
        // later.
        var options = new DesktopOptions { DataDir = DesktopOptions.DefaultDataDir() };
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            // Calling this moves the loop's own index, so the value is not read again as a flag.
            // Only a double dash marks a missing value: "--seed -5" gives -5, while "--seed --bot"
            // throws. An empty argument passes here and is left to the checkers.
            string Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new UsageException($"{flag} needs a value");
            // Only the matching arm runs, so a switch such as --bot never consumes the argument
            // after it. Names must match exactly, and a flag given twice keeps its last value.
            options = flag switch
            {
                "--data-dir" => options with { DataDir = NonEmpty(flag, Value()) },
                "--seed" => options with { Seed = Integer(flag, Value(), int.MinValue, int.MaxValue) },
                "--level" => options with { Level = Integer(flag, Value(), 1, Player.LevelCount) },
                "--scene" => options with { Scene = Scene(flag, Value(), scenes) },
                "--screenshot" => options with { ScreenshotPath = Png(flag, Value()) },
                "--frames" => options with { Frames = Integer(flag, Value(), 1, int.MaxValue) },
                "--stats" => options with { StatsPath = NonEmpty(flag, Value()) },
                "--services" => options with { Services = Services(flag, Value()) },
                "--window" => options with { WindowSize = Size(flag, Value()) },
                "--bot" => options with { Bot = true },
                "--record" => options with { RecordPath = NonEmpty(flag, Value()) },
                "--replay" => options with { ReplayPath = NonEmpty(flag, Value()) },
                "--write-icon" => options with { IconPath = Png(flag, Value()) },
                "--debug" => options with { Debug = true },
                "--verbose" => options with { Verbose = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new UsageException($"unknown option '{flag}' (try --help)"),
            };
        }
        if (options.Level is not null && options.Scene is not null)
            throw new UsageException("--level and --scene cannot be used together");
        // Debug is a plain bool, so its default of false counts as not given; the others are
        // nullable and compared with null.
        if (options.ReplayPath is not null && (options.Level is not null || options.Scene is not null || options.Seed is not null || options.RecordPath is not null || options.Debug))
            throw new UsageException("--replay brings its own seed, start and debug mode: it cannot be used with --level, --scene, --seed, --debug or --record");
        // This waits until the loop is done because --frames may come after --screenshot, and a
        // count the user gave must win.
        if (options.ScreenshotPath is not null && options.Frames is null)
            options = options with { Frames = DefaultScreenshotFrames };
        return options;
    }

    private static Uri Services(string flag, string value) =>
        Glimmerfall.Desktop.Hosting.ServiceSettings.TryHost(value, out var host) ? host! : throw new UsageException($"{flag} needs an http or https address, not '{value}'");

    private static string NonEmpty(string flag, string value) =>
        value.Length > 0 ? value : throw new UsageException($"{flag} needs a value");

    /// <summary>
    /// An empty value fails the suffix test too, so NonEmpty is not needed; "icon.PNG" passes.
    /// </summary>
    private static string Png(string flag, string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? value : throw new UsageException($"{flag} writes PNG: give a file name ending in .png, not '{value}'");

    private static string Scene(string flag, string value, IReadOnlyCollection<string>? scenes)
    {
        // Called for its exception alone. It catches an empty name even when scenes is null and
        // the list check below is skipped.
        NonEmpty(flag, value);
        if (scenes is not null && !scenes.Contains(value))
            throw new UsageException($"{flag}: no scene named '{value}' (known: {string.Join(", ", scenes)})");
        return value;
    }

    private static (int, int) Size(string flag, string value)
    {
        // The split is on a lower-case x only: "720x1000" gives two parts, "720X1000" one, and
        // "1x2x3" three. "720x" does give two, but Integer then refuses the empty second one.
        var parts = value.Split('x');
        if (parts.Length != 2)
            throw new UsageException($"{flag} needs a size like 720x1000, not '{value}'");
        return (Integer(flag, parts[0], 120, 16384), Integer(flag, parts[1], 200, 16384));
    }

    /// <summary>
    /// Both bounds are inclusive, so a window width of 120 is accepted and 119 is not.
    /// </summary>
    private static int Integer(string flag, string value, int minimum, int maximum)
    {
        // A leading sign is the only extra allowed: spaces, separators and decimals fail. So does
        // a number too big for an int, such as 3000000000, which therefore gets this message and
        // not the range one.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            throw new UsageException($"{flag} needs a whole number, not '{value}'");
        if (number < minimum)
            throw new UsageException($"{flag} must be at least {minimum}, not {number}");
        if (number > maximum)
            throw new UsageException($"{flag} must be at most {maximum}, not {number}");
        return number;
    }
}
