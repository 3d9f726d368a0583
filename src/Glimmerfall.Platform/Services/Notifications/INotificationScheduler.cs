namespace Glimmerfall.Platform;

/// <summary>One local notification to schedule: its id, how long from now, its texts, and how it presents.</summary>
public sealed record NotificationRequest(
    int Id,
    TimeSpan Delay,
    string Title,
    string Message,
    string Ticker,
    bool Sound,
    bool Vibrate,
    bool Lights,
    string SmallIcon,
    Color SmallIconColor,
    string LargeIcon);

/// <summary>A scheduled notice as it is kept: due time in UTC.</summary>
public sealed record ScheduledNotice(int Id, DateTime DueUtc, string Title, string Message, string Ticker);

/// <summary>Local notifications shown at a later time. The game asks for the ones that fell due and shows them.</summary>
public interface INotificationScheduler
{
    void Schedule(NotificationRequest request);
    void CancelAll();

    /// <summary>Everything scheduled, soonest first.</summary>
    IReadOnlyList<ScheduledNotice> Scheduled { get; }

    /// <summary>Takes the notices that are due now out of the schedule, soonest first.</summary>
    IReadOnlyList<ScheduledNotice> TakeDue();
}

/// <summary>The desktop's own notification service (a pop-up outside the game's window).</summary>
public interface IDesktopNotifications
{
    void Show(string title, string message);
}
