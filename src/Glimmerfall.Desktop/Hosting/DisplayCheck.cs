namespace Glimmerfall.Desktop.Hosting;

/// <summary>Whether a window can be opened at all: the window library crashes the process without a display.</summary>
public static class DisplayCheck
{
    public const string Missing =
        "glimmerfall needs a display: run it inside a desktop session, or headless under `xvfb-run -a glimmerfall`";

    public static bool Available()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }
}
