using System.Diagnostics;

namespace Glimmerfall.Platform;

/// <summary>The desktop as a device: its clock, and the system's browser for external addresses.</summary>
public sealed class LocalDevice : IDeviceInfo
{
    public string PackageIdentifier { get; init; } = "com.glimmerfall.game";
    public string DeviceModel => $"{Environment.OSVersion.Platform} desktop";
    public bool InternetReachable => Reachable();

    /// <summary>Whether the network answers; the window and the headless host ask their web client.</summary>
    public Func<bool> Reachable { get; init; } = () => false;
    /// <summary>The local clock; the headless host sets its own.</summary>
    public Func<DateTime> Clock { get; init; } = () => DateTime.Now;

    public DateTime Now => Clock();

    /// <summary>Addresses opened, newest last (kept so a player's click can be checked in tests).</summary>
    public List<string> Opened { get; } = new();

    /// <summary>Whether OpenUrl starts the system browser; off in tests and the headless host.</summary>
    public bool LaunchBrowser { get; init; }

    public void OpenUrl(string url)
    {
        Opened.Add(url);
        if (!LaunchBrowser || !Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http"))
            return;
        try
        {
            // The address goes to the opener as one argument, never through a shell.
            var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start);
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
        }
    }
}
