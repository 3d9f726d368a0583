using System.Runtime.InteropServices;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>Whether a window can be opened at all: the window library ends the process when it finds no
/// display, or one it cannot reach, so the display is opened once here before the first window call.</summary>
public static class DisplayCheck
{
    public const string Missing =
        "glimmerfall needs a display: run it inside a desktop session, or headless under `xvfb-run -a glimmerfall`";

    /// <summary>Why no window can be opened here, or null when one can.</summary>
    public static string? Problem() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? Problem(Environment.GetEnvironmentVariable("DISPLAY"))
            : null;

    /// <summary>Why the X display of this name cannot take a window, or null when it can.</summary>
    public static string? Problem(string? display)
    {
        if (string.IsNullOrEmpty(display))
            return Missing;
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero)
                return $"glimmerfall cannot open the display {display}: check that it is running and that DISPLAY names it, or run headless under `xvfb-run -a glimmerfall`";
            XCloseDisplay(connection);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "glimmerfall needs the X11 library libX11.so.6 (Debian: apt-get install libx11-6)";
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
