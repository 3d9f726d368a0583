namespace Glimmerfall.Platform;

/// <summary>Local notifications shown by the system at a later time.</summary>
public interface INotificationScheduler
{
    void Schedule(int id, TimeSpan delay, string title, string message, string ticker, string icon);
    void CancelAll();
}
