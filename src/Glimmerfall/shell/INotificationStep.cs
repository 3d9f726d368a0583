namespace Glimmerfall;

/// <summary>The app start's notifications step: on the very first start it schedules the local
/// notifications; on later starts it does nothing.</summary>
public interface INotificationStep
{
    void SetNotificationOffline();
}
