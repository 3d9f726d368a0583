namespace Glimmerfall.Platform;

/// <summary>The in-app review: request a review flow, then launch it.</summary>
public interface IReviewService
{
    Task<bool> RequestReviewFlow();
    Task LaunchReviewFlow();
}
