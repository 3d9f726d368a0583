using System.ComponentModel;
using System.Diagnostics;

namespace Glimmerfall.Platform;

/// <summary>The Linux desktop's notifications through the notify-send program, started without a shell,
/// its texts passed as arguments so nothing in them is read as a command.</summary>
public sealed class NotifySend : IDesktopNotifications
{
    private readonly string _program;
    private readonly ILog _log;

    private NotifySend(string program, ILog log)
    {
        _program = program;
        _log = log;
    }

    /// <summary>The service when notify-send is on the PATH, else none.</summary>
    public static IDesktopNotifications Find(ILog log)
    {
        if (!OperatingSystem.IsLinux())
            return new NoDesktopNotifications();
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = Path.Combine(folder, "notify-send");
            if (File.Exists(candidate))
                return new NotifySend(candidate, log);
        }
        return new NoDesktopNotifications();
    }

    public void Show(string title, string message)
    {
        var start = new ProcessStartInfo(_program) { UseShellExecute = false, RedirectStandardError = true };
        start.ArgumentList.Add("--app-name=Glimmerfall");
        // "--" ends the options: a text starting with a dash stays a text.
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(title);
        start.ArgumentList.Add(message);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException)
        {
            _log.Warn($"notify-send could not be started: {ex.Message}");
        }
    }
}
