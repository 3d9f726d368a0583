namespace Glimmerfall.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>The game-analytics service: progression events with one to three level-path strings and an
/// optional score, and design events.</summary>
public interface IGameAnalytics
{
    void Initialize();
    void ProgressionEvent(ProgressionStatus status, string progression, int? score = null);
    void ProgressionEvent(ProgressionStatus status, string progression01, string progression02, int? score = null);
    void DesignEvent(string eventId);
}
