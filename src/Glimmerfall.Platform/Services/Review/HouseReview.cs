namespace Glimmerfall.Platform;

/// <summary>
/// The game's own review service: a launched flow is an in-game dialog (drawn by the game while
/// <see cref="Open"/>) where the player gives one to five stars or declines; the outcome is logged and kept.
/// </summary>
public sealed class HouseReview : IReviewService
{
    private readonly ILog _log;
    private long _nextId = 1;
    private TaskCompletionSource? _launched;

    public HouseReview(ILog log) => _log = log;

    /// <summary>Requests fail, to produce the error path.</summary>
    public bool FailRequests { get; set; }

    /// <summary>Whether the review dialog is on the screen.</summary>
    public bool Open => _launched is not null;

    /// <summary>Every answer given, newest last: 1 to 5 stars, or 0 for "not now".</summary>
    public List<int> Outcomes { get; } = new();

    public Task<ReviewInfo?> RequestReviewFlow() =>
        Task.FromResult(FailRequests ? null : new ReviewInfo(_nextId++));

    public Task LaunchReviewFlow(ReviewInfo info)
    {
        _launched?.TrySetResult();
        _launched = new TaskCompletionSource();
        return _launched.Task;
    }

    /// <summary>The player's answer in the dialog: stars 1 to 5, or 0 to decline.</summary>
    public void Answer(int stars)
    {
        if (_launched is null)
            return;
        stars = Math.Clamp(stars, 0, 5);
        Outcomes.Add(stars);
        _log.Info(stars == 0 ? "Review: the player declined" : $"Review: {stars} stars");
        var launched = _launched;
        _launched = null;
        launched.TrySetResult();
    }
}
