namespace Glimmerfall.Platform;

/// <summary>A desktop without a notification service, and the headless host: shows nothing, remembers what it was given.</summary>
public sealed class NoDesktopNotifications : IDesktopNotifications
{
    public List<(string Title, string Message)> Shown { get; } = new();

    public void Show(string title, string message) => Shown.Add((title, message));
}
