namespace Glimmerfall.Platform;

/// <summary>A game-progress analytics service that sends nothing and remembers every event as a line:
/// "Start Level 3", "Complete WIN_LEVEL_3:OPEN_GAME_COUNT_1 61000", "Design LEVEL_ERROR_LOG:Level_3".</summary>
public sealed class RecordingGameAnalytics : IGameAnalytics
{
    public bool Initialized { get; private set; }
    public List<string> Events { get; } = new();

    public void Initialize() => Initialized = true;

    public void ProgressionEvent(ProgressionStatus status, string progression, int? score = null) =>
        Events.Add(score is null ? $"{status} {progression}" : $"{status} {progression} {score}");

    public void ProgressionEvent(ProgressionStatus status, string progression01, string progression02, int? score = null) =>
        ProgressionEvent(status, progression01 + ":" + progression02, score);

    public void DesignEvent(string eventId) => Events.Add("Design " + eventId);
}
