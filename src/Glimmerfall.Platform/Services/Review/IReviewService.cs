namespace Glimmerfall.Platform;

/// <summary>What a review request hands back, to launch the flow with.</summary>
public sealed record ReviewInfo(long Id);

/// <summary>The in-app review: request a review flow (null when it reports an error), then launch it with
/// the info it returned.</summary>
public interface IReviewService
{
    Task<ReviewInfo?> RequestReviewFlow();
    Task LaunchReviewFlow(ReviewInfo info);
}
