namespace Glimmerfall.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>The game-analytics service: progression events and design events.</summary>
public interface IGameAnalytics
{
    void Initialize();
    void ProgressionEvent(ProgressionStatus status, string progression, int? score = null);
    void DesignEvent(string eventId);
}
