namespace Glimmerfall;

/// <summary>The notifications step of a build without local notifications: schedules nothing.</summary>
public sealed class NoNotificationStep : INotificationStep
{
    public void SetNotificationOffline()
    {
    }
}
