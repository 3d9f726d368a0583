/*
 * Checks what the desktop program needs around the game: its log, the test for a reachable display
 * and the default data folder. The tests swap the error stream and environment variables, which
 * belong to the whole process, so the class sits in a shared xunit collection and puts back what
 * it changed. Log lines are compared after their timestamps are cut off.
 */
using Glimmerfall.Desktop.Cli;
using Glimmerfall.Desktop.Hosting;

namespace Glimmerfall.Tests.Desktop;

[Collection(ProcessWide.Name)]
public sealed class HostingTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance for each test case, so each case gets its own folder name.
    /// Nothing is created here, which is why Dispose looks for the folder before deleting it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "glimmerfall-hosting-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Taken when the instance is built, before a test puts its own writer in place.
    /// </summary>
    private readonly TextWriter _stderr = Console.Error;

    public void Dispose()
    {
        Console.SetError(_stderr);
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(false, new[] { "WARN careful", "ERROR broken" })]
    [InlineData(true, new[] { "INFO chatter", "WARN careful", "ERROR broken" })]
    public void The_terminal_shows_warnings_and_errors_unless_verbose_and_the_file_every_line(bool verbose, string[] onTerminal)
    {
        var terminal = new StringWriter();
        Console.SetError(terminal);
        string path = Path.Combine(_folder, "glimmerfall.log");
        // The log is closed at the end of this block, so its lines are on disk and the file is
        // free before it is read below.
        using (var log = new FileLog(path, verbose))
        {
            log.Info("chatter");
            log.Warn("careful");
            log.Error("broken");
        }

        Assert.Equal(onTerminal, Lines(terminal.ToString()));
        // The file's lines are the same in both rows: verbose changes only what the terminal
        // shows.
        Assert.Equal(["INFO chatter", "WARN careful", "ERROR broken"], Lines(File.ReadAllText(path)));
    }

    [Fact]
    public void A_full_disk_costs_the_log_file_its_lines_but_never_the_exit()
    {
        var terminal = new StringWriter();
        Console.SetError(terminal);
        // On Linux /dev/full opens normally but refuses each write as if the disk had no space
        // left, so the failure comes while logging or closing, not while opening.
        var log = new FileLog(new FileStream("/dev/full", FileMode.Open, FileAccess.Write), verbose: false);

        log.Error("disk is full");
        log.Dispose();
        // A closed log must still take a line without throwing and pass it to the terminal.
        log.Warn("after the close");

        Assert.Equal(["ERROR disk is full", "WARN after the close"], Lines(terminal.ToString()));
    }

    [Fact]
    public void A_display_that_cannot_be_reached_or_is_not_named_is_found_before_any_window_call()
    {
        Assert.Equal(DisplayCheck.Missing, DisplayCheck.Problem(display: ""));
        Assert.Contains("cannot open the display :4242", DisplayCheck.Problem(display: ":4242"));
    }

    [Fact]
    public void The_default_data_folder_is_the_platform_data_folder_even_before_it_exists()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string? home = Environment.GetEnvironmentVariable("HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(_folder, "data"));
            Assert.Equal(Path.Combine(_folder, "data", "glimmerfall"), DesktopOptions.DefaultDataDir());

            // A fresh account: no XDG_DATA_HOME, and no ~/.local/share yet.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            // Neither this home nor its data folder exists on disk, so a lookup that gives an
            // empty path for a missing folder would fail here.
            Environment.SetEnvironmentVariable("HOME", Path.Combine(_folder, "home"));
            Assert.Equal(Path.Combine(_folder, "home", ".local", "share", "glimmerfall"), DesktopOptions.DefaultDataDir());
        }
        finally
        {
            // Setting a variable to null removes it, so one that was absent before is absent
            // again.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            Environment.SetEnvironmentVariable("HOME", home);
        }
    }

    // The lines without their timestamps.
    private static string[] Lines(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')[24..]).ToArray();
}
